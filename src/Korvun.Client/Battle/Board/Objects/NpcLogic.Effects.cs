/*
 * Carries out the effect of a pick-up on the party, the board or the battle's result. NpcWork
 * chooses by the entry's type and leaves the longer cases to helpers, which work through Board and
 * the current stage. Some kinds lead on to another entry: chests and two of the special orbs put a
 * new one on their cell through Place, and a stopped roulette can send its entry through NpcWork
 * again. Healing and gold also set FxFlyTarget, to the general or to the box.
 */
using static Korvun.Model.BaseStage;

namespace Korvun.Client.Battle;

// What each kind of pick-up does.
public sealed partial class NpcLogic
{
    /// <summary>The tween group of the hop with which something leaves a chest.</summary>
    public const int HopGroup = 1;

    private const double TrapShare = 0.05;
    private const double HealingShare = 0.1;
    private const uint BigGoldFactor = 5;

    public void NpcWork()
    {
        if (InstNpc is not { } entry || work)
        {
            return;
        }

        // A kind without a case does nothing here; souls (魂魄), for one, have their effect through
        // JoinQuest.
        switch (entry.type)
        {
            // These two are recorded under the name of their kind with a count of 0, the goods
            // below under their own name with a count of 1.
            case NPC_TYPE.妹子 or NPC_TYPE.令牌:
                Board.AddSpoil($"{entry.type}", count: 0);
                break;
            case NPC_TYPE.装备 or NPC_TYPE.将魂 or NPC_TYPE.护符 or NPC_TYPE.饰品 or NPC_TYPE.靴子 or NPC_TYPE.碎片:
                Board.AddSpoil(entry.StructionName, count: 1);
                break;
            case NPC_TYPE.机关:
                HurtFrontGeneral();
                break;
            case NPC_TYPE.血值:
                HealParty();
                break;
            case NPC_TYPE.金币 or NPC_TYPE.大金币:
                PayGold(entry.type == NPC_TYPE.大金币 ? BigGoldFactor : 1);
                break;
            case NPC_TYPE.轮盘:
                StopRoulette();
                break;
            case NPC_TYPE.宝珠:
                SwitchBaoZhuColor(FxInst, Orb.Named(entry.StructionName).Pale);
                break;
            case NPC_TYPE.万能宝珠 or NPC_TYPE.重置宝珠:
                // Both kinds come to the same thing: a universal orb on the entry's cell.
                Place(
                    new NpcInfo
                    {
                        name = Orb.Universal,
                        type = NPC_TYPE.宝珠,
                        action = ACTION_TYPE.拾取,
                    },
                    entry.index
                );
                break;
            case NPC_TYPE.同色宝珠:
                MakeOrbsAlike();
                break;
            case NPC_TYPE.宝箱:
                OpenChest(entry);
                break;
        }
    }

    private static List<GuarderLogic> FrontOfParty(int count) =>
        Board.GetAvalibleHero(count, forwarddirection: true, IsForce: false, isRandom: false);

    private static void HurtFrontGeneral()
    {
        if (FrontOfParty(1) is [var general, ..])
        {
            // The cast drops the fraction: a MaxLife of 1250 gives 62.5, and so 62 of damage.
            general.Hurt((int)(general.MaxLife * TrapShare), BaseEquip.TYPE.真实, "", null);
            Play("FXLunPan_PickupSkull01Hit", general.FxAnchor);
        }
    }

    private static Node? Place(NpcInfo what, Vector2 cell)
    {
        var entry = Assign.Instance().CreatNpc(what);
        entry.index = cell;
        if (Board.CreateNpc(entry, isActive: true) is not { } obj)
        {
            return null;
        }

        Play("FX_DaoJuChuXian", obj);
        return obj;
    }

    private void HealParty()
    {
        foreach (var general in FrontOfParty(PartySize).Where(general => general.HP >= 0))
        {
            general.Recover((int)(general.MaxLife * HealingShare));
        }

        FxFlyTarget = FlyTarget.主将;
    }

    private void PayGold(uint factor)
    {
        // The factor is applied after GainGold: where that returns 30, a 大金币 pays 150.
        var amount = Board.GainGold((uint)GetMoney(Assign.Stage?.lv ?? 0)) * factor;
        Board.mFightresult.money += amount;
        Play("fx_coin", Root)?.GetInChildren<Label>()?.Set($"{amount}");
        FxFlyTarget = FlyTarget.盒子;
    }

    private void StopRoulette()
    {
        Root.Get<ObjRandom>()?.StopRandom();
        Root.Child("bg").SetActive(false);
        // Goes on only when the entry is no longer a roulette; without this test NpcWork and
        // StopRoulette would call each other without end.
        if (InstNpc?.type != NPC_TYPE.轮盘)
        {
            NpcWork();
        }
    }

    private void OpenChest(AssignLiving chest)
    {
        // The drop is looked up before the picture changes, so a chest with none stays shut.
        if (Assign.Stage?.GetDropInfo(chest.dropIndex) is not { } drop)
        {
            return;
        }

        Node.Require<Sprite>().SpriteName = "FX_BaoXiang02";
        if (Place(drop, chest.index)?.Child("Sprite") is not { } prize)
        {
            return;
        }

        prize.Get<Collider>()?.Enabled = true;
        // Of the prize's position tweens only the first in HopGroup is restarted, and the others
        // are left alone.
        prize.GetAll<PositionTween>().FirstOrDefault(tween => tween.Group == HopGroup)?.Restart();
        prize.Get<ScaleTween>()?.Restart();
    }
}
