using Korvun.Client.Battle;

namespace Korvun.Client.Shell;

/// <summary>The client's own state, which no snapshot brings and which outlives every scene.</summary>
public sealed class Date
{
    /// <summary>The cost in percent of the critical stance.</summary>
    public const int CriticalExpense = 3;

    /// <summary>The cost in percent of the block stance.</summary>
    public const int BlockExpense = 6;

    private Action? unlock;

    private Date() { }

    public static Date Instance { get; } = new();

    /// <summary>The characters waiting in the selection grids of the placement screens.</summary>
    public static List<InstCharacter> Livings_Idel { get; } = [];

    /// <summary>The characters that the pill grid lists.</summary>
    public static List<InstCharacter> CrystalMaker { get; } = [];

    public static List<ItemDate.BaseItem> Items { get; } = [];

    /// <summary>With the key, a room's entrance leads straight into battle.</summary>
    public static bool hasKey { get; set; }

    /// <summary>Carries the lord's name, from the moment it is typed.</summary>
    public static InstCharacter Player { get; } = new();

    /// <summary>The step of the scripted first-play guide.</summary>
    public static int playProgress { get; set; }

    public static bool SkipPlay { get; set; } = true;

    /// <summary>Called with the stones that the stove's collection gained.</summary>
    public Action<uint>? GetCrystal { get; set; }

    /// <summary>The last fight report received.</summary>
    public FightReport? FTreport { get; set; }

    /// <summary>Buys a guard's unlocking; <paramref name="done"/> runs with the next reply that grants one.</summary>
    public void SubmitUnlockGuarder(string name, Action done)
    {
        unlock += done;
        PurchasetMsg.Instance().SubmitUnlockGuard(name);
    }

    public void UnlockGuarder()
    {
        (var waiting, unlock) = (unlock, null);
        waiting?.Invoke();
    }

    /// <summary>Goes on to the report's next floor or, when there is none, lets the board finish.</summary>
    public void ReceiveReport(FightReport? report)
    {
        FTreport = report;
        if (report?.nextStage is { } next)
        {
            Assign.Instance().CreateStage(next);
            Assign.Instance().LoadBattle();
        }
        else if (Room.m_room.Exists())
        {
            Room.m_room.DelayOver();
        }
    }
}
