namespace Korvun.Model;

/// <summary>A lord's whole state. The server holds the truth; replies keep the client's copy up to date.</summary>
public partial class Mansion
{
    public const int FormationSize = 5;

    public string cid { get; set; } = "";
    public string name { get; set; } = "";
    public byte lv { get; set; } = 1;
    public uint exp { get; set; }
    public uint expMax { get; set; } = 1000;

    /// <summary>Gold (黄金).</summary>
    public ulong money { get; set; } = 9999;

    /// <summary>Gems (宝石), not gold.</summary>
    public ulong gold { get; set; } = 9999;

    /// <summary>Immortal stones (仙石).</summary>
    public ulong expPill { get; set; } = 100;

    /// <summary>Tokens (令牌), spent on recruiting.</summary>
    public uint heroToken { get; set; }

    /// <summary>Points (点券), won in the tower and spent in the point store.</summary>
    public uint heroPoint { get; set; }

    /// <summary>How many generals the lord's level allows.</summary>
    public byte heroCount { get; set; }

    /// <summary>How many girls (mm, 妹妹) the lord's level allows.</summary>
    public byte mmCount { get; set; }

    /// <summary>The evolution resource held.</summary>
    public int developRes { get; set; }
    public byte BuyDefendFloorCount { get; set; }
    public ushort cureProductivity { get; set; }

    public HashSet<string> FriendsList { get; set; } = [];

    /// <summary>Newest first.</summary>
    public List<EmailData> EmailList { get; set; } = [];
    public uint unreadedEmailCount { get; set; }
    public List<TaskData> TaskList { get; set; } = [];

    /// <summary>The lord (host) skills.</summary>
    public List<InstItem> SkillList { get; set; } = [];
    public string curHostSkill { get; set; } = "";

    /// <summary>The tutorial phase of each track: 0 is new, -1 is done.</summary>
    public int[] primerList { get; set; } = [0];

    public StatisticsData Statistics { get; set; } = new();
    public VipInfo CurVipInfo { get; set; } = new();

    /// <summary>Stamina.</summary>
    public ActionData actionData { get; set; } = new();
    public HouseDevice PillDevice { get; set; } = new();
    public PvEStageInfo pveStageInfo { get; set; } = new();

    // Each of these comes in a message of its own, and is null until that has arrived.
    public AchievementInfo? AchievementList { get; set; }
    public DefendData? defendData { get; set; }
    public PvPSystemInfo? pvpSystemInfo { get; set; }
    public CorpsData? corpsData { get; set; }
    public CorpsData? corpsDataDayBoss { get; set; }

    /// <summary><see cref="corpsData"/>, which is an empty corps until the server has sent one.</summary>
    public CorpsData RaceCorps => corpsData ??= new();

    /// <summary>The mines in slot order; a null entry at the end stands for a slot that is not open yet.</summary>
    public List<MineData?>? mineList { get; set; }

    /// <summary>The recruit offers. No message of the protocol brings any.</summary>
    public List<RecruitData>? RecruitHeros { get; set; }

    public InstItem? GetHostSkill(string? name) =>
        string.IsNullOrEmpty(name) ? null : SkillList.Find(skill => skill.Item?.name == name);

    /// <summary>Takes on the level and the limits of that row. The experience stays as it is.</summary>
    public void LvUp(UpdateData row)
    {
        lv = row.lv;
        expMax = row.money;
        heroCount = row.heroCount;
        mmCount = row.mmCount;
    }

    /// <summary>Starts that level without experience; at level 1 the tutorial counts as done.</summary>
    public void Init(UpdateData row)
    {
        LvUp(row);
        exp = 0;
        if (lv == 1)
            Array.Fill(primerList, -1);
    }

    /// <summary>A duration as "1天2时3分4秒" with seconds, or "1天2小时3分钟" without. Other zero parts are left out.</summary>
    public static string GetTimeString(TimeSpan span, bool withMs)
    {
        var days = Part(span.Days, "天");
        return withMs
            ? $"{days}{Part(span.Hours, "时")}{Part(span.Minutes, "分")}{Math.Max(0, span.Seconds)}秒"
            : $"{days}{Part(span.Hours, "小时")}{Part(span.Minutes, "分钟")}";

        static string Part(int amount, string unit) => amount > 0 ? $"{amount}{unit}" : "";
    }
}
