using Ashfang.Game.App;
using Ashfang.Game.Combat.Zombies;
using Ashfang.Game.Data;
using Ashfang.Game.Stage.Props;

namespace Ashfang.Game.Stage;

/// <summary>The running stage: its row, its bounds and what lives in it.</summary>
public sealed partial class StageMgr : Component
{
    public event Action<PropEscapeArea> onOpenedEscapeArea = delegate { };

    public StageProperty pty { get; private set; } = null!;
    public List<ZombiePropertyCache> activeZombies { get; } = [];
    public List<PropItem> activePropItmes { get; } = [];
    public Node? leftWall { get; private set; }
    public Node? rightWall { get; private set; }

    /// <summary>Where the hero starts.</summary>
    public Node transformHero { get; private set; } = null!;

    /// <summary>The survival exit once it is open, for whoever starts to listen too late.</summary>
    public PropEscapeArea? openedEscapeArea { get; private set; }

    protected override void OnCreate() => transformHero = Node.FindChild("HeroPos") ?? Node;

    public IEnumerator<Wait> Ready(StageProperty stage)
    {
        pty = stage;
        if (Scenes.FindTagged(GCVs.TAG_PLAYER_WALL) is [var first, var second, ..])
            (leftWall, rightWall) = first.Position.X < second.Position.X ? (first, second) : (second, first);
        yield break;
    }

    public void OnOpenedEscapeArea(PropEscapeArea area)
    {
        openedEscapeArea = area;
        onOpenedEscapeArea(area);
    }
}
