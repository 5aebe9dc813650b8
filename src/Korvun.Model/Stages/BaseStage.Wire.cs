/*
 * Carries a whole stage through a packet: Write builds a stage from the bytes and Read appends one
 * to them, the reverse of what the names suggest. Both walk the same sequence of plain fields,
 * entries, drops, conditions, stories and groups, and leave the list items to paired Parse and
 * Append helpers. Nothing in the packet names a field, so a change to one direction or helper
 * needs the same change in its partner.
 */
using Korvun.Net;

namespace Korvun.Model;

public sealed partial class BaseStage
{
    /// <summary>
    /// Object initialisers run from top to bottom, so the order of these lines is the packet's
    /// order; sorting or regrouping them would assign bytes to the wrong fields.
    /// </summary>
    public static BaseStage Write(TqBuffer packet) =>
        new()
        {
            battleType = packet.ReadEnum<BATTLE_TYPE>(),
            key = packet.ReadString(),
            name = packet.ReadString(),
            description = packet.ReadString(),
            lv = packet.ReadUInt8(),
            devLv = packet.ReadUInt8(),
            quality = packet.ReadUInt8(),
            floor = packet.ReadUInt16(),
            FloorCount = packet.ReadUInt8(),
            style = packet.ReadString(),
            isHeroFight = packet.ReadBool(),
            wincondition = packet.ReadEnum<WIN_CONDITION>(),
            WC_value = packet.ReadInt32(),
            FirstFaceNpces = [.. packet.ReadStrings()],
            NpcInfos = packet.ReadList(ParseEntry),
            DropInfos = packet.ReadList(ParseDrop),
            KillCondition = packet.ReadList(ParseCondition),
            BootyCondition = packet.ReadList(ParseCondition),
            HpLimit = packet.ReadInt32(),
            BeginStroy = ParseStory(packet),
            WinnerStroy = ParseStory(packet),
            LoserStroy = ParseStory(packet),
            FormGroups = packet.ReadList(ParseGroup),
        };

    public static void Read(BaseStage stage, TqBuffer packet)
    {
        packet.WriteEnum(stage.battleType);
        packet.Write(stage.key);
        packet.Write(stage.name);
        packet.Write(stage.description);
        packet.Write(stage.lv);
        packet.Write(stage.devLv);
        packet.Write(stage.quality);
        packet.Write(stage.floor);
        packet.Write(stage.FloorCount);
        packet.Write(stage.style);
        packet.Write(stage.isHeroFight);
        packet.WriteEnum(stage.wincondition);
        packet.Write(stage.WC_value);
        packet.WriteStrings(stage.FirstFaceNpces);
        // Entries point at drops by position through dropIndex, so both lists must be sent in
        // their present order; sorting the drops alone would hand them to other holders.
        packet.WriteList(stage.NpcInfos, AppendEntry);
        packet.WriteList(stage.DropInfos, AppendDrop);
        packet.WriteList(stage.KillCondition, AppendCondition);
        packet.WriteList(stage.BootyCondition, AppendCondition);
        packet.Write(stage.HpLimit);
        // A missing story is sent as an empty list, because the reader expects a list here in any
        // case.
        packet.WriteStrings(stage.BeginStroy ?? []);
        packet.WriteStrings(stage.WinnerStroy ?? []);
        packet.WriteStrings(stage.LoserStroy ?? []);
        packet.WriteList(stage.FormGroups, AppendGroup);
    }

    private static NpcInfo ParseEntry(TqBuffer packet) =>
        new()
        {
            name = packet.ReadString(),
            type = packet.ReadEnum<NPC_TYPE>(),
            index = packet.ReadUInt8(),
            action = packet.ReadEnum<ACTION_TYPE>(),
            dropIndex = packet.ReadUInt8(),
        };

    private static void AppendEntry(NpcInfo entry, TqBuffer packet)
    {
        packet.Write(entry.name);
        packet.WriteEnum(entry.type);
        packet.Write(entry.index);
        packet.WriteEnum(entry.action);
        packet.Write(entry.dropIndex);
    }

    /// <summary>
    /// A drop travels without index and dropIndex, which therefore stay at NoCell and NoDrop, both
    /// 255. Using ParseEntry here would read two bytes too many.
    /// </summary>
    internal static NpcInfo ParseDrop(TqBuffer packet) =>
        new()
        {
            name = packet.ReadString(),
            type = packet.ReadEnum<NPC_TYPE>(),
            action = packet.ReadEnum<ACTION_TYPE>(),
        };

    internal static void AppendDrop(NpcInfo drop, TqBuffer packet)
    {
        packet.Write(drop.name);
        packet.WriteEnum(drop.type);
        packet.WriteEnum(drop.action);
    }

    /// <summary>
    /// The count is a single byte: the conditions of "A,BX2" travel as A with 1 and B with 2.
    /// </summary>
    private static ConditionInfo ParseCondition(TqBuffer packet) => new(packet.ReadString(), packet.ReadUInt8());

    private static void AppendCondition(ConditionInfo condition, TqBuffer packet)
    {
        packet.Write(condition.name);
        packet.Write(condition.count);
    }

    /// <summary>
    /// An empty list becomes null, so a stage whose story was an empty list comes back with null,
    /// and code that uses a story must allow for that.
    /// </summary>
    private static List<string>? ParseStory(TqBuffer packet) => packet.ReadStrings() is [_, ..] lines ? lines : null;

    private static FormGroup ParseGroup(TqBuffer packet) =>
        new() { groupId = packet.ReadUInt8(), gridIndex = [.. packet.ReadList(p => p.ReadUInt8())] };

    /// <summary>
    /// Cells go out as raw stage indexes, one byte apiece, including 0 for a place that could not
    /// be read.
    /// </summary>
    private static void AppendGroup(FormGroup group, TqBuffer packet)
    {
        packet.Write(group.groupId);
        packet.WriteList(group.gridIndex, (cell, p) => p.Write(cell));
    }
}
