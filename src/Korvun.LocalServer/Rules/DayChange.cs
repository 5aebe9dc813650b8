namespace Korvun.LocalServer.Rules;

/// <summary>Starts a lord's new day at his first packet after midnight.</summary>
internal static class DayChange
{
    public static void StartDayIfNew(this LordContext context)
    {
        // A clock that is put back brings no second day.
        if (context.Today <= context.Lord.Day)
            return;
        context.Lord.Day = context.Today;
        context.ResetDayCounters();
        context.ResetDayPrivileges();
        context.Tell(feature => feature.OnNewDay(context));
        Accounts.Snapshot.PushDailyRecords(context, context);
    }
}
