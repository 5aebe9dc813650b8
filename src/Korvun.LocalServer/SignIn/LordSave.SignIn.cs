namespace Korvun.LocalServer;

internal sealed partial class LordSave
{
    /// <summary>The days of the last week or more on which the lord signed in, oldest first.</summary>
    public List<DateOnly> SignInDays { get; } = [];

    /// <summary>The days in a row up to the last sign-in.</summary>
    public int SignInStreak { get; set; }
    public DateOnly FullWeekPaidOn { get; set; }
    public List<string> StreakRewardsTaken { get; } = [];
}
