using Ashfang.Engine.Physics;
using Ashfang.Game.Combat.Actors;
using Ashfang.Game.Combat.Skills;

namespace Ashfang.Content.Actors.Zombies;

/// <summary>The parts of a half-built zombie that its breed fits out.</summary>
internal sealed record ZombieFrame(Breed Breed, Node Skills, CapsuleCollider DamageVolume)
{
    /// <summary>A box that reaches as far as the breed does unless told otherwise; stepping back in time avoids it.</summary>
    public Node AddBox(string skill, float? ahead = null)
    {
        var length = ahead ?? Breed.Reach;
        return HitBox.Under(
            Skills,
            skill,
            Layers.MonsterAttack,
            new(0, Breed.Height / 2, length / 2),
            new(1, Breed.Height, length)
        );
    }

    public void AddBlow(string skill, float? ahead = null) => AddBox(skill, ahead).Add<SkillMonsterAttack>();
}
