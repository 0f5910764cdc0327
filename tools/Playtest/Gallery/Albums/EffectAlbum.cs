/*
 * Builds a fresh copy of an effect for each age, sets the copies in a row and simulates each
 * straight to its moment, so one picture shows the whole course.
 */
using Ashfang.Content.Effects;
using Ashfang.Engine.Effects;

namespace Ashfang.Playtest.Gallery.Albums;

/// <summary>Each effect at four ages, left to right, at the size it has in play.</summary>
internal sealed class EffectAlbum : IAlbum
{
    private static readonly float[] Ages = [0.07f, 0.16f, 0.35f, 0.7f];
    private static readonly string[] AtChestHeight = ["Muzzle", "Hit", "Overkill", "KickHit", "ZombieDie", "Take"];

    public IEnumerable<Shot> Shots => Fx.All.Select(effect => new Shot($"effect-{effect.Name}", _ => Show(effect)));

    private static void Show(Template effect)
    {
        Studio.Backdrop(0x2B3540);
        Studio.LookAsInPlay();
        // Names match by their beginning, so "Hit" does not cover "KickHit"; effects not listed
        // play at ground level.
        var height = AtChestHeight.Any(prefix => effect.Name.StartsWith(prefix, StringComparison.Ordinal)) ? 1.2f : 0;
        for (var i = 0; i < Ages.Length; i++)
        {
            var particles = Studio
                .Place(effect.Build(), new(-5.4f + 3.6f * i, height, 1), turn: 90)
                .Require<ParticleEffect>();
            // The head start is added so that ages count from its end.
            particles.Simulate(Ages[i] + particles.HeadStart);
        }
    }
}
