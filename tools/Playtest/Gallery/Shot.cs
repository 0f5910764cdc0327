namespace Ashfang.Playtest.Gallery;

/// <summary>A picture to take: <paramref name="Compose"/> sets up a fresh world, which is then saved as <paramref name="Name"/>.png.</summary>
public sealed record Shot(string Name, Action<Studio> Compose)
{
    /// <summary>The shots of every album of that kind.</summary>
    internal static IEnumerable<Shot> AllOf<T>()
        where T : IAlbum =>
        typeof(T)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .SelectMany(type => ((T)Activator.CreateInstance(type)!).Shots);
}
