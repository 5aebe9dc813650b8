namespace Korvun.LocalServer.Raids;

/// <summary>The raids that rival lords make on a player, played out when he comes back.</summary>
internal static class RivalRaids
{
    private const int MostPerAbsence = 3;
    private const int MostOfOnePrank = 3;

    // The chance, in per cent, of beating a rival off: a bare mansion's, what each step bought adds, and the best.
    private const int BareChance = 25;
    private const int ChancePerStep = 2;
    private const int BestChance = 85;

    /// <summary>Puts the lord on the rivals' list once he can strike back.</summary>
    public static void DrawRivalsAttention(this LordContext context)
    {
        if (context.Lord.Level >= OpeningLevels.Raids)
            context.Lord.NextRivalRaid ??= context.Now + context.Lull();
    }

    public static void SufferRivalRaids(this LordContext context)
    {
        context.DrawRivalsAttention();
        if (context.Lord.NextRivalRaid is not { } due || due > context.Now)
            return;

        for (var raids = 0; raids < MostPerAbsence && due <= context.Now; raids++, due += context.Lull())
        {
            var raid = new Raid(context.Lord.Name, due, [context.DrawPrank()], []);
            context.Suffer(context.NearbyRival(), raid, isLooted: context.Random.Next(100) >= context.ChanceToHold());
            context.AddDefenceExp(context.Data.Defence.ExpPerRaid);
        }
        context.Lord.NextRivalRaid = context.Now + context.Lull();
    }

    private static TimeSpan Lull(this LordContext context) =>
        TimeSpan.FromHours(context.Data.Raids.HoursBetweenRivalRaids.Roll(context.Random));

    private static FightResult.PickInfo DrawPrank(this LordContext context) =>
        new(context.Random.Pick(context.Data.Pranks.Keys), (byte)context.Random.Next(1, MostOfOnePrank + 1));

    private static int ChanceToHold(this LordContext context)
    {
        var lord = context.Lord;
        var steps = lord.DefenceLevel - 1 + lord.GuardsBought + lord.GuardLevels.Values.Sum(level => level - 1);
        return Math.Min(BestChance, BareChance + ChancePerStep * (steps + lord.FloorsBought));
    }
}
