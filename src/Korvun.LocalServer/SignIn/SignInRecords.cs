namespace Korvun.LocalServer.SignIn;

/// <summary>The lord's sign-ins as they travel.</summary>
internal static class SignInRecords
{
    public static SignInData SignInRecord(this LordContext context)
    {
        var (lord, today) = (context.Lord, context.Today);
        var last = lord.SignInDays.LastOrDefault();
        var record = new SignInData
        {
            signInContinuousNum = byte.CreateSaturating(last >= today.AddDays(-1) ? lord.SignInStreak : 0),
            recieveAchievements = string.Concat(lord.StreakRewardsTaken.Select(name => name + ",")),
            lastSignIn = last.ToDateTime(TimeOnly.MinValue),
            signInRewardOfDay = [.. context.Data.SignInDays],
            signInAchievements = [.. context.Data.SignInStreaks],
        };
        var sunday = today.AddDays(-(int)today.DayOfWeek);
        foreach (var day in lord.SignInDays.Where(day => day >= sunday))
            record.SignInDay(day.DayOfWeek);
        return record;
    }
}
