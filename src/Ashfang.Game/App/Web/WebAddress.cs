namespace Ashfang.Game.App.Web;

/// <summary>Builds and vets web addresses.</summary>
public static class WebAddress
{
    /// <summary>The path on a host setting such as "https://example.org"; empty while the setting is.</summary>
    public static string On(string host, string path) => host == "" ? "" : $"{host.TrimEnd('/')}/{path}";

    /// <summary>The address if it is an http or https one, else null.</summary>
    /// <param name="relativeTo">The document that a relative address was found in.</param>
    public static Uri? Parse(string? address, Uri? relativeTo = null)
    {
        if (string.IsNullOrWhiteSpace(address))
            return null;
        var isValid = relativeTo is null
            ? Uri.TryCreate(address, UriKind.Absolute, out var uri)
            : Uri.TryCreate(relativeTo, address, out uri);
        return isValid && uri!.Scheme is "http" or "https" ? uri : null;
    }
}
