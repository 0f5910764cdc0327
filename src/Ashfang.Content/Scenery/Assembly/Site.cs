using Ashfang.Engine.Effects;
using Ashfang.Engine.Rendering;

namespace Ashfang.Content.Scenery.Assembly;

/// <summary>A set while it is being dressed. Pieces are merged into chunks, so that a view costs a few calls and the rest is culled.</summary>
internal sealed partial class Site(Mood mood, int seed, ISight sight)
{
    private const float ChunkWidth = 8;

    /// <summary>Each band of depth ends this many times farther off than the one before, and has chunks as many times wider.</summary>
    private const float BandGrowth = 2;

    private readonly Dictionary<(int Band, int X, int Z), Chunk> chunks = [];
    private readonly Dictionary<Array, int> turns = [];
    private readonly List<SignBox> signs = [];
    private readonly List<SignBox> covers = [];
    private Chunk chunk = null!;

    public Mood Mood { get; } = mood;

    /// <summary>The stage's own number, for choices that must differ between stages of one set.</summary>
    public int Seed { get; } = seed;
    public Dice Dice { get; } = new(seed);

    /// <summary>Takes the solid parts of the piece being placed.</summary>
    public MeshBuilder B => chunk.Solid;

    /// <summary>Degrees by which all that is placed is turned about the origin.</summary>
    public float Quarter { get; set; }

    /// <summary>The next of a list's choices, in turn from a random start, so that neighbours never match.</summary>
    public T Deal<T>(T[] choices)
    {
        var index = turns[choices] = turns.TryGetValue(choices, out var last) ? last + 1 : Dice.Roll(0, choices.Length);
        return choices[index % choices.Length];
    }

    /// <summary>Where a point of the piece being placed lies in the world.</summary>
    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, B.Transform);

    public void Put(Piece piece, float x, float z, float y = 0, float turn = 0)
    {
        var position = Vector3.Transform(new Vector3(x, y, z), Turn.AboutY(Quarter));
        chunk = ChunkAt(position);
        using (B.At(position, new(0, Quarter + turn, 0)))
            piece.Build(this);
    }

    /// <summary>Builds a piece inside the one being placed.</summary>
    public void Add(Piece piece, float x, float y, float z, float turn = 0)
    {
        using (B.At(new Vector3(x, y, z), new(0, turn, 0)))
            piece.Build(this);
    }

    /// <summary>Fills the view's width at a depth. Pieces are dealt like cards, so each comes up before any comes again.</summary>
    public void Row(Between z, Between gap, Piece[] pieces, float y = 0)
    {
        var (x, end) = sight.Span(z.Max);
        x -= Dice.Range(0, gap.Max);
        for (var dealt = 0; x < end; dealt++)
        {
            if (dealt % pieces.Length == 0)
                Dice.Shuffle(pieces);
            var piece = pieces[dealt % pieces.Length];
            Put(piece, x + piece.Width / 2, Dice.Range(z), y);
            x += piece.Width + Dice.Range(gap);
        }
    }

    /// <summary>Repeats pieces end to end on whole multiples of their width, as far as they are seen at <paramref name="farZ"/>.</summary>
    public void Tile(float z, float farZ, Piece piece, float y = 0)
    {
        var (from, to) = sight.Span(farZ);
        for (var index = (int)MathF.Floor(from / piece.Width); index * piece.Width < to; index++)
            Put(piece, (index + 0.5f) * piece.Width, z, y);
    }

    /// <summary>Lettering that has been placed, in the world's space.</summary>
    public IReadOnlyList<SignBox> Signs => signs;

    /// <summary>Solids of the pieces placed so far, in the world's space, that no sign may lie behind.</summary>
    public IReadOnlyList<SignBox> Covers => covers;

    /// <summary>Notes a tall solid of the piece being placed, so that no sign is put behind it.</summary>
    public void AddCover(Vector3 center, Vector2 size) =>
        covers.Add(new("a pillar", ToWorld(center), size / 2 * Scale));

    /// <summary>Notes a line of lettering of the piece being placed, so that no other sign is put over it.</summary>
    public void AddSign(string text, Vector3 center, float width, float height) =>
        signs.Add(new(text, ToWorld(center), SignCheck.HalfOf(width, height) * Scale));

    public BuiltSet Finish()
    {
        var baker = new LightBaker(Mood, sight, lamps, Dice.Range(0, 500));
        var all = chunks.Values.ToArray();
        var meshes = new ChunkMeshes[all.Length];
        Parallel.For(
            0,
            all.Length,
            i => meshes[i] = new(all[i].Solid.Build(baker.Shade), all[i].Shade.Build(), all[i].Light.Build())
        );
        return new(Mood, SkyDome.Build(Mood, Dice), meshes, [.. halos], [.. sources]);
    }

    private Chunk ChunkAt(Vector3 position)
    {
        var band = (int)MathF.Log(Math.Max(sight.Depth(position) / ChunkWidth, 1), BandGrowth);
        var width = ChunkWidth * MathF.Pow(BandGrowth, band);
        var key = (band, (int)MathF.Floor(position.X / width), (int)MathF.Floor(position.Z / width / 2 + 0.25f));
        if (!chunks.TryGetValue(key, out var found))
            chunks[key] = found = new Chunk(
                new(chunks.Count) { Jitter = 0.035f, IsHidden = sight.IsHidden },
                new(),
                new()
            );
        return found;
    }

    private sealed record Chunk(MeshBuilder Solid, MeshBuilder Shade, MeshBuilder Light);
}
