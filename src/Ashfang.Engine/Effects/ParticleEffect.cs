using Ashfang.Engine.Rendering;

namespace Ashfang.Engine.Effects;

/// <summary>Plays layers of particles at its node, on game time. It allocates only when it is made, so it suits a pool.</summary>
public sealed class ParticleEffect : Visual
{
    /// <summary>How far from the node particles may show; nothing is drawn while all of that is out of sight.</summary>
    private const float Reach = 5;

    private ParticleSwarm[] swarms = [];
    private float time;
    private bool isEmitting;

    public required IReadOnlyList<Emitter> Emitters { get; init; }

    /// <summary>Seconds for which it emits; what is in the air then lives on.</summary>
    public float Duration { get; init; } = 0.3f;

    /// <summary>Emits until it is stopped.</summary>
    public bool Loops { get; init; }

    /// <summary>It starts afresh whenever it is switched on, this many seconds in, so that a fire is found already burning.</summary>
    public float HeadStart { get; init; }

    /// <summary>A light that flares at the start and dies away over the duration, or that flickers if the effect loops.</summary>
    public DrawLight? Light { get; init; }

    /// <summary>Still emitting, or with particles left.</summary>
    public bool IsPlaying => isEmitting || ParticleCount > 0;

    public int ParticleCount
    {
        get
        {
            var count = 0;
            foreach (var swarm in swarms)
                count += swarm.Count;
            return count;
        }
    }

    /// <summary>Starts from the beginning unless it is emitting already.</summary>
    public void Play()
    {
        if (isEmitting)
            return;
        (isEmitting, time) = (true, 0);
        foreach (var swarm in swarms)
            swarm.Rewind();
    }

    /// <summary>Ends the emission; what is in the air lives on.</summary>
    public void Stop() => isEmitting = false;

    /// <summary>Ends the emission and removes every particle.</summary>
    public void Clear()
    {
        Stop();
        foreach (var swarm in swarms)
            swarm.Clear();
    }

    /// <summary>Restarts the effect and runs it ahead by this many seconds.</summary>
    public void Simulate(float seconds)
    {
        Clear();
        Play();
        var longestStep = Math.Max(Time.FrameSeconds, seconds / 40);
        for (var left = seconds; left > 0; left -= longestStep)
            Advance(Math.Min(left, longestStep));
    }

    protected override void OnCreate() =>
        swarms = [.. Emitters.Select((emitter, index) => new ParticleSwarm(emitter, Node.Id * 31 + index))];

    protected override void OnEnable()
    {
        base.OnEnable();
        Simulate(HeadStart);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        if (Time.Delta > 0)
            Advance(Time.Delta);
    }

    protected internal override void Draw(DrawList list)
    {
        if (!list.View.Sees(Node.Position, new(Reach)))
            return;
        foreach (var swarm in swarms)
            swarm.Draw(list.Flats, list.View, Node.WorldMatrix);
        if (Light is { } light && isEmitting)
        {
            var strength = Loops
                ? 0.85f + 0.15f * MathF.Sin(time * 13 + Node.Id) * MathF.Sin(time * 7.3f)
                : 1 - time / Duration;
            list.AddLight(new(Node.ToWorld(light.Position), light.Color.Shade(strength), light.Range));
        }
    }

    private void Advance(float step)
    {
        time += step;
        foreach (var swarm in swarms)
        {
            swarm.Advance(step);
            if (isEmitting)
                swarm.Emit(time, step, Node.WorldMatrix);
        }
        isEmitting &= Loops || time < Duration;
    }
}
