/*
 * Derives the live streak and the client's sign-in record from the days kept in the save, changing
 * nothing there, so the sign-in handlers can check against the same figures that the client sees.
 */
namespace Korvun.LocalServer.SignIn;

/// <summary>The lord's sign-ins as they travel.</summary>
internal static class SignInRecords
{
    /// <summary>The days signed in a row; 0 once a whole day has been missed.</summary>
    public static int LiveStreak(this LordContext context) =>
        context.Lord.SignInDays.LastOrDefault() >= context.Today.AddDays(-1) ? context.Lord.SignInStreak : 0;

    public static SignInData SignInRecord(this LordContext context)
    {
        var (lord, today) = (context.Lord, context.Today);
        var last = lord.SignInDays.LastOrDefault();
        var record = new SignInData
        {
            signInContinuousNum = byte.CreateSaturating(context.LiveStreak()),
            recieveAchievements = string.Concat(lord.StreakRewardsTaken.Select(name => name + ",")),
            lastSignIn = last.ToDateTime(TimeOnly.MinValue),
            signInRewardOfDay = [.. context.Data.SignInDays],
            signInAchievements = [.. context.Data.SignInStreaks],
        };
        // Weeks start on Sunday, which is day 0: on a Wednesday this goes back three days.
        var sunday = today.AddDays(-(int)today.DayOfWeek);
        // The save may still hold days of last week, which would otherwise be marked as this
        // week's.
        foreach (var day in lord.SignInDays.Where(day => day >= sunday))
            record.SignInDay(day.DayOfWeek);
        return record;
    }
}
