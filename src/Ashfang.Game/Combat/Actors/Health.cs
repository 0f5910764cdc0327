namespace Ashfang.Game.Combat.Actors;

/// <summary>An actor's hit points. It only counts and tells: the actor's behaviour does the reacting and the dying.</summary>
public sealed class Health : Component
{
    public int maxHealthAmt;
    public int healthAmt;
    public int invincibleCount;
    public bool isInvincible;
    public bool isDead;

    /// <summary>Every damaging hit of this life, oldest first.</summary>
    public readonly List<BeHitTime> beHitTimes = [];

    /// <summary>Carries the change, which for a hit is not clamped to what was left.</summary>
    public event Action<Health, int> onChanged = delegate { };
    public event Action<DamageForm> onDamageForm = delegate { };
    public event Action onDie = delegate { };

    public DamageForm damageForm { get; set; } = new();

    /// <summary>The last hit that was not ignored; an empty record before the first.</summary>
    public BeHitParams beHitParams { get; set; } = new();

    public void Ready(int amount)
    {
        maxHealthAmt = healthAmt = amount;
        isInvincible = isDead = false;
        beHitTimes.Clear();
    }

    public void OnBeHit(BeHitParams hit)
    {
        if (isInvincible || isDead)
            return;
        beHitParams = hit;
        if (hit.dmgAmt <= 0)
            return;

        damageForm.Reset();
        damageForm.baseDamage = hit.dmgAmt;
        onDamageForm(damageForm);
        var loss = damageForm.baseDamage + damageForm.pumpingDamage;
        if (loss > healthAmt)
            hit.dmgAmt = healthAmt;

        healthAmt = Math.Max(0, healthAmt - loss);
        beHitTimes.Add(new((float)Time.Now, loss));
        isDead = healthAmt == 0;
        OnChanged(-loss);
        if (isDead)
            OnDie();
    }

    public void Heal(int amount)
    {
        var added = Math.Min(amount, maxHealthAmt - healthAmt);
        healthAmt += added;
        OnChanged(added);
    }

    /// <summary>The share of the maximum that was lost in the last second.</summary>
    public float GetDecHPRatePerSec()
    {
        var since = (float)Time.Now - 1;
        var lost = 0;
        for (var i = beHitTimes.Count - 1; i >= 0 && beHitTimes[i].t >= since; i--)
            lost += beHitTimes[i].amt;
        return maxHealthAmt == 0 ? 0 : (float)lost / maxHealthAmt;
    }

    public bool IsDead() => isDead;

    /// <summary>Grants add up: each needs its own <see cref="NoInvincible"/>.</summary>
    public void Invincible()
    {
        invincibleCount++;
        isInvincible = true;
    }

    public void NoInvincible()
    {
        invincibleCount = Math.Max(0, invincibleCount - 1);
        if (invincibleCount == 0)
            isInvincible = false;
    }

    public void OnChanged(int amount) => onChanged(this, amount);

    public void OnDie() => onDie();
}
