namespace Ashfang.Content.Scenery.Assembly;

/// <summary>A part of the kit. It builds itself about the origin, standing on y = 0 and facing the camera (-z).</summary>
/// <param name="Width">The room that it takes in a row.</param>
/// <param name="Build">Adds it to the site, a little differently each time.</param>
internal sealed record Piece(float Width, Action<Site> Build)
{
    /// <summary>Room left empty.</summary>
    public static Piece Gap(float width) => new(width, _ => { });

    /// <summary>Turned by up to this many degrees either way.</summary>
    public Piece Askew(float degrees) => Placed(site => (default, new(0, site.Dice.Stray(degrees), 0)));

    /// <summary>Tipped sideways by up to this many degrees.</summary>
    public Piece Leaning(float degrees) => Placed(site => (default, new(0, 0, site.Dice.Stray(degrees))));

    public Piece Moved(float x, float y, float z) => Placed(_ => (new(x, y, z), default));

    public Piece Turned(float x, float y, float z) => Placed(_ => (default, new(x, y, z)));

    public Piece Scaled(float scale) =>
        new(
            Width * scale,
            site =>
            {
                using (site.B.Scaled(scale))
                    Build(site);
            }
        );

    /// <summary>This and another in the same spot.</summary>
    public Piece With(Piece other) => new(Math.Max(Width, other.Width), Build + other.Build);

    private Piece Placed(Func<Site, (Vector3 Position, Vector3 Turn)> place) =>
        new(
            Width,
            site =>
            {
                var (position, turn) = place(site);
                using (site.B.At(position, turn))
                    Build(site);
            }
        );
}
