/*
 * Describes a campaign with its gifts and moves it through a packet, Write parsing and Read
 * filling. Start and end travel both as text and as dates, and neither form is worked out from the
 * other here. The list of campaigns and the lord's rank are static, so the whole process shares
 * them.
 */
using Korvun.Net;

namespace Korvun.Model;

/// <summary>A gift campaign that runs between two dates.</summary>
public sealed partial class GiftPlan
{
    /// <summary>As many as a page has slots for.</summary>
    public const int MaxGifts = 8;

    public static Dictionary<string, GiftPlan> GiftPlanList { get; } = [];

    /// <summary>The lord's rank, which the 竞技 campaign goes by.</summary>
    public static long GiftRank { get; set; }

    /// <summary>One of the <see cref="PLAN_TYPE"/> words.</summary>
    public string name { get; set; } = "";
    public int startDays { get; set; }
    public string startTime { get; set; } = "";
    public int durationDays { get; set; }
    public string overTime { get; set; } = "";
    public DateTime startDate { get; set; }
    public DateTime overDate { get; set; }
    public List<GiftDataCheck> giftList { get; set; } = [];

    /// <summary>
    /// The initialisers read in the order that Read writes; both texts and both day counts come
    /// before the two dates.
    /// </summary>
    public static GiftPlan Write(TqBuffer packet) =>
        new()
        {
            name = packet.ReadString(),
            startDays = packet.ReadInt32(),
            startTime = packet.ReadString(),
            durationDays = packet.ReadInt32(),
            overTime = packet.ReadString(),
            startDate = packet.ReadDate(),
            overDate = packet.ReadDate(),
            giftList = packet.ReadList(GiftDataCheck.Write),
        };

    public static void Read(GiftPlan plan, TqBuffer packet)
    {
        packet.Write(plan.name);
        packet.Write(plan.startDays);
        packet.Write(plan.startTime);
        packet.Write(plan.durationDays);
        packet.Write(plan.overTime);
        packet.WriteDate(plan.startDate);
        packet.WriteDate(plan.overDate);
        packet.WriteList(plan.giftList, GiftDataCheck.Read);
    }

    /// <summary>
    /// Gives the first gift with that key, or null if there is none. The claim flag stays behind in
    /// the list entry.
    /// </summary>
    public GiftData? GetGiftData(string key) => giftList.Find(entry => entry.gift.key == key)?.gift;
}
