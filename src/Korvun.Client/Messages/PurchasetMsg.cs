/*
 * Keeps prices in settable properties, credits prizes to the lord's totals, and unlocks guards by
 * a request and its reply handler. The one shared instance must go through the inherited
 * `Register` first, which finds the marked handlers by reflection. After that the dispatcher can
 * bring a reply to its handler.
 */
namespace Korvun.Client.Messages;

/// <summary>The messages of shops, payments, advertisements and mini-games (ids 3000 to 3039), and the server's prices.</summary>
public sealed partial class PurchasetMsg : MessageFamily
{
    private static readonly PurchasetMsg mInstance = new();

    private PurchasetMsg() { }

    public ushort UnlockGuardGold { get; set; }
    public ushort CureGold { get; set; }
    public ushort EquipSale { get; set; }
    public ushort SoulSale { get; set; }
    public ushort SoulPill { get; set; }
    public ushort SoulMoney { get; set; }
    public uint Recruit10Money { get; set; }
    public uint Recruit10Gold { get; set; }
    public uint PillToExp { get; set; }

    // No message of the protocol sets these two.
    public ushort WeaponSwapGold { get; set; }
    public ushort[]? FightRecover { get; set; }

    public static PurchasetMsg Instance() => mInstance;

    /// <summary>
    /// Raises the totals held here and makes no request; a type outside these four changes nothing.
    /// </summary>
    public void AddReward(TurntableData.REWARD_TYPE type, uint count)
    {
        switch (type)
        {
            case TurntableData.REWARD_TYPE.黄金:
                Lord.money += count;
                break;
            case TurntableData.REWARD_TYPE.宝石:
                Lord.gold += count;
                break;
            case TurntableData.REWARD_TYPE.仙石:
                Lord.expPill += count;
                break;
            case TurntableData.REWARD_TYPE.令牌:
                Lord.heroToken += count;
                break;
        }
    }

    public void SubmitUnlockGuard(string name) => Request(MsgId.UNLOCK_GUARD, name);

    /// <summary>
    /// Runs only when the reply's result is zero, as `EvenOnFailure` is not set.
    /// </summary>
    [Handles(MsgId.UNLOCK_GUARD)]
    internal static void OnParseUnlockGuard(TqNwkPacket reply)
    {
        // Read only to step past it, so that the gold and then the name are read from their
        // places.
        _ = reply.ReadUInt16();
        // The reply carries the new total, so no cost is subtracted here.
        Lord.gold = reply.ReadUInt64();
        Lord.UnlockGuard(reply.ReadString());
        Date.Instance.UnlockGuarder();
    }
}
