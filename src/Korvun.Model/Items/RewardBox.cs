/*
 * Adds a reward string and a level offset to an item, copied by CloneTo and carried in a record
 * that WriteRewardBox parses and Read serialises.
 */
using Korvun.Net;

namespace Korvun.Model;

/// <summary>A chest (宝箱) and what is in it.</summary>
public sealed class RewardBox : BaseItem
{
    public RewardBox() => itemType = ITEM_TYPE.宝箱;

    public int lvOffset { get; set; }

    /// <summary>The contents, as a reward string.</summary>
    public string rewardInfo { get; set; } = "";

    public override void CloneTo(BaseItem target)
    {
        base.CloneTo(target);
        // Needs a RewardBox as target; any other class fails here with its base fields already
        // overwritten.
        var box = (RewardBox)target;
        box.rewardInfo = rewardInfo;
        box.lvOffset = lvOffset;
    }

    public static RewardBox WriteRewardBox(TqBuffer packet)
    {
        var box = ParseIdentity<RewardBox>(packet);
        // The icon precedes the item type here, the reverse of a RaceForm record.
        box.icon = packet.ReadString();
        box.itemType = packet.ReadEnum<ITEM_TYPE>();
        box.rewardInfo = packet.ReadString();
        box.lvOffset = packet.ReadInt32();
        return box;
    }

    public static void Read(RewardBox box, TqBuffer packet)
    {
        box.SerialiseIdentity(packet);
        packet.Write(box.icon);
        packet.WriteEnum(box.itemType);
        packet.Write(box.rewardInfo);
        packet.Write(box.lvOffset);
    }
}
