using static Korvun.Model.BaseStage;

namespace Korvun.Client.Battle;

/// <summary>The battle assignment: the stage being played, its placed entries and the scene to return to.</summary>
public sealed partial class Assign
{
    private static readonly Assign Shared = new();

    private Assign() { }

    /// <summary>The current floor's entries in stage order. The board shares this very list.</summary>
    public List<AssignLiving> levelDate { get; } = [];

    // The clock of the floors in play, in readings of the monotonic clock: real seconds, whatever the game's speed,
    // and unmoved by a change of the device's date, time or zone. The battle's clock is the sum of its floors'.
    private long floorBegan;
    private TimeSpan earlierFloors;

    // When the party left the floor through its door, which stops the floor's clock until the next one begins.
    private long? stoppedAt;

    /// <summary>The scene that the battle returns to.</summary>
    public string? lastlevel { get; set; }

    public BATTLE_TYPE Battletype { get; set; }

    public StageDate CurStagte { get; } = new();

    /// <summary>The defence of the lord being raided.</summary>
    public PvPDefendInfo? m_pvp_info { get; private set; }

    public List<FormGroup> FormGroups { get; } = [];

    /// <summary>The stage being played, or null between battles.</summary>
    public static BaseStage? Stage => Shared.CurStagte.stage;

    public static Assign Instance() => Shared;

    public void CreateStage(BaseStage stage)
    {
        Battletype = stage.battleType;
        CurStagte.stage = stage;
        levelDate.Clear();
        levelDate.AddRange(stage.NpcInfos.Select(CreatNpc));
    }

    public void SaveNextStage(BaseStage stage) => CurStagte.stage = stage;

    /// <summary>Resolves a stage entry against the catalogues, at the current stage's level.</summary>
    public AssignLiving CreatNpc(NpcInfo npc)
    {
        var entry = new AssignLiving
        {
            index = ToPosition(npc.index, Room.m_room.Exists() && Room.m_room.IsAutoMode ? Columns : Columns + 1),
            type = npc.type,
            actType = npc.action,
            dropIndex = npc.dropIndex,
        };
        if (FindCharacter(npc) is { } template)
        {
            entry.attribute = Raise(template);
            return entry;
        }

        entry.StructionName = npc.name;
        entry.bi = FindItem(npc) ?? BaseItem.ItemList.GetValueOrDefault(npc.name);
        if (npc.type is NPC_TYPE.机关 or NPC_TYPE.道具 && entry.bi is BaseEquip skill)
        {
            entry.be = skill;
            if (Stage is { } stage)
            {
                skill.LvUp(stage.lv);
            }
        }

        return entry;
    }

    public void CreatFormGroup()
    {
        FormGroups.Clear();
        foreach (var group in Stage?.FormGroups ?? [])
        {
            FormGroups.Add(new(group.groupId, [.. group.gridIndex.Select(cell => ToPosition(cell, Columns + 1))]));
        }
    }

    public int GetAssignPeople() => levelDate.Count(entry => entry.attribute is not null);

    public BATTLE_TYPE GetBattleType() => Battletype;

    /// <summary>A battle begins: the clocks of its floors count from nothing.</summary>
    public void BattleBegin() => (floorBegan, earlierFloors, stoppedAt) = (WallClock.Stamp, TimeSpan.Zero, null);

    /// <summary>A floor begins: its clock counts from nothing, and the battle's goes on.</summary>
    public void TimeBegin() => (earlierFloors, floorBegan, stoppedAt) = (BattleTimeSpent, WallClock.Stamp, null);

    /// <summary>The floor is won: the clocks stand still until the next floor begins.</summary>
    public void TimeStop() => stoppedAt ??= WallClock.Stamp;

    public bool IsTimeStopped => stoppedAt is not null;

    /// <summary>The real time that the floor's clock has counted.</summary>
    public TimeSpan TimeSpent => WallClock.Between(floorBegan, stoppedAt ?? WallClock.Stamp);

    /// <summary>The real time that the battle's floors have been in play, this one's included.</summary>
    public TimeSpan BattleTimeSpent => earlierFloors + TimeSpent;

    public void SavePvPDefendInfo(PvPDefendInfo info)
    {
        m_pvp_info = info;
        Battletype = BATTLE_TYPE.PVP;
    }

    public void RemovePvPDefendInfo() => m_pvp_info = null;

    // Stage cells count rows and columns from 1, so cell 0 becomes (-1, -1): any free cell.
    private static Vector2 ToPosition(byte cell, int stride) => new((cell % stride) - 1, (cell / stride) - 1);

    private static BaseCharacter? FindCharacter(NpcInfo npc) =>
        npc.type switch
        {
            NPC_TYPE.护卫 => BaseCharacter.GuardList.GetValueOrDefault(npc.name),
            NPC_TYPE.怪物 or NPC_TYPE.设施 => BaseCharacter.MonsterList.GetValueOrDefault(npc.name),
            _ => null,
        };

    private static BaseItem? FindItem(NpcInfo npc) =>
        npc.type switch
        {
            NPC_TYPE.护符 => BaseItem.AmuletItemList.GetValueOrDefault(npc.name),
            NPC_TYPE.饰品 => BaseItem.JewelryItemList.GetValueOrDefault(npc.name),
            NPC_TYPE.碎片 => BaseItem.SynthesisItemList.GetValueOrDefault(npc.name),
            _ => null,
        };

    private static InstCharacter Raise(BaseCharacter template)
    {
        var character = new InstCharacter();
        character.Create(template);
        if (Stage is { } stage)
        {
            character.qualityGrade = stage.quality;
            character.depLv = stage.devLv;
            character.LvUp(stage.lv, template);
        }

        return character;
    }

    /// <summary>Holds the current stage.</summary>
    public sealed class StageDate
    {
        public BaseStage? stage { get; set; }
    }
}
