namespace Korvun.Client.Screens.Campaign;

/// <summary>Between a mine's list of guards and a corps.</summary>
public static class MineGuards
{
    /// <summary>A guard who is not among the owner's generals is made from the catalogue, or else left out.</summary>
    public static CorpsData CorpsOf(MineData mine, IReadOnlyDictionary<string, InstCharacter> generals)
    {
        var corps = new CorpsData();
        foreach (var (seat, name, level) in mine.defendFormation)
        {
            if (generals.TryGetValue(name, out var general))
                corps.AddMember(seat, general);
            else if (BaseCharacter.CharacterList.TryGetValue(name, out var template))
                corps.AddMember(seat, UICharacter.Preview(template, level));
        }
        return corps;
    }

    public static string FormationText(CorpsData corps) =>
        new MineData
        {
            defendFormation =
            [
                .. from member in corps.MemberInfos
                let general = member.Hero
                where general is not null
                select new MineData.FormationInfo(member.Index, general.bsc.name, general.Lv),
            ],
        }.GetDefendFormation();

    /// <summary>Keeps those of the lord's generals from being picked in the formation editor.</summary>
    public static void MarkBusy(IEnumerable<string> names)
    {
        foreach (var name in names)
            Mansion.Lord.GetHero(name)?.state = InstCharacter.STATE.PREPARE;
    }
}
