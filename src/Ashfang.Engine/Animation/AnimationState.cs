namespace Ashfang.Engine.Animation;

/// <summary>A state of a machine: what it shows, for how long, and what it calls on the way.</summary>
public sealed class AnimationState
{
    internal AnimationState(string layerName, string name, Clip? clip)
    {
        Name = name;
        Hash = NameHash.Of($"{layerName}.{name}");
        Clip = clip;
    }

    public string Name { get; }

    /// <summary>The hash of the full path, such as "Base Layer.Idle".</summary>
    public int Hash { get; }

    /// <summary>Without one, the layers beneath show through.</summary>
    public Clip? Clip { get; }

    /// <summary>Seconds at speed 1. A state without a clip lasts one second.</summary>
    public float Length => Clip?.Length ?? 1;

    internal float Speed { get; private set; } = 1;
    internal int? SpeedParameter { get; private set; }
    internal List<Transition> Transitions { get; } = [];
    internal List<(float Seconds, Action<Animator> Call)> Events { get; } = [];
    internal Func<StateBehaviour>? MakeBehaviour { get; private set; }

    public AnimationState AtSpeed(float speed)
    {
        Speed = speed;
        return this;
    }

    /// <summary>Multiplies the speed by a parameter, which must then be set for the state to move at all.</summary>
    public AnimationState SpeedBy(int parameter)
    {
        SpeedParameter = parameter;
        return this;
    }

    /// <summary>Sets the speed at which one pass takes this long.</summary>
    public AnimationState Lasting(float seconds) => AtSpeed(Length / seconds);

    /// <summary>Calls back when play passes this second of the clip; in a loop, on every pass.</summary>
    public AnimationState At(float seconds, Action<Animator> call)
    {
        Events.Add((seconds, call));
        return this;
    }

    /// <summary>Gives the state a behaviour. Each animator that runs the machine makes its own.</summary>
    public AnimationState With(Func<StateBehaviour> make)
    {
        MakeBehaviour = make;
        return this;
    }

    public AnimationState With<T>()
        where T : StateBehaviour, new() => With(() => new T());
}
