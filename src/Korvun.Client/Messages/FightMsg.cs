namespace Korvun.Client.Messages;

/// <summary>The messages of every kind of battle: ids 2000 to 2050.</summary>
public sealed partial class FightMsg : MessageFamily
{
    private static readonly FightMsg mInstance = new();

    private FightMsg() { }

    public static FightMsg Instance() => mInstance;

    /// <summary>Credits a report to the lord. Its items and its next stage are the caller's business.</summary>
    /// <param name="girl">The girl who came along into the battle, and shares the party's experience; "" for none.</param>
    public void ParserFightReport(FightReport? report, string girl = "")
    {
        if (report is null)
            return;

        Lord.money += report.money + report.moneyAddon;
        Lord.expPill += report.pill;
        Lord.gold += report.gold;
        Lord.heroToken += report.token;
        if (report.exp != 0)
        {
            AddPartyExperience(report);
            if (Lord.GetServant(girl) is { } companion && CanGrow(companion))
                companion.Exp += report.exp;
            report.lvUpNpces.ForEach(LevelUp);
        }

        report.pickupItems.ForEach(AddPickup);
        report.heros.ForEach(Lord.AddHero);
    }

    private static void AddPartyExperience(FightReport report)
    {
        foreach (var (slot, name) in Lord.Formation.Index())
        {
            if (Lord.GetHero(name) is not { } hero || !CanGrow(hero))
                continue;

            hero.Exp += report.exp;
            if (report.maxExps.ElementAtOrDefault(slot) is not 0 and var newCeiling)
            {
                hero.Exp -= hero.Exp >= hero.ExpMax ? hero.ExpMax : 0;
                hero.ExpMax = newCeiling;
            }
        }
    }

    private static bool CanGrow(InstCharacter character) => character.Lv < Lord.lv;

    private static void LevelUp(string name)
    {
        if (Lord.GetHero(name) is { } hero)
        {
            hero.LvUp(hero.Lv + 1, BaseCharacter.CharacterList[name]);
        }
        else if (Lord.GetServant(name) is { } girl)
        {
            girl.Exp -= Math.Min(girl.Exp, girl.ExpMax);
            girl.LvUp(girl.Lv + 1, BaseCharacter.CharacterList[girl.bsc.name]);
        }
    }

    private static void AddPickup(FightReport.RewardInfo pickup)
    {
        if (pickup.name.Length == 0)
            return;

        switch (pickup.type)
        {
            case BaseStage.NPC_TYPE.护卫:
                Lord.AddGuard(pickup.name, pickup.count, unlock: false);
                break;
            case BaseStage.NPC_TYPE.将魂:
                Lord.AddHeroSoul(pickup.name, pickup.count);
                break;
            case BaseStage.NPC_TYPE.护符 or BaseStage.NPC_TYPE.饰品 or BaseStage.NPC_TYPE.靴子:
                Lord.AddEquip(pickup.name, pickup.count);
                break;
            case BaseStage.NPC_TYPE.碎片:
                Lord.AddSynthesisItem(pickup.name, pickup.count);
                break;
        }
    }
}
