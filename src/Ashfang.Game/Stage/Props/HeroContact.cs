using Ashfang.Engine.Physics;
using Ashfang.Game.App;

namespace Ashfang.Game.Stage.Props;

/// <summary>What marks and pick-ups take for the hero.</summary>
internal static class HeroContact
{
    public static bool IsHero(this Collider other) => other.Node.Tag is GCVs.TAG_PLAYER_EXISTENCE or GCVs.TAG_BIKE;
}
