namespace Ashfang.Engine.Core;

/// <summary>A part of the engine that works once a frame. It joins a world through <see cref="World.State{T}"/>.</summary>
public interface IWorldSystem
{
    FramePhase Phase { get; }

    void Step();
}

/// <summary>Where in the frame a system works; <see cref="World.Step"/> shows what lies between.</summary>
public enum FramePhase
{
    Input,
    Widgets,

    /// <summary>Left out while time stands still, like <see cref="Physics"/>.</summary>
    BeforePhysics,
    Physics,
    Tweens,
    Animation,
    EndOfFrame,
}
