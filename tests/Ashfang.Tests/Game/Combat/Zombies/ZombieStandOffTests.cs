using Ashfang.Engine.Animation;
using Ashfang.Engine.Rendering;
using Ashfang.Game.Combat.Zombies;
using Ashfang.Game.Data;
using Ashfang.Playtest.Campaign;
using Ashfang.Playtest.Harness;
using static Ashfang.Game.Data.GameEnums;

namespace Ashfang.Tests.Game.Combat.Zombies;

public sealed class ZombieStandOffTests
{
    /// <summary>
    /// However a zombie lunges, its head stops short of the hero's middle, by the whole room from where it strikes and
    /// still clear of his body and his raised gun when it is shoved up against him. Left to its poses, a striking
    /// walker's head came to within a few centimetres of his middle.
    /// </summary>
    [Theory]
    [InlineData(eZombieWalker, 4)]
    [InlineData(eZombieRunner, -4)]
    [InlineData(eZombieOfficer, 4)]
    [InlineData(eZombieBiter, -4)]
    [InlineData(eZombieTanker, 4)]
    public void A_striking_zombie_keeps_its_head_off_the_hero(GameEnums kind, float ahead)
    {
        const float LeastWhenShoved = 0.45f;
        using var game = TestGame.InArena();
        game.Hero.health.Invincible();
        var zombie = game.Spawn(kind, ahead, hitPoints: 100_000_000);
        var headRoom = zombie.Node.Require<ZombieStandOff>().HeadRoom;
        var touching = game.Hero.ctrl.Radius + zombie.ctrl.Radius;
        var (striking, shoved, struck) = (float.MaxValue, float.MaxValue, false);

        for (var frame = 0; frame < 360; frame++)
        {
            // Halfway through, shoved up against him, as a crowd or his own walk would.
            if (frame == 180)
                zombie.Node.Position = game.Hero.Node.Position + new Vector3(MathF.Sign(ahead) * touching, 0, 0);
            game.Step();
            struck |= zombie.IsIn(ZombieAIBase.stateAttack) || zombie.IsIn(ZombieAIBase.stateGrapple);
            var apart = MathF.Abs(zombie.boneHeadTr.Position.X - game.HeroX());
            if (frame < 180)
                striking = MathF.Min(striking, apart);
            else
                shoved = MathF.Min(shoved, apart);
        }
        Assert.True(struck, $"The {kind} never struck.");
        Assert.True(striking >= headRoom - 0.01f, $"The {kind}'s head came to {striking:F2} of his middle.");
        Assert.True(shoved >= LeastWhenShoved, $"Shoved against him, the {kind}'s head came to {shoved:F2}.");
    }

    /// <summary>
    /// A zombie shoved up against him while he fires point-blank, drawn in or held out, is drawn standing back by as
    /// much as keeps its head and trunk clear of his gun in every frame, and comes up to him again between shots. Left
    /// where it stands, the shot went into the chest of every kind.
    /// </summary>
    [Theory]
    [InlineData(eZombieWalker, 401)]
    [InlineData(eZombieTanker, 301)]
    [InlineData(eZombieBoomer, 201)]
    [InlineData(eZombieOfficer, 501)]
    [InlineData(eZombieRunner, 101)]
    public void A_zombie_pressed_against_him_stands_off_from_his_gun(GameEnums kind, int gun)
    {
        using var game = TestGame.InArena(gun);
        game.Hero.health.Invincible();
        var zombie = game.Spawn(kind, ahead: 2, hitPoints: 100_000_000);
        zombie.motor.SetIgnoreKnockbackCnt(1000);
        var held = game.Hero.holster.curRngWpn!;
        var (model, shots) = (held.goModel!, 0);
        var mesh = model.Require<MeshRenderer>().Mesh!;
        held.onFire += () => shots++;
        var touching = game.Hero.ctrl.Radius + zombie.ctrl.Radius;
        var (nearest, farthest) = (float.MaxValue, 0f);
        for (var frame = 0; frame < 200; frame++)
        {
            zombie.Node.Position = game.Hero.Node.Position + new Vector3(touching, 0, 0);
            if (frame % 25 == 0)
                game.Hero.beh.OnKeyDownShot();
            if (frame % 25 == 3)
                game.Hero.beh.OnKeyUpShot();
            game.Step();

            // A boomer goes off in the end, and its blast is not its body.
            if (zombie.health.isDead)
                break;
            var touched = Contact.Touched(model, mesh, zombie);
            Assert.True(touched is null, $"{frame} frames on, the {kind}'s {touched} is on the gun {gun}.");
            var hips = zombie.anim.BoneNode(Bone.Hips).Position.X - game.HeroX();
            (nearest, farthest) = (MathF.Min(nearest, hips), MathF.Max(farthest, hips));
        }
        Assert.True(shots >= 2, $"He fired {shots} times.");
        Assert.True(
            farthest - nearest > 0.05f,
            $"The {kind} never came up again: its hips stayed {nearest:F2} to {farthest:F2} off."
        );
    }
}
