namespace Korvun.Journeys.Heroes;

/// <summary>What the client believes the lord owns, as a text to compare across logins.</summary>
internal static class Holdings
{
    public static string Describe()
    {
        var lord = Mansion.Lord;
        IEnumerable<string> lines =
        [
            $"{lord.money} {lord.gold} {lord.expPill} {lord.developRes} {lord.heroToken} {lord.heroPoint}",
            $"level {lord.lv} {lord.exp}",
            .. lord.EquipList.Select(entry => $"{entry}"),
            .. lord
                .HeroSoulInfos.Values.Concat(lord.SynthesisItemInfos.Values)
                .Concat(lord.GuardNpces.Values)
                .Concat(lord.GearInfos.Values)
                .Where(stock => stock.count > 0)
                .Select(stock => $"{stock.name} {stock.count}"),
            .. lord.ServantNpces.Values.Select(girl => $"{girl.name} {girl.byName}"),
            .. lord.HeroNpces.Values.Select(Describe),
        ];
        return string.Join('\n', lines.Order(StringComparer.Ordinal));
    }

    /// <summary>Logs in, and checks that the lord has what the launch before left him.</summary>
    public static void Survive(GameDriver game, string left)
    {
        game.EnterLobby();
        Assert.Equal(left, Describe());
    }

    private static string Describe(InstCharacter general) =>
        $"{general.name} {general.Lv} {general.Exp} {general.qualityGrade} {general.depLv} {general.depExp}/{general.depExpMax} {general.strength} "
        + string.Join(
            ' ',
            general
                .instItems.Concat(general.instEquips)
                .Append(general.instWeapon)
                .Select(item => $"{item?.Item?.name}{item?.Lv}")
        );
}
