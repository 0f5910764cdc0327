using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Ashfang.Content.Props;
using Ashfang.Content.Scenery;
using Ashfang.Game.Stage.Spawning;

namespace Ashfang.Content.Stages;

/// <summary>One stage as it is composed by hand in content/Stages; docs/adding-a-stage.md explains it. Places are x along the lane.</summary>
public sealed record StageFile
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new Crowd.Reader() },
    };

    public required SetKind Set { get; init; }
    public required int Seed { get; init; }

    /// <summary>The two ends of the hero's reach. He starts at 0.</summary>
    public required float[] Walls { get; init; }
    public float[] Exits { get; init; } = [];
    public float? ZombieExit { get; init; }
    public ZombieGroup[] Zombies { get; init; } = [];
    public WavePlan? Waves { get; init; }
    public float[] Spikes { get; init; } = [];
    public PlacedPickup[] Pickups { get; init; } = [];

    /// <summary>Every zombie that the stage can bring, repeated waves included.</summary>
    public IEnumerable<ZombieEnums> Cast() => Zombies.SelectMany(group => group.Kinds).Concat(Waves?.Cast() ?? []);

    /// <summary>The path of each stage's file, by the stage's id.</summary>
    public static SortedDictionary<int, string> Find(string contentFolder)
    {
        var folder = Path.Combine(contentFolder, "Stages");
        var files = new SortedDictionary<int, string>();
        foreach (var path in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json") : [])
        {
            if (int.TryParse(Path.GetFileNameWithoutExtension(path), CultureInfo.InvariantCulture, out var id))
                files[id] = path;
        }
        return files;
    }

    /// <exception cref="InvalidDataException">Its message names the file and what is wrong with it.</exception>
    public static StageFile Load(string path) => Parse(File.ReadAllText(path), $"Stages/{Path.GetFileName(path)}");

    /// <inheritdoc cref="Load"/>
    public static StageFile Parse(string json, string name)
    {
        try
        {
            var file = JsonSerializer.Deserialize<StageFile>(json, Options) ?? throw new JsonException("It is empty.");
            return file.FirstFault() is { } fault ? throw new InvalidDataException($"{name}: {fault}") : file;
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{name}, line {error.LineNumber + 1}: {error.Message}", error);
        }
    }

    private string? FirstFault()
    {
        if (Walls is not [< 0 and var left, > 0 and var right])
            return "\"walls\" must be two numbers, one on each side of the hero's start at 0";
        float[] places =
        [
            .. Exits,
            .. Spikes,
            .. Zombies.Select(z => z.X),
            .. Pickups.Select(p => p.X),
            ZombieExit ?? 0,
        ];
        if (Array.FindIndex(places, x => x < left || x > right) is >= 0 and var stray)
            return FormattableString.Invariant($"x = {places[stray]} lies outside the walls");
        if (Array.Find(Pickups, pickup => !PickupTemplates.Placeable.ContainsKey(pickup.Item)) is { } unknown)
            return $"there is no pick-up \"{unknown.Item}\"";
        return Waves?.FirstFault();
    }
}

/// <summary>Zombies that wait in a row from X outwards, or as an ambush come from behind once the hero has passed X.</summary>
public sealed record ZombieGroup(float X, Crowd Kinds, bool Ambush = false, float Gap = 1.2f);

/// <param name="Amount">The bills in a bundle of money.</param>
public sealed record PlacedPickup(float X, string Item, int Amount = 0);
