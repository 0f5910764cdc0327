using Ashfang.Engine.Audio;

namespace Ashfang.Game.App.Sound;

/// <summary>Tags one of the sound manager's sources, and remembers who played it last.</summary>
public sealed class SoundMarker(AudioSource source) : Component
{
    public AudioSource source { get; } = source;

    /// <summary>The id of the node that played the source last; 0 until one has.</summary>
    public int ownerID { get; private set; }

    public bool IsMine(Node? owner) => owner is not null && owner.Id == ownerID;

    public void SetOwner(int id) => ownerID = id;
}
