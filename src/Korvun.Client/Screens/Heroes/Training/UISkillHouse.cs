/*
 * Plays the feeding on a copy first and tells the server afterwards. SelectNpc has to come before
 * the rest, as it sets both the real general and the copy. WorkBegin starts a run, each update
 * feeds the copy, and WorkEnd sends the total; releasing the button, running into a limit and
 * deactivation all lead there. CatchUp then brings the copy into line when the real general
 * changes.
 */
namespace Korvun.Client.Screens.Heroes;

/// <summary>Feeds stones to a copy of a general, ever faster while the button is held, and then reports the total.</summary>
public sealed class UISkillHouse : Component
{
    private const int MaxSpeed = 1000;
    /// <summary>
    /// The speed rises evenly from 1 to MaxSpeed over these seconds and then stays. After 2.5
    /// seconds it is halfway, 500.5, which is rounded up to 501.
    /// </summary>
    private const float HasteTime = 5;

    private bool mIsWorking;
    private float mCurTime;

    // The part of a stone that has been eaten but does not count yet.
    private float mCurCount;
    private uint mTotal;
    private ulong mansionPill;
    private ulong knownExp;

    /// <summary>Shows the copy.</summary>
    public required UICharacter UIHero { get; init; }
    public required Label LbEatPillCount { get; init; }
    public required Node FxAnchor { get; init; }

    /// <summary>Shown while stones are being eaten.</summary>
    public required Node WorkingObject { get; init; }

    /// <summary>The lord's general, whom only the server's replies change.</summary>
    public InstCharacter? mSrcHero { get; private set; }

    /// <summary>In stones a second.</summary>
    public static uint SpeedAfter(float seconds) =>
        (uint)MathF.Ceiling(float.Lerp(1, MaxSpeed, Math.Clamp(seconds / HasteTime, 0, 1)));

    public void SelectNpc(InstCharacter inst) =>
        (mSrcHero, knownExp, UIHero.InstChar) = (inst, inst.Exp, GeneralPreview.Of(inst));

    public void OnSelectGrid(UICorpsGrid cell)
    {
        if (cell.UIHero?.InstChar is { } general)
            SelectNpc(general);
    }

    public void WorkBegin()
    {
        // The lord's stones are counted once, here. Feed spends from this private count and leaves
        // the lord's own holding alone.
        if (MayFeed())
            (mIsWorking, mCurTime, mCurCount, mTotal, mansionPill) = (true, 0, 0, 0, Mansion.Lord.expPill);
    }

    public void WorkEnd()
    {
        if (!mIsWorking || UIHero.InstChar is not { } general)
            return;

        // Cleared before sending, so that letting go of the button after Stop has ended the run
        // does not send the total again.
        mIsWorking = false;
        CharacterMsg.Instance().SubmitHeroEatPill(general.name, mTotal);
    }

    public void EatFast()
    {
        if (MayFeed() && UIHero.InstChar is { } general)
            CharacterMsg.Instance().SubmitHeroEatPillFast(general.name);
    }

    public void ShowFx() => FxAnchor.AddChild(HeroEffects.LevelUp("等级提升", 2.6f));

    protected override void OnUpdate()
    {
        if (UIHero.InstChar is not { } copy || mSrcHero is not { } general)
            return;

        if (mIsWorking)
            Feed(copy);
        CatchUp(copy, general);
        LbEatPillCount.Set($"{mTotal}");
        WorkingObject.Active = mIsWorking;
    }

    protected override void OnDeactivate() => WorkEnd();

    private bool MayFeed()
    {
        if (UIHero.InstChar is not { } general)
            return false;

        // The level is tested first, so a general at the lord's level gets that message even when
        // there are no stones either.
        MSG_ERROR? obstacle =
            general.Lv >= Mansion.Lord.lv ? MSG_ERROR.HERO_LV_IS_MAX
            : Mansion.Lord.expPill == 0 ? MSG_ERROR.NOT_ENOUGH_PILL
            : null;
        if (obstacle is { } code)
            UIShowMsgError.OnShowErrorInfo(code);
        return obstacle is null;
    }

    private void Feed(InstCharacter copy)
    {
        mCurTime += Clock.Delta;
        mCurCount += Clock.Delta * SpeedAfter(mCurTime);
        // Only whole stones count, and no more than are left. With 2.7 gathered and 10 left, 2 are
        // eaten and 0.7 carries over to the next frame.
        var whole = (uint)Math.Min((ulong)mCurCount, mansionPill);
        if (whole == 0)
            return;

        mCurCount -= whole;
        mTotal += whole;
        mansionPill -= whole;
        copy.Exp += (ulong)whole * PurchasetMsg.Instance().PillToExp;
        // The surplus is worked out before Raise changes the level, so it is measured against the
        // old ExpMax: 130 of 100 leaves 30.
        if (copy.Exp >= copy.ExpMax)
            Raise(copy, copy.Lv + 1, copy.Exp - copy.ExpMax);

        if (copy.Lv >= Mansion.Lord.lv)
            Stop(MSG_ERROR.HERO_LV_IS_MAX);
        else if (mansionPill == 0)
            Stop(MSG_ERROR.NOT_ENOUGH_PILL);
    }

    private void Stop(MSG_ERROR reason)
    {
        UIShowMsgError.OnShowErrorInfo(reason);
        WorkEnd();
    }

    private void CatchUp(InstCharacter copy, InstCharacter general)
    {
        // While feeding, the copy may be ahead of the real general, so a lower level is ignored.
        // Exp is taken over only when it has changed since the last look; otherwise every frame
        // would undo what was just fed.
        if (general.Lv > copy.Lv)
            Raise(copy, general.Lv, general.Exp);
        else if (general.Exp != knownExp && general.Lv == copy.Lv)
            copy.Exp = general.Exp;
        knownExp = general.Exp;
    }

    private void Raise(InstCharacter copy, int level, ulong exp)
    {
        copy.LvUp(level, copy.bsc);
        copy.Exp = exp;
        ShowFx();
    }
}
