using Ashfang.Engine.Audio;
using Ashfang.Game.App;
using Ashfang.Game.App.Sound;

namespace Ashfang.Game.Combat;

/// <summary>Short ways to show a pooled effect or play a clip. A missing template or clip does nothing.</summary>
public static class CombatEffects
{
    /// <summary>Starts the effect under <paramref name="parent"/>, or among the stage's other effects.</summary>
    public static Node? Play(Template? effect, Vector3 position, Quaternion? rotation = null, Node? parent = null)
    {
        var app = GApp.Instance;
        var node = app.reuseMgr.Use(effect, position, rotation ?? Quaternion.Identity);
        if (node is not null)
            GTools.PlayByParticleSystem(node, parent ?? app.parentMgr.etcParent);
        return node;
    }

    /// <summary>Plays the clip at the owner, over any earlier play of it.</summary>
    public static void PlaySound(Node owner, AudioClip? clip)
    {
        var sound = GApp.Instance.soundMgr;
        SoundMgr.PlaySound(owner, sound.FindSourceCopy(clip), true);
    }

    /// <summary>Plays one of the clips as the owner's only voice: it cuts off the cry that <paramref name="voice"/> holds.</summary>
    public static void Speak(Node owner, IReadOnlyList<AudioClip> clips, ref SoundMarker? voice)
    {
        var cry = SoundMgr.RandomSoundMarker(clips);
        SoundMgr.StopSound(cry, owner, ref voice);
        SoundMgr.PlaySound(owner, cry, true);
    }

    /// <summary>Plays the clip at the owner, cutting an earlier play of it short.</summary>
    public static void PlaySoundAlone(Node owner, AudioClip? clip)
    {
        var sound = GApp.Instance.soundMgr;
        SoundMgr.PlaySound(owner, sound.FindSource(clip), true);
    }
}
