namespace Ashfang.Engine.Core;

/// <summary>Loads from the current world's <see cref="Catalog"/>. What does not exist is null; the caller says what that means.</summary>
public static class Resources
{
    public static Template? Load(string path) => World.Current.Catalog.Templates.GetValueOrDefault(path);

    /// <summary>A task that hands over the template in the next frame.</summary>
    public static IEnumerator<Wait> LoadOverFrames(string path, Action<Template?> loaded)
    {
        yield return Wait.NextFrame;
        loaded(Load(path));
    }

    /// <summary>The shipped file <c>Resources/{path}.bytes</c>.</summary>
    public static byte[]? ReadBytes(string path)
    {
        var file = Path.Combine(World.Current.Catalog.ContentFolder, "Resources", path + ".bytes");
        return File.Exists(file) ? File.ReadAllBytes(file) : null;
    }
}
