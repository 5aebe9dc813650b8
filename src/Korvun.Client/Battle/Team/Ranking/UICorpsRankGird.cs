using static Korvun.Model.VipContext;

namespace Korvun.Client.Battle;

/// <summary>One lord's row of the race ranking, redrawn when it is given other data.</summary>
public sealed class UICorpsRankGird : Component
{
    private CorpsRank? drawn;

    public Label LbName { get; } = Kit.Heading().Verbatim();
    public Label LbLv { get; } = CardParts.Value();
    public Label LbPoint { get; } = CardParts.Value();
    public required Label LbRank { get; init; }

    /// <summary>One card for each member slot.</summary>
    public required IReadOnlyList<UICharacter> CorpsMembers { get; init; }

    /// <summary>The portraits by slot, which show also for a member who came as a bare name.</summary>
    public IReadOnlyList<Sprite> SptIcon { get; init; } = [];

    /// <summary>Shown while the corps has no member.</summary>
    public Node? Vacancy { get; init; }

    public KitButton? BtnRace { get; set; }

    /// <summary>Takes the place of <see cref="BtnRace"/> when the day's free races are used up.</summary>
    public KitButton? BtnRaceGold { get; set; }

    public CorpsRank? InstCorpsRank { get; set; }

    private bool IsOwn => InstCorpsRank?.Name == Mansion.Lord.name;

    /// <summary>Whether it is free or paid is for the server to decide.</summary>
    public void RaceStart()
    {
        if (InstCorpsRank is { } opponent && !IsOwn && UICorpsRank.RequireCorps(Mansion.Lord.corpsData))
            FightMsg.Instance().SubmitPVPRaceStart2(opponent.Name);
    }

    protected override void OnUpdate()
    {
        if (InstCorpsRank is not { } row || row == drawn)
            return;

        drawn = row;
        LbName.Text = row.Name;
        LbLv.Set($"{row.Lv}");
        LbPoint.Set($"{row.Corps.Points}");
        LbRank.Text =
            !IsOwn ? $"{row.Rank}"
            : row.Corps.Rank == 0 ? "暂无排名"
            : $"{row.Corps.Rank}";
        ShowMembers(row.Corps);
        ShowButtons(Mansion.Lord.CurVipInfo);
    }

    private void ShowMembers(CorpsData corps)
    {
        Vacancy.SetActive(corps.IsEmpty);

        // A row with a portrait for every slot keeps the slots apart; any other closes up on the filled ones.
        var members =
            SptIcon.Count == corps.MemberInfos.Length
                ? corps.MemberInfos
                : [.. corps.MemberInfos.Where(member => member.HeroName != "")];
        foreach (var (slot, icon) in SptIcon.Index())
            icon.SpriteName = members.ElementAtOrDefault(slot)?.HeroName ?? "";

        foreach (var (slot, card) in CorpsMembers.Index())
        {
            var member = members.ElementAtOrDefault(slot);
            card.InstChar = member is { HeroName: not "" } ? member.Hero : null;
            card.SetActive(card.InstChar != null);
        }
    }

    private void ShowButtons(VipInfo vip)
    {
        const int Races = (int)INFO_TYPE.斗将;
        var isFree = vip.instInfos[Races].useNum < vip.vipContext.vipDatas[Races].freeNum;
        BtnRace.SetActive(isFree && !IsOwn);
        BtnRaceGold.SetActive(!isFree && !IsOwn);
        BtnRaceGold?.Price?.Text = $"{vip.GetExtraValue(INFO_TYPE.斗将)}";
    }
}
