using Korvun.Client.Battle;
using static Korvun.Model.BaseStage;

namespace Korvun.Client.Screens.Campaign;

/// <summary>The result of one type of battle. A tap, or the end of its time, leads back to where the battle began.</summary>
public sealed class UIFightReport(BATTLE_TYPE type) : Component, IClickHandler
{
    private const float AutoClosedTime = 10;
    private const float SecondsPerLevelUp = 2;
    private const int ChainTweenGroup = 10;
    private const float GirlScale = 0.8f;
    public const float PickupSize = 80;

    private float mCurTime;
    private int curNum = -1;
    private bool isClosed;

    /// <summary>Null after a defeat.</summary>
    public static FightReport? CurReport { get; private set; }
    public static BATTLE_TYPE ShowType { get; private set; }

    public IReadOnlyList<Sprite> SptMarks { get; set; } = [];
    public Label? LbExp { get; set; }
    public Label? LbMoney { get; set; }
    public Label? LbPill { get; set; }
    public Label? LbToken { get; set; }
    public Label? LbGold { get; set; }
    public Label? LbLevel { get; set; }
    public Node? SuccessfulObject { get; set; }
    public Node? DeathObject { get; set; }

    /// <summary>The party's cards, each with the label of its experience.</summary>
    public IReadOnlyList<(UICharacter Card, Label Exp)> Heros { get; set; } = [];
    public (UICharacter Card, Label Exp)? MM { get; set; }

    /// <summary>Holds the spoils, within <see cref="ItemList"/>.</summary>
    public Node? Grid { get; set; }
    public Node? ItemList { get; set; }
    public Node? LvUpAnchor { get; set; }

    /// <summary>Darkens the battle behind the report, and hides it once the report has closed.</summary>
    public ColourBox? Shade { get; set; }

    /// <summary>Runs as the panel closes.</summary>
    public Action? Closing { get; set; }

    /// <summary>Its end calls <see cref="ShowItem"/>.</summary>
    public Tween? Entrance { get; set; }

    private static Mansion Lord => Mansion.Lord;

    // As by the sheet of the lord's new level. The report then waits, or it would run out unread.
    private bool IsCovered => Input.Pick(Vector2.Zero)?.IsWithin(Node) == false;

    public static void Show(BATTLE_TYPE type, FightReport? report)
    {
        Scenes.LoadAdditive(SceneNames.Report);
        (ShowType, CurReport) = (type, report);
    }

    /// <summary>What follows the entrance: the spoils, or else the level-ups, or else nothing more.</summary>
    public void ShowItem()
    {
        var hasSpoils = CurReport is { pickupItems.Count: > 0 };
        ItemList.SetActive(hasSpoils);
        if (hasSpoils)
            return;

        if (CurReport is not { lvUpNpces.Count: > 0 and var levelUps })
        {
            OnClick();
            return;
        }

        (mCurTime, curNum) = (levelUps * SecondsPerLevelUp, -1);
        LvUpAnchor.SetActive(true);
        if (LvUpAnchor.Exists())
            PlayLvUpFx();
    }

    /// <summary>Plays the next level-up, whose end calls this again.</summary>
    public void PlayLvUpFx()
    {
        var name = CurReport?.lvUpNpces.Where(name => name != "").ElementAtOrDefault(++curNum);
        if (name is null || (Lord.GetHero(name) ?? Lord.GetServant(name)) is not { } character)
            return;
        if (GameDate.Instance.InitGameObj("JiangLingLvUp", GameDate.ResType.特效, LvUpAnchor) is not { } effect)
            return;

        effect.Active = true;
        var model = GameDate.Instance.InitGameObj(character.bsc.name, GameDate.ResType.角色, effect.Child("Anchor"));
        if (character.bsc.charType == BaseCharacter.CHAR_TYPE.妹子)
            model?.Scaled(GirlScale);
        effect.Child("Anchor/Lv")?.Get<Label>()?.Set($"LV  {character.Lv}");
        effect
            .GetAllInChildren<PositionTween>()
            .FirstOrDefault(tween => tween.Group == ChainTweenGroup)
            ?.Then(PlayLvUpFx);
    }

    public void OnClick()
    {
        if (isClosed)
            return;

        isClosed = true;
        Closing?.Invoke();
        Assign.Instance().LoadLastLevel();
        if (!UILoading.IsLoadingComplete)
            StepAside();
    }

    protected override void OnCreate()
    {
        Node.Active = type == ShowType;
        if (!Node.Active)
            return;

        mCurTime = AutoClosedTime;
        SuccessfulObject.SetActive(CurReport is not null);
        DeathObject.SetActive(CurReport is null);
        (CurReport is null ? Sounds.Lose : Sounds.Win).Play();
        if (CurReport is { } report)
            Fill(report);
        else if (Lord.GetHero(Lord.Formation[0]) is null)
            OnClick();
    }

    // Real time, since the battle behind may run at four times the speed.
    protected override void OnUpdate()
    {
        if (IsCovered)
        {
            if (Entrance is { Enabled: true })
                Entrance.Restart();
        }
        else if (mCurTime > 0 && (mCurTime -= Clock.RealDelta) <= 0)
        {
            OnClick();
        }
    }

    private static void ShowMember((UICharacter Card, Label Exp) place, InstCharacter? member, uint exp)
    {
        place.Card.InstChar = member;
        place.Card.SetActive(member is not null);
        place.Exp.Text = $"+{exp}";
    }

    private void Fill(FightReport report)
    {
        foreach (var (i, star) in SptMarks.Index())
            star.Enabled = (int)report.mark < SptMarks.Count - i;
        LbExp?.Set($"{report.expHost}");
        LbMoney?.Set($"{report.money}");
        LbPill?.Set($"{report.pill}");
        LbToken?.Set($"{report.token}");
        LbGold?.Set($"{report.gold}");
        LbLevel?.Set($"{report.level - 1}");

        var party = Lord.Formation.Take(Heros.Count).Where(name => name != "").Select(Lord.GetHero).ToList();
        foreach (var (i, place) in Heros.Index())
            ShowMember(place, party.ElementAtOrDefault(i), report.exp);
        if (MM is { } girl)
            ShowMember(girl, Lord.MMFormation.FirstOrDefault(), report.exp);
        report.pickupItems.ForEach(AddPickup);
    }

    private void AddPickup(FightReport.RewardInfo pickup)
    {
        var slot = LootSlot.Build(PickupSize).Named(pickup.name);
        slot.Number.Text = pickup.count > 1 ? $"X{pickup.count}" : "";
        if (slot.Show(pickup.name))
            Grid?.AddChild(slot);
    }

    // The next scene's loading plate comes up in the middle of this one: on the dark, not on a sheet or a dialog.
    private void StepAside()
    {
        foreach (var sheet in (ReadOnlySpan<Node?>)[SuccessfulObject, DeathObject, LvUpAnchor, Entrance?.Node])
            sheet.SetActive(false);
        Shade?.Colour = Shade.Colour with { A = 1 };
    }
}
