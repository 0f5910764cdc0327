using Ashfang.Engine.Rendering;
using Ashfang.Game.Combat.Hero;

namespace Ashfang.Game.Combat.Buffs;

/// <summary>Holds one grant of the hero's invincibility for a while, and may make him blink meanwhile.</summary>
public sealed class BuffInvincible(HeroBuffTypes type, float seconds, bool blinks) : Buff(type)
{
    private const int Blinks = 12;

    private HeroPropertyCache hero = null!;
    private TaskHandle? blink;

    public bool isBlink { get; private set; } = blinks;
    public float duration { get; private set; } = seconds;
    public float elapsedTime { get; private set; }

    public override bool disposable => true;

    public override void Apply(HeroPropertyCache hpc)
    {
        hero = hpc;
        hero.health.Invincible();
        if (isBlink)
            StartBlinking();
    }

    public override void Update(float seconds)
    {
        elapsedTime += seconds;
        if (!enable || elapsedTime < duration)
            return;

        enable = false;
        hero.health.NoInvincible();
        if (!isBlink)
            return;

        // Waits last whole frames, so the blinking runs a little long and would hide him once more.
        blink?.Stop();
        Show(true);
    }

    public override void Overlap(Buff that)
    {
        if (that is not BuffInvincible fresh)
            return;
        elapsedTime = 0;
        duration = fresh.duration;
        isBlink = fresh.isBlink;
        if (isBlink && blink is not null)
            StartBlinking();
    }

    private void StartBlinking()
    {
        blink?.Stop();
        blink = hero.StartTask(Blink());
    }

    private IEnumerator<Wait> Blink()
    {
        var half = duration / (2 * Blinks);
        for (var i = 0; i < Blinks; i++)
        {
            Show(false);
            yield return Wait.Seconds(half);
            Show(true);
            yield return Wait.Seconds(half);
        }
    }

    /// <summary>The guns blink with him, or the one in his hands would hang in the air.</summary>
    private void Show(bool isShown)
    {
        hero.mr.Enabled = isShown;
        foreach (var slot in hero.holster.cases)
        {
            slot.left?.goModel?.Get<Renderer>()?.Enabled = isShown;
            slot.right?.goModel?.Get<Renderer>()?.Enabled = isShown;
        }
    }
}
