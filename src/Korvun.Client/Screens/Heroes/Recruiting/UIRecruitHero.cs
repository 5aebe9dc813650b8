/*
 * Sends requests for ten recruits and displays the results of single and tenfold ones. OnStart
 * deals the offers if the lord has them; otherwise a chain polled by OnUpdate waits for the
 * generals, then the guards, and then asks for offers. Init has to be called once such offers
 * arrive, as it is what hands them to the slots. An idle effect and a result effect take turns,
 * and Instance holds the screen from OnCreate until OnDestroy.
 */
namespace Korvun.Client.Screens.Heroes;

/// <summary>The recruiting screen: it asks for ten recruits at a time, and shows what any recruit has brought.</summary>
public sealed class UIRecruitHero : Component
{
    public const int Ten = 10;
    public const int GoldTier = 1;
    public const int TopTier = 3;

    /// <summary>
    /// Set when the generals' catalogue was found empty, and cleared once both generals and guards
    /// are there. OnUpdate moves the start-up on only while it is set.
    /// </summary>
    private bool mbWaitStart;
    private List<FrameAnimation> openingAnimations = [];
    private Node? mFxScene;
    private Node? mFxRecruit;

    public static UIRecruitHero? Instance { get; private set; }

    public required Label LbMaxToken { get; init; }
    public required Label LbHeroCount { get; init; }
    public required Label LbRecruit10Money { get; init; }
    public required Label LbRecruit10Gold { get; init; }
    public required IReadOnlyList<UIRecruitHero_Btn> Slots { get; init; }

    /// <summary>Where the idle effect plays.</summary>
    public required Node FxAnchor { get; init; }

    /// <summary>Where a single recruit's result is shown.</summary>
    public required Node FxAnchorResult { get; init; }
    public required Node Recruit10List { get; init; }
    public required IReadOnlyList<RecruitCell> Recruit10Objs { get; init; }

    private static Mansion Lord => Mansion.Lord;
    private static PurchasetMsg Prices => PurchasetMsg.Instance();

    public void RecruitEx1() => RecruitTen(GoldTier, Lord.money >= Prices.Recruit10Money, MSG_ERROR.NOT_ENOUGH_MONEY);

    public void RecruitEx3() => RecruitTen(TopTier, Lord.gold >= Prices.Recruit10Gold, MSG_ERROR.NOT_ENOUGH_GOLD);

    /// <param name="count">For a general, the souls that he came as; 0 if he came himself.</param>
    public void ShowRecruitFx(string name, ushort count)
    {
        // Both effects go first, so that a new result replaces the idle effect as well as an
        // earlier result that is still playing.
        mFxScene?.DestroyNow();
        mFxRecruit?.DestroyNow();
        var general = BaseCharacter.CharacterList.GetValueOrDefault(name);
        mFxRecruit = Play(general is null ? HeroEffects.RecruitedItem : HeroEffects.RecruitedGeneral, FxAnchorResult);
        // The two effects keep their prize under different paths. If the effect or its anchor is
        // missing, no card is added.
        if (mFxRecruit?.Child(general is null ? "Anchor/JiangHunAnchor" : "Anchor/JiangLingAnchor") is not { } anchor)
            return;

        anchor.AddChild(RecruitScene.Prize(name, general).Named(name));
        anchor.Active = true;
        // A plain item passes 0, which hides the tip: five of an item show no number, while a
        // general who came as 30 souls shows 30.
        mFxRecruit
            .GetInChildren<UIRecruitHeroToSoul>()
            ?.Show(general != null || name.Contains(CardText.Soul) ? count : 0);
    }

    public void ShowRecruit10(IReadOnlyList<(string Name, ushort Count)> results)
    {
        // A batch of fewer than ten is ignored altogether; of a longer one, Zip drops what exceeds
        // the cells.
        if (results.Count < Ten)
            return;

        Recruit10List.Active = true;
        foreach (var (cell, (name, count)) in Recruit10Objs.Zip(results))
            cell.Show(name, count);
    }

    /// <summary>Deals the lord's offers to the slots, which stay hidden while the scene's animations play.</summary>
    public void Init()
    {
        if (Lord.RecruitHeros is not { } offers)
            return;

        openingAnimations = [.. Scenes.FindAll<FrameAnimation>()];
        openingAnimations.ForEach(animation => animation.Restart());
        // Slots and offers are paired by position. With no animation running the slots appear at
        // once, as EndOpening would then never be reached.
        foreach (var (slot, offer) in Slots.Zip(offers))
        {
            slot.InstData = offer;
            slot.SetActive(openingAnimations.Count == 0);
        }
    }

    public void GetRecruitList()
    {
        mbWaitStart = BaseCharacter.CharacterList.Count == 0;
        if (mbWaitStart)
            CharacterMsg.Instance().SubmitGetNpcHero();
    }

    /// <summary>Marks the offer of that name as taken.</summary>
    public void RecruitHero(string name) =>
        Lord.RecruitHeros?.Find(offer => offer.name == name)?.token = UIRecruitHero_Btn.Taken;

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        if (Lord.RecruitHeros is null)
            GetRecruitList();
        else
            Init();
    }

    protected override void OnUpdate()
    {
        if (mbWaitStart && BaseCharacter.CharacterList.Count > 0)
            StartWhenGuardsAreKnown();
        // The first animation to stop ends the opening for all slots. EndOpening empties the list,
        // so this holds once per Init at most.
        if (openingAnimations.Exists(static animation => !animation.IsPlaying))
            EndOpening();
        // The idle effect starts again whenever neither effect exists, which also brings it back
        // after a result has gone.
        if (!mFxScene.Exists() && !mFxRecruit.Exists())
            mFxScene = Play(HeroEffects.RecruitIdle, FxAnchor);

        LbMaxToken.Set($"{Lord.heroToken}");
        LbHeroCount.Set($"{Lord.HeroNpces.Count}");
        LbRecruit10Money.Set($"{Prices.Recruit10Money}");
        LbRecruit10Gold.Set($"{Prices.Recruit10Gold}");
    }

    protected override void OnDestroy() => Instance = null;

    private static void RecruitTen(int tier, bool canPay, MSG_ERROR shortage)
    {
        // The price is checked against the lord's own figures first, so a shortage shows an error
        // and sends no request.
        if (canPay)
            CharacterMsg.Instance().SubmitGetRecruit10(tier);
        else
            UIShowMsgError.OnShowErrorInfo(shortage);
    }

    private static Node? Play(string effect, Node anchor) =>
        GameDate.Instance.InitGameObjWithZ(effect, GameDate.ResType.特效, anchor);

    private void StartWhenGuardsAreKnown()
    {
        // The offers are requested only after the guards are known, because a slot looks up an
        // offer's name among generals and guards alike.
        mbWaitStart = BaseCharacter.GuardList.Count == 0;
        if (mbWaitStart)
            CharacterMsg.Instance().SubmitGetNpcGuard();
        else if (Lord.RecruitHeros is null)
            CharacterMsg.Instance().SubmitGetRecruit(GoldTier);
    }

    private void EndOpening()
    {
        openingAnimations.Clear();
        foreach (var slot in Slots)
            slot.SetActive(true);
    }
}
