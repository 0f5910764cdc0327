namespace Ashfang.Playtest.Gallery;

/// <summary>A group of the gallery's shots. Every class that implements this is found by itself.</summary>
public interface IAlbum
{
    IEnumerable<Shot> Shots { get; }
}

/// <summary>A picture to take: <paramref name="Compose"/> sets up a fresh world, which is then saved as <paramref name="Name"/>.png.</summary>
public sealed record Shot(string Name, Action<Studio> Compose);
