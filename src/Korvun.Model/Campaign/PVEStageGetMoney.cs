/*
 * Describes one stage and moves it through packets: Write builds a stage out of a packet, and Read
 * puts one into a packet. Both go through the fields in one fixed order. The floor texts travel
 * whole, and picking the line for a single floor is left to whoever uses them.
 */
using Korvun.Net;

namespace Korvun.Model;

/// <summary>One stage of the gold run or of the boss challenge.</summary>
public sealed class PVEStageGetMoney
{
    public string id { get; set; } = "";
    public string name { get; set; } = "";
    /// <summary>
    /// One byte, like the floor number that parseNpcInfo takes.
    /// </summary>
    public byte floorCount { get; set; }

    /// <summary>How many levels the stage's guards stand above the lord.</summary>
    public int lvRange { get; set; }
    public byte unlockLv { get; set; }
    public byte guardQuality { get; set; }

    /// <summary>Per-floor text, like the others below; see <see cref="LevelData.parseNpcInfo"/>.</summary>
    public string fixNpces { get; set; } = "";
    public string randomNpces { get; set; } = "";
    public string fixDropInfo { get; set; } = "";
    public string randomDropInfo { get; set; } = "";
    public string formDef { get; set; } = "";
    public string randomForm { get; set; } = "";

    /// <summary>The gold that the run promises.</summary>
    public uint moneyReward { get; set; }
    public string style { get; set; } = "";

    /// <summary>
    /// The reads happen in the order of these lines. The widths matter as much: lvRange takes four
    /// signed bytes and moneyReward four unsigned ones, among single bytes and strings.
    /// </summary>
    public static PVEStageGetMoney Write(TqBuffer packet) =>
        new()
        {
            id = packet.ReadString(),
            name = packet.ReadString(),
            floorCount = packet.ReadUInt8(),
            lvRange = packet.ReadInt32(),
            unlockLv = packet.ReadUInt8(),
            guardQuality = packet.ReadUInt8(),
            fixNpces = packet.ReadString(),
            randomNpces = packet.ReadString(),
            fixDropInfo = packet.ReadString(),
            randomDropInfo = packet.ReadString(),
            formDef = packet.ReadString(),
            randomForm = packet.ReadString(),
            moneyReward = packet.ReadUInt32(),
            style = packet.ReadString(),
        };

    /// <summary>
    /// Each Write overload is chosen by the property's type, so changing a type changes the
    /// packet's layout and needs the matching read in Write.
    /// </summary>
    public static void Read(PVEStageGetMoney stage, TqBuffer packet)
    {
        packet.Write(stage.id);
        packet.Write(stage.name);
        packet.Write(stage.floorCount);
        packet.Write(stage.lvRange);
        packet.Write(stage.unlockLv);
        packet.Write(stage.guardQuality);
        packet.Write(stage.fixNpces);
        packet.Write(stage.randomNpces);
        packet.Write(stage.fixDropInfo);
        packet.Write(stage.randomDropInfo);
        packet.Write(stage.formDef);
        packet.Write(stage.randomForm);
        packet.Write(stage.moneyReward);
        packet.Write(stage.style);
    }
}
