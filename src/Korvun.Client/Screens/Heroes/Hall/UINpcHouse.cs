namespace Korvun.Client.Screens.Heroes;

/// <summary>The generals' hall, which shows one general at a time. Its two selections outlive the screen.</summary>
public sealed partial class UINpcHouse : Component
{
    private bool leavesToEvolve;

    // The order that the arrows walk, taken as the hall opens: a general who joins later is shown in the strip and
    // can be picked there, but the arrows do not lead to or from him until the hall is opened again.
    private List<InstCharacter> heroSortList = [];

    public static UINpcHouse? Instance { get; private set; }

    /// <summary>The general on show.</summary>
    public static InstCharacter? CurNpc { get; set; }

    /// <summary>The owned item last picked on a card.</summary>
    public static InstItem? CurItem { get; set; }

    /// <summary>The main card. Gear goes to its general.</summary>
    public required UICharacter NPC { get; init; }
    public required RosterStrip Roster { get; init; }
    public required SkillPanel Skills { get; init; }
    public required WeaponPanel Weapon { get; init; }
    public required QualityUpPopup QualityUp { get; init; }
    public required UISkillHouse SkillHouse { get; init; }

    public void Next() => Step(1);

    public void Last() => Step(-1);

    public void OnSelectGrid(UICorpsGrid cell)
    {
        if (cell.UIEquip?.Shown is { } item)
        {
            OnSelectGear(item);

            // The gear's cell has taken the mark from the general's.
            NPC.Select();
        }
        else if (cell.UIHero?.InstChar is { } general)
        {
            CurNpc = general;
            if (SkillHouse.Node.Active)
                SkillHouse.OnSelectGrid(cell);
        }
    }

    public void EatPill()
    {
        if (CurNpc is null)
            return;

        SkillHouse.Node.Active = true;
        SkillHouse.SelectNpc(CurNpc);
    }

    public void HeroDevelop()
    {
        const int LevelsPerEvolution = Improvements.LevelsPerEvolution;
        if (CurNpc is not { } general)
            return;

        leavesToEvolve = general.depLv < general.EvolutionCap;
        if (leavesToEvolve)
            UILoading.LoadScene(HeroScenes.Evolution);
        else
            UIShowMsgError.ShowErrorInfo(
                $"提升将领等级到[FFCC00]{(general.depLv + 1) * LevelsPerEvolution}[-]级才能继续进化!"
            );
    }

    /// <summary>Turns to a general whose grade has just risen, and compares him with what he was.</summary>
    public void ShowQualityUpInfo(InstCharacter general)
    {
        CurNpc = general;
        QualityUp.Announce(general);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        Roster.Refresh();
        heroSortList = [.. Roster.Generals];

        // What was picked last may be of an earlier login.
        CurNpc = Mansion.Lord.GetHero(CurNpc?.bsc.name) ?? Roster.Generals.FirstOrDefault();
        CurItem = null;
    }

    protected override void OnUpdate()
    {
        Roster.Refresh();
        FollowItem();
        FollowGeneral();
    }

    protected override void OnDestroy()
    {
        Instance = null;

        // Any sooner, and the roster's cell would take this selection for itself.
        if (leavesToEvolve)
            UICharacter.sCurHero = CurNpc;
    }

    private void Step(int way)
    {
        var place = CurNpc is null ? -1 : heroSortList.IndexOf(CurNpc);
        if (place >= 0 && heroSortList.ElementAtOrDefault(place + way) is { } neighbour)
            (CurNpc, CurItem) = (neighbour, null);
    }

    private void FollowItem()
    {
        if (CurItem is { Item.itemType: BaseItem.ITEM_TYPE.技能 } skill)
        {
            Skills.Show(skill);
            CurNpc = Mansion.Lord.GetHero(skill.ownerName) ?? CurNpc;
        }
        else if (CurItem != null)
        {
            Skills.Close();
        }
    }

    private void FollowGeneral()
    {
        if (CurNpc is not { } general || NPC.InstChar == general)
            return;

        NPC.InstChar = general;
        NPC.Select();
        CurItem = null;
        Skills.Follow(general);
    }
}
