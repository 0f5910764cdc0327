using Ashfang.Engine.Physics;
using Ashfang.Game.App;
using Ashfang.Game.Combat.Zombies;
using Ashfang.Game.Stage.Clear;

namespace Ashfang.Game.Stage.Props;

/// <summary>The hero's way out of a stage.</summary>
public sealed class PropEscapeArea : Component, ITriggerEnter
{
    public void OnTriggerEnter(Collider other)
    {
        if (
            other.Node.HasTag(GCVs.TAG_PLAYER_EXISTENCE)
            && GApp.Current?.stageMgr is { state: StageState.Playing } stage
        )
            stage.Poll(new ArgsHeroEnterEscapeArea());
    }
}

/// <summary>The way out that the runaways of a chase make for.</summary>
public sealed class PropEscapeAreaForZombie : Component, ITriggerEnter
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.HasTag(GCVs.TAG_MONSTER_EXISTENCE))
            GApp.Instance.stageMgr.Poll(new ArgsZombieEnterEscapeArea(ZombiePropertyCache.Above(other.Node)));
    }
}
