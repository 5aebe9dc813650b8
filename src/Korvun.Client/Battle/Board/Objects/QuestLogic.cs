using Korvun.Client.Screens.Campaign;
using static Korvun.Model.BaseStage;

namespace Korvun.Client.Battle;

/// <summary>The collect-four quest: four orbs of a colour pay gold, four souls of a guard pay defence experience.</summary>
public sealed class QuestLogic
{
    private const int SetSize = 4;
    private const int OrbSetValue = 2;

    /// <summary>What a set of souls earns on top of their ranks, by the kind of guard.</summary>
    public static readonly IReadOnlyDictionary<string, int> GuardBonuses = new Dictionary<string, int>
    {
        ["短斧护卫"] = 10,
        ["狂战护卫"] = 20,
        ["巨盾护卫"] = 30,
        ["毒爪护卫"] = 40,
        ["弓箭护卫"] = 50,
        ["魔法护卫"] = 80,
    };

    private readonly List<QuestItem> sequence = [];

    private QuestLogic() { }

    public event Action? QuestCompelet;

    /// <summary>The item was taken, it broke the sequence, or it completed it.</summary>
    public enum Result
    {
        成功,
        失败,
        完成,
    }

    public static QuestLogic Instance { get; } = new();

    /// <summary>What the last set of orbs paid.</summary>
    public uint gift { get; private set; }

    /// <summary>The colour of orb that is being collected, or "".</summary>
    public string compareName { get; private set; } = "";

    public Result AddQuistItem(QuestItem questitem)
    {
        switch (Assign.Instance().Battletype)
        {
            case BATTLE_TYPE.征募卫兵:
                return AddSoul(questitem);
            case BATTLE_TYPE.智勇夺金:
                return AddOrb(questitem);
            default:
                sequence.Add(questitem);
                return Result.成功;
        }
    }

    public void AddToResult(QuestItem im)
    {
        var room = Room.Instance();
        switch (Assign.Instance().Battletype)
        {
            case BATTLE_TYPE.智勇夺金:
                gift = GoldFor($"{im.Value}");
                room.mFightresult.money += gift;
                break;
            case BATTLE_TYPE.征募卫兵:
                var experience = (uint)(im.Value + GuardBonuses.GetValueOrDefault(im.name));
                GameDate.Instance.DropNumber(
                    room.Panle,
                    experience,
                    "+",
                    "\n防御经验",
                    dur: 1.8f,
                    scale: 0.6f,
                    Colour.White
                );
                room.mFightresult.money += experience;
                break;
        }
    }

    public void Clear()
    {
        sequence.Clear();
        compareName = "";
    }

    // Each digit counts the orbs of one colour.
    private static uint GoldFor(string digits) =>
        digits.Contains('4') ? 4000
        : digits.Contains('3') ? 3000
        : digits.Contains('2') ? UIPVE_GetMoney.InstData?.moneyReward ?? 0
        : 1000;

    private Result AddSoul(QuestItem soul)
    {
        var breaks = sequence is [var first, ..] && first.name != soul.name;
        if (breaks)
        {
            sequence.Clear();
        }

        sequence.Add(soul);
        return breaks ? Result.失败 : Advance(soul with { Value = sequence.Sum(item => item.Value) });
    }

    private Result AddOrb(QuestItem orb)
    {
        compareName = sequence.Select(item => item.name).FirstOrDefault(name => name != Orb.Universal, "");
        if (compareName.Length > 0 && orb.name != compareName && orb.name != Orb.Universal)
        {
            sequence.Clear();
            return Result.失败;
        }

        sequence.Add(orb);

        // A universal orb stands in for the colour collected and is none itself, or the same-colour orb would spread it.
        compareName = orb.name == Orb.Universal ? compareName : orb.name;
        return Advance(orb with { Value = OrbSetValue });
    }

    private Result Advance(QuestItem reward)
    {
        if (sequence.Count < SetSize)
        {
            return Result.成功;
        }

        sequence.Clear();
        QuestCompelet?.Invoke();
        AddToResult(reward);
        return Result.完成;
    }

    /// <summary>One orb or soul that has been collected.</summary>
    public readonly record struct QuestItem(string name, int Value);
}
