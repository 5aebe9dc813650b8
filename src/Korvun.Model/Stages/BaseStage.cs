namespace Korvun.Model;

/// <summary>One battle floor as the server describes it: its kind, what stands where, and what clears it.</summary>
public sealed partial class BaseStage
{
    public const int Rows = 6;
    public const int Columns = 5;
    public const int PartySize = 3;

    // Rows and columns count from 1, so every row of the numbering has an unused column 0.
    private const int RowStride = Columns + 1;

    public BATTLE_TYPE battleType { get; set; }

    /// <summary>For a campaign level, its number within the map, which the result sends back.</summary>
    public string key { get; set; } = "";
    public string name { get; set; } = "";
    public string description { get; set; } = "";
    public byte lv { get; set; } = 1;
    public byte devLv { get; set; }
    public byte quality { get; set; } = 1;
    public ushort floor { get; set; } = 1;
    public byte FloorCount { get; set; } = 1;

    /// <summary>Whether this is the elite version of a level.</summary>
    public bool isHeroFight { get; set; }
    public string style { get; set; } = "草地";
    public WIN_CONDITION wincondition { get; set; } = WIN_CONDITION.MAX;

    /// <summary>The seconds or turns that <see cref="wincondition"/> allows.</summary>
    public int WC_value { get; set; }

    /// <summary>Whether a fallen party is offered recovery instead of losing. Not on the wire.</summary>
    public bool IsRecycle { get; set; }

    public List<NpcInfo> NpcInfos { get; set; } = [];

    /// <summary>The names of the entries that the lord meets for the first time.</summary>
    public HashSet<string> FirstFaceNpces { get; set; } = [];
    public List<NpcInfo> DropInfos { get; set; } = [];

    /// <summary>The fighters whose death clears the floor.</summary>
    public List<ConditionInfo> KillCondition { get; set; } = [];
    public List<ConditionInfo> BootyCondition { get; set; } = [];
    public int HpLimit { get; set; } = int.MaxValue;

    // A story without lines is null: the story panel then ends at once instead of opening.
    public List<string>? BeginStroy { get; set; }
    public List<string>? WinnerStroy { get; set; }
    public List<string>? LoserStroy { get; set; }

    public List<FormGroup> FormGroups { get; set; } = [];

    /// <summary>The party by formation slot. It follows the stage record in a reply, not inside it.</summary>
    public InstCharacter?[] MyFormation { get; set; } = new InstCharacter?[PartySize];

    public NpcInfo? GetDropInfo(byte index) => index < DropInfos.Count ? DropInfos[index] : null;

    /// <summary>The stage cell of row <paramref name="r"/> (1-6) and column <paramref name="c"/> (1-5).</summary>
    public static byte GetIndex(int r, int c) => (byte)(r * RowStride + c);

    public static void GetRowCol(int index, out int r, out int c) => (r, c) = Math.DivRem(index, RowStride);

    /// <summary>A cell in the five-wide numbering of the automatic battles.</summary>
    public static byte GetIndexPvP(int r, int c) => (byte)(r * Columns + c);

    public static void GetRowColPvP(int index, out int r, out int c) => (r, c) = Math.DivRem(index, Columns);

    public static int GetHP(int lv) => lv * lv / 20 + 6;

    public static int GetDamage(int lv) => lv * lv / 10 + 2 * lv;

    public static int GetExp(int lv) => lv * 10;

    /// <summary>The gold that a coin on a stage of this level yields.</summary>
    public static int GetMoney(int lv) => lv * 10;
}
