using Ashfang.Game.App;
using Ashfang.Game.Combat.Zombies;

namespace Ashfang.Game.Stage.Hud.Widgets;

/// <summary>Hit-point bars over the zombies, for a developer who has set the configuration's switch.</summary>
public sealed class UIZombieUIs : Component
{
    public required Template goZombieHPBar { get; init; }

    /// <summary>A hidden bar is free.</summary>
    public List<UIZombieHPBar> zombieHPBars { get; } = [];

    public void OnWakeUpZombie(ZombiePropertyCache zombie)
    {
        if (!GApp.Instance.dataMgr.conf.isDebugZombieHP)
            return;
        var bar = zombieHPBars.Find(candidate => !candidate.Node.IsActiveSelf);
        if (bar is null)
            zombieHPBars.Add(bar = goZombieHPBar.Instantiate(Node).Require<UIZombieHPBar>());
        bar.Bind(zombie);
    }
}
