namespace Korvun.Journeys.Heroes;

/// <summary>What the client believes the lord owns, as a text to compare across logins.</summary>
internal static class Holdings
{
    public static string Describe() => Describe(Mansion.Lord, WallClock.Now);

    /// <summary>
    /// Stamina comes back with time, so two descriptions compare only when they reckon it for the same moment. The
    /// refined attributes are those that the client holds for the lord at the time of the call.
    /// </summary>
    public static string Describe(Mansion lord, DateTime at)
    {
        var (stamina, vip) = (lord.actionData, lord.CurVipInfo);
        IEnumerable<string> lines =
        [
            $"{lord.money} {lord.gold} {lord.expPill} {lord.developRes} {lord.heroToken} {lord.heroPoint}",
            $"level {lord.lv} {lord.exp}",
            $"stamina {(int)stamina.StaminaAt(at)} bought {stamina.curBuyNum}",
            $"vip {vip.lv} {vip.spendRmb} {vip.hasFirstBuy} "
                + string.Join(' ', vip.instInfos.Select(use => $"{use.useNum}/{use.buyNum}")),
            $"lord skill {lord.curHostSkill}",
            .. lord.SkillList.Select(skill => $"lord skill {skill.Item?.name} {skill.Lv} {skill.Exp}"),
            .. lord.EquipList.Select(entry => $"{entry}"),
            .. lord
                .HeroSoulInfos.Values.Concat(lord.SynthesisItemInfos.Values)
                .Concat(lord.GearInfos.Values)
                .Where(stock => stock.count > 0)
                .Select(stock => $"{stock.name} {stock.count}"),
            .. lord
                .GuardNpces.Values.Where(guard => guard.count > 0 || guard.unlock)
                .Select(guard => $"guard {guard.name} {guard.count} {guard.unlock}"),
            .. lord.ServantNpces.Values.Select(girl => $"{girl.name} {girl.byName} {girl.Lv} {girl.Exp}/{girl.ExpMax}"),
            .. lord.HeroNpces.Values.Select(general => Describe(general, lord.name)),
        ];
        return string.Join('\n', lines.Order(StringComparer.Ordinal));
    }

    /// <summary>Logs in, and checks that the lord has what the launch before left him.</summary>
    public static void Survive(GameDriver game, string left)
    {
        game.EnterLobby();
        Assert.Equal(left, Describe());
    }

    private static string Describe(InstCharacter general, string lord) =>
        $"{general.name} {general.Lv} {general.Exp} {general.qualityGrade} {general.depLv} {general.depExp}/{general.depExpMax} {general.strength} "
        + string.Concat(
            (Mansion.RandomAttList.GetValueOrDefault(lord)?.GetValueOrDefault(general.name) ?? []).Select(roll =>
                $"{roll.Attribute}+{roll.Percent} "
            )
        )
        + string.Join(
            ' ',
            general
                .instItems.Concat(general.instEquips)
                .Append(general.instWeapon)
                .Select(item => $"{item?.Item?.name}{item?.Lv}:{item?.Exp}")
        );
}
