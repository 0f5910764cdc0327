namespace Ashfang.Playtest.Gallery;

/// <summary>A group of the gallery's shots. Every class that implements this is found by itself.</summary>
public interface IAlbum
{
    IEnumerable<Shot> Shots { get; }
}

/// <summary>An album of screens with texts, which <see cref="LabelsVerb"/> goes through in every language.</summary>
public interface IScreenAlbum : IAlbum;
