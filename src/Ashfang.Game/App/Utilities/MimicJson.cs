using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ashfang.Game.App;

/// <summary>The one way the game writes and reads JSON: public fields under their own names, compactly.</summary>
public static class MimicJson
{
    private static readonly JsonSerializerOptions Fast = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new UntypedJsonConverter() },
    };

    private static readonly JsonSerializerOptions Full = new(Fast)
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
    };

    /// <summary>The two readers. The full one also takes comments, trailing commas and quoted numbers.</summary>
    public enum eHowToDeserialize
    {
        Fast = 0,
        Full = 1,
    }

    /// <summary>The reader that is tried first.</summary>
    public static eHowToDeserialize deserializeTarget
    {
        get => World.Current.State<ReaderChoice>().Reader;
        private set => World.Current.State<ReaderChoice>().Reader = value;
    }

    public static string SerializeObject(object? value) =>
        JsonSerializer.Serialize(value, value?.GetType() ?? typeof(object), Fast);

    /// <summary>The value, or the type's default when neither reader understands the text.</summary>
    public static T? DeserializeObject<T>(string? json) =>
        (Attempt<T>(json) ?? Attempt<T>(json)) is T read ? read : default;

    /// <summary>One attempt with the chosen reader; a failure makes the other one the choice.</summary>
    public static T? TryDeserializeObjectForAndroid<T>(string? json) => Attempt<T>(json) is T read ? read : default;

    private static object? Attempt<T>(string? json)
    {
        var isFast = deserializeTarget == eHowToDeserialize.Fast;
        var read = json is null ? null : Read<T>(json, isFast ? Fast : Full);
        if (read is null)
            deserializeTarget = isFast ? eHowToDeserialize.Full : eHowToDeserialize.Fast;
        return read;
    }

    private static object? Read<T>(string json, JsonSerializerOptions reader)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, reader);
        }
        catch (Exception error) when (error is JsonException or ArgumentException or NotSupportedException)
        {
            return null;
        }
    }

    private sealed class ReaderChoice
    {
        public eHowToDeserialize Reader { get; set; }
    }
}
