/*
 * Plays the clip whenever a collision begins with a node tagged as terrain; touching anything
 * else, such as another shell, stays silent.
 */
using Ashfang.Engine.Audio;
using Ashfang.Engine.Physics;
using Ashfang.Game.App;

namespace Ashfang.Game.Combat.Weapons;

/// <summary>Makes a spent shell clink on the ground.</summary>
public sealed class ShellSound : Component, ICollisionEnter
{
    public AudioClip? audioShell { get; init; }

    void ICollisionEnter.OnCollisionEnter(Collider other)
    {
        if (other.Node.HasTag(GCVs.TAG_TERRAIN))
            CombatEffects.PlaySoundAlone(Node, audioShell);
    }
}
