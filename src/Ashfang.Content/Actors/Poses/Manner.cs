using Ashfang.Engine.Animation.Posing;

namespace Ashfang.Content.Actors.Poses;

/// <summary>How one kind of zombie carries itself, walks and strikes.</summary>
internal sealed record Manner(Stance Posture, Gait Gait, Func<Stance, Timeline> Attack)
{
    /// <summary>Its posture on the move, where that differs from standing.</summary>
    public Stance Moving { get; init; } = Posture;

    public Func<Stance, Timeline> Stagger { get; init; } = Reactions.Stagger;

    /// <summary>Seconds for one breath while it stands.</summary>
    public float Breath { get; init; } = 2.4f;
}
