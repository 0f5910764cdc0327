namespace Ashfang.Engine.Animation;

/// <summary>
/// Runs a <see cref="StateMachine"/> and poses a <see cref="Rig"/> with it, if it has one. Each layer takes at most one
/// transition a frame, after the frame's updates, so code that looks every frame sees every state.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<int, float> values = [];
    private readonly HashSet<int> triggers = [];
    private readonly List<int> usedTriggers = [];
    private readonly Pose pose = new();
    private LayerPlayback[] layers = [];

    public Rig? Rig { get; init; }

    /// <summary>Setting it starts over in the first states, with new behaviours. Parameters keep their values.</summary>
    public StateMachine? Machine
    {
        get;
        set
        {
            field = value;
            layers = [.. value?.Layers.Select(layer => new LayerPlayback(this, layer)) ?? []];
            triggers.Clear();
            foreach (var state in layers.SelectMany(layer => layer.Layer.States))
                state.Clip?.Prepare();
        }
    }

    /// <summary>The base layer's state. During a cross-fade it is already the new one.</summary>
    public StateInfo State => StateOf(0);

    protected override void OnEnable() => World.Current.State<AnimationSystem>().Enlist(this);

    protected override void OnDisable()
    {
        // The flinch from a killing blow must not be played by the body's next life.
        triggers.Clear();
        for (var i = 1; i < layers.Length; i++)
            layers[i].Enter(layers[i].Layer.States[0], fade: 0);
    }

    internal void StepFrame() => Advance(Time.Delta, isNewFrame: true);

    public StateInfo StateOf(int layer) => layer < layers.Length ? layers[layer].Info : default;

    public Node BoneNode(Bone bone) => (Rig ?? throw new InvalidOperationException($"{Node.Path} has no rig."))[bone];

    /// <summary>This animator's own instances of a behaviour, one for each state that has it.</summary>
    public IEnumerable<T> Behaviours<T>()
        where T : StateBehaviour => layers.SelectMany(layer => layer.Behaviours).OfType<T>();

    public float GetFloat(int parameter) => values.GetValueOrDefault(parameter);

    public bool GetBool(int parameter) => GetFloat(parameter) != 0;

    public void SetFloat(int parameter, float value) => values[parameter] = value;

    public void SetInt(int parameter, int value) => values[parameter] = value;

    public void SetBool(int parameter, bool value) => values[parameter] = value ? 1 : 0;

    /// <summary>It stays set until a transition uses it up, or the animator is switched off.</summary>
    public void SetTrigger(int trigger) => triggers.Add(trigger);

    public void ResetTrigger(int trigger) => triggers.Remove(trigger);

    public bool IsTriggered(int trigger) => triggers.Contains(trigger);

    /// <summary>Switches at once to the state with this full-path hash, on whichever layer has it.</summary>
    public void Play(int state, float progress = 0, float fadeSeconds = 0)
    {
        foreach (var layer in layers)
        {
            if (layer.Layer.Find(state) is not { } found)
                continue;
            layer.Enter(found, fadeSeconds, progress);
            ShowPose();
            return;
        }
        throw new ArgumentException($"The machine has no state with the hash {state}.", nameof(state));
    }

    /// <summary>Moves on outside the frame's own step; by 0 s it only takes the transitions that are open.</summary>
    public void Advance(float seconds) => Advance(seconds, isNewFrame: false);

    private void Advance(float seconds, bool isNewFrame)
    {
        foreach (var layer in layers)
        {
            layer.Advance(seconds, isNewFrame);
            if (layer.FindOpenTransition() is not { } transition)
                continue;
            if (transition.Trigger is { } trigger)
                usedTriggers.Add(trigger);
            layer.Enter(transition.Target, transition.FadeSeconds);
        }

        // Only now, so that several layers can answer one trigger.
        foreach (var trigger in usedTriggers)
            triggers.Remove(trigger);
        usedTriggers.Clear();
        ShowPose();
    }

    private void ShowPose()
    {
        if (Rig is null)
            return;
        foreach (var layer in layers)
            layer.Show(pose);
        Rig.Show(pose);
    }
}
