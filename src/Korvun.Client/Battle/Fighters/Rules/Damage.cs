namespace Korvun.Client.Battle;

/// <summary>A hit on its way through the damage formula.</summary>
public readonly record struct Damage(float Amount, bool IsCritical = false, bool IsBlocked = false)
{
    /// <summary>The life that the hit costs.</summary>
    public int Points => Math.Max(0, (int)MathF.Ceiling(Amount));

    /// <summary>A normal strike. A defence of half the attack halves it.</summary>
    public static Damage OfStrike(int attack, int defence) =>
        new(attack <= 0 ? 0 : attack * (1 / ((2f * defence / attack) + 1)));

    /// <summary>A physical skill or a spell. It is the same curve, but rounds differently.</summary>
    public static Damage OfSkill(int amount, int resistance) =>
        new(amount <= 0 ? 0 : amount / ((resistance / (amount * 0.5f)) + 1));

    public Damage Plus(float extra) => this with { Amount = Amount + extra };

    public Damage Critical(int reduction) => this with { Amount = (2 * Points) - reduction, IsCritical = true };

    public Damage Doubled() => this with { Amount = 2 * Amount, IsCritical = true };

    /// <summary>Takes one part in <paramref name="parts"/> off; 1 means no parry.</summary>
    public Damage Parried(int parts, float atLeast = float.MinValue) =>
        parts == 1 ? this : this with { Amount = Math.Max(Amount - (Amount / parts), atLeast), IsBlocked = true };

    /// <summary>Takes off a per cent of the hit's raw amount, and at least 1.</summary>
    public Damage Reduced(int raw, int percent) => percent == 0 ? this : Plus(-Math.Max(1, (long)raw * percent / 100));

    /// <summary>What is left of a shield, and what gets through it: null when the shield holds.</summary>
    public (int Shield, Damage? Through) Against(int shield) =>
        shield > Points ? (shield - Points, null)
        : shield > 0 ? (0, this with { Amount = Amount - shield, IsBlocked = true })
        : (shield, this);
}
