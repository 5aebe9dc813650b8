/*
 * Colours orbs by their names, and hands orbs and souls to QuestLogic, whose result decides what
 * becomes of the item bar. JoinQuest is the way in for both kinds. The bar shows the sequence
 * collected, so AddSoul and AddOrb have to fill and clear it in step with the results. A colour
 * change rewrites StructionName itself, so it also changes the value that the orb brings to the
 * quest.
 */
using static Korvun.Model.BaseStage;

namespace Korvun.Client.Battle;

// The orbs (宝珠) of the gold challenge and the souls (魂魄) of the guard challenge.
public sealed partial class NpcLogic
{
    // The Roman numerals run on from U+2160, which stands for 1.
    private const char NumeralOne = 'Ⅰ';

    /// <summary>
    /// Shared by all orbs, and true only while MakeOrbsAlike is raising its event; a recolouring at
    /// any other time takes a different colour from the present one.
    /// </summary>
    private static bool changeSameColor;

    /// <summary>
    /// Both ends of the tween are the full colour here, so nothing fades; NpcWork starts from the
    /// pale one instead.
    /// </summary>
    public void initBaoZhuColor() => SwitchBaoZhuColor(idleEffect, Orb.Named(InstNpc?.StructionName).Full);

    /// <summary>Runs every colour tween of an effect from a colour to the orb's own.</summary>
    public void SwitchBaoZhuColor(Node? obj, Colour form)
    {
        var orb = Orb.Named(InstNpc?.StructionName);
        if (!obj.Exists() || orb == Orb.Colourless)
        {
            return;
        }

        foreach (var tween in obj.GetAllInChildren<ColourTween>())
        {
            (tween.From, tween.To) = (form, orb.Full);
            tween.Restart();
        }
    }

    public void RandomSwitchBaoZhuColor()
    {
        // An orb in flight keeps the colour that the player chose it for.
        if (IsDestroyed || work || InstNpc is not { StructionName: not Orb.Universal } entry)
        {
            return;
        }

        var wanted = QuestLogic.Instance.compareName;
        // With the flag set the orb takes the colour that the quest wants next, or the first
        // colour when compareName is empty.
        entry.StructionName =
            !changeSameColor ? Orb.OtherThan(entry.StructionName, Dice.Range(0, Orb.Colours.Count)).Name
            : wanted.Length > 0 ? wanted
            : Orb.Colours[0].Name;
        Node.Require<Sprite>().SpriteName = entry.StructionName;
        initBaoZhuColor();
        Play("FX_BaoZhuBianSe", Root);
    }

    private static void MakeOrbsAlike()
    {
        changeSameColor = true;
        Board.RaiseEnemyDie();
        changeSameColor = false;
    }

    private static QuestLogic.Result AddSoul(AssignLiving soul)
    {
        var parts = soul.StructionName.Split('#');
        // In "X#Ⅲ" the numeral is U+2162, so the value is 2 + 1 = 3. Only one character is read,
        // and a name without a numeral counts as 1.
        var numeral = parts is [_, [var first, ..], ..] ? first : NumeralOne;
        var result = QuestLogic.Instance.AddQuistItem(new(parts[0], numeral - NumeralOne + 1));
        if (result == QuestLogic.Result.失败)
        {
            Board.ClearItem(playFx: true);
        }

        // The soul is added whatever the result: after a failure it goes into the bar just
        // cleared, and on completion it is cleared with the rest.
        Board.AddItem(soul);
        if (result == QuestLogic.Result.完成)
        {
            Play("FX_ZhengFuDaCheng", Board.Panle);
            Board.ClearItem(playFx: true);
        }

        return result;
    }

    private static QuestLogic.Result AddOrb(AssignLiving orb)
    {
        var quest = QuestLogic.Instance;
        var result = quest.AddQuistItem(new(orb.StructionName, Orb.Named(orb.StructionName).Value));
        // Unlike a soul, an orb enters the bar only on 成功; one that fails or completes the
        // sequence is not added before the bar is cleared.
        switch (result)
        {
            case QuestLogic.Result.成功:
                Board.AddItem(orb);
                break;
            case QuestLogic.Result.失败:
                Board.ClearItem(playFx: true);
                break;
            default:
                Play("FX_BaoXiang", Board.Panle);
                GameDate.Instance.DropNumber(Board.Panle, quest.gift, "+", "", dur: 0.5f, scale: 1, Orb.Yellow);
                Board.ClearItem(playFx: false);
                break;
        }

        return result;
    }

    private QuestLogic.Result? JoinQuest() =>
        InstNpc?.type switch
        {
            NPC_TYPE.魂魄 => AddSoul(InstNpc),
            NPC_TYPE.宝珠 => AddOrb(InstNpc),
            _ => null,
        };
}
