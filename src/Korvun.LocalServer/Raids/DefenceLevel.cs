namespace Korvun.LocalServer.Raids;

/// <summary>The level of the mansion's defence, which guard runs raise.</summary>
internal static class DefenceLevel
{
    private const int ExpStep = 100;

    public static uint ExpToLeave(int level) => (uint)(ExpStep * level * (level + 1) / 2);

    /// <summary>Takes one level at most, as the client does; what is left over counts towards the next.</summary>
    public static void AddDefenceExp(this LordContext context, uint amount)
    {
        var lord = context.Lord;
        lord.DefenceExp += amount;
        if (lord.DefenceExp >= ExpToLeave(lord.DefenceLevel))
            lord.DefenceExp -= ExpToLeave(lord.DefenceLevel++);
    }
}
