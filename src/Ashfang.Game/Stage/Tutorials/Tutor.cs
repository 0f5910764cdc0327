using Ashfang.Game.App;
using Ashfang.Game.Combat.Hero;
using Ashfang.Game.Data;
using Ashfang.Game.Stage.Hud.Markers;

namespace Ashfang.Game.Stage.Tutorials;

[Flags]
public enum TutorStatus
{
    None = 0,
    Started = 1,
    Finished = 2,
}

/// <summary>A lesson in one control: points at it until the player has used it often enough.</summary>
public abstract class Tutor
{
    /// <summary>Raised once. A tutorial hangs its clean-up on it.</summary>
    public event Action onTutorFinish = delegate { };

    public TutorMgr tutorMgr { get; set; } = null!;
    public required TutorData tutorData { get; init; }
    public TutorStatus tutorStatus { get; private set; }

    /// <summary>The arrow at the control, once there is one.</summary>
    public Node? goArrow { get; private set; }

    protected static HeroPropertyCache Hero => GApp.Instance.heroPropertyCache!;
    protected UITutorKit Kit => tutorMgr.kit;

    private Dictionary<string, object?> Arguments => field ??= ReadArguments();

    public void Ready()
    {
        Begin();
        IncludeStatus(TutorStatus.Started);
    }

    /// <summary>One step of the manager's poll.</summary>
    public abstract void Update();

    public bool HasStatus(TutorStatus bits) => (tutorStatus & bits) != 0;

    public void IncludeStatus(TutorStatus bits) => tutorStatus |= bits;

    protected abstract void Begin();

    protected void Finish()
    {
        IncludeStatus(TutorStatus.Finished);
        onTutorFinish();
    }

    protected T Argument<T>(string name, T fallback) => GTools.DicToObject(Arguments, name, fallback);

    protected GameEnums TargetArgument() => GameEnumUtil.StringToEnum(Argument("target", ""));

    /// <summary>Puts the arrow at a control, with a line that names the control's key.</summary>
    protected void PointAt(Node point, string hintKey, bool isShown = true)
    {
        goArrow = Kit.spriteArrow.Instantiate(point);
        goArrow.Add(new TutorHint(Kit.addHint(hintKey)));
        goArrow.SetActive(isShown);
        onTutorFinish += goArrow.Destroy;
    }

    /// <summary>A marker over the target; with a range above 0, only while the hero is within it.</summary>
    protected UIFollower Follow(Template marker, Node target, float range = 0)
    {
        var follower = marker.Instantiate(Kit.rootTr).Add<UIFollower>();
        follower.Ready(target, range > 0 ? Hero.Node : null, range);
        return follower;
    }

    /// <summary>A marker over the hero's head until the tutorial finishes.</summary>
    protected Node MarkHero(Template marker)
    {
        var node = Follow(marker, Hero.boneHeadTr).Node;
        onTutorFinish += node.Destroy;
        return node;
    }

    private Dictionary<string, object?> ReadArguments()
    {
        if (MimicJson.DeserializeObject<Dictionary<string, object?>>(tutorData.jsonArgs) is { } arguments)
            return arguments;
        Log.Warning($"The arguments of tutorial {tutorData.tutorID} are not a JSON object: \"{tutorData.jsonArgs}\"");
        return [];
    }
}
