namespace Ashfang.Engine.UI;

/// <summary>An installed font family at one weight. Characters it lacks come from other installed fonts.</summary>
public sealed record Font(string Name, string Family, bool IsBold)
{
    public static Font Bold { get; } = new("NotoSans-Bold", "Noto Sans", true);
    public static Font Regular { get; } = new("NotoSans-Regular", "Noto Sans", false);

    /// <summary>Maps a resource path such as "Font/NotoSansDevanagari-Light" to an installed family.</summary>
    public static Font FromResource(string path)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        var family = name.Split('-')[0] switch
        {
            "NotoSansDevanagari" => "Noto Sans Devanagari",
            "NotoSansSC" => "Noto Sans CJK SC",
            _ => "Noto Sans",
        };
        var isLight =
            name.EndsWith("-Light", StringComparison.Ordinal) || name.EndsWith("-Regular", StringComparison.Ordinal);
        return new Font(name, family, !isLight);
    }
}
