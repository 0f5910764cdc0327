namespace Ashfang.Engine.Animation;

/// <summary>A set of states, one of them current, with the table of transitions between them.</summary>
public class AnimationLayer
{
    private readonly string name;
    private readonly List<AnimationState> states = [];

    internal AnimationLayer(string name, BoneMask mask, bool isAdditive)
    {
        this.name = name;
        Mask = mask;
        IsAdditive = isAdditive;
    }

    public IReadOnlyList<AnimationState> States => states;

    internal BoneMask Mask { get; }
    internal bool IsAdditive { get; }
    internal List<Transition> FromAnyState { get; } = [];

    /// <summary>Adds a state. The layer starts in the first one added.</summary>
    public AnimationState State(string stateName, Clip? clip = null)
    {
        var state = new AnimationState(name, stateName, clip);
        if (Find(state.Hash) is not null)
            throw new ArgumentException($"{name} already has a state {stateName}.", nameof(stateName));
        states.Add(state);
        return state;
    }

    /// <summary>Begins a row. Rows are tried in the order they were written, one being taken per frame.</summary>
    public TransitionSource From(params AnimationState[] sources) =>
        new([.. sources.Select(source => source.Transitions)]);

    /// <summary>Begins a row that is tried before all others, whatever the current state.</summary>
    public TransitionSource FromAny() => new(FromAnyState);

    internal AnimationState? Find(int hash)
    {
        foreach (var state in states)
        {
            if (state.Hash == hash)
                return state;
        }
        return null;
    }
}
