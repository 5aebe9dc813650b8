/*
 * Copies the state of the card's character into whichever widgets the card was given. UpdateUI
 * draws everything in a fixed order, in which DrawRole may swap the record that the later steps
 * read. UpdateTips is separate: it sets the notice marks from the rules in Improvements and needs
 * a main lord as well as a character.
 */
using System.Globalization;
using Korvun.Client.Battle;
using static Korvun.Model.BaseCharacter;

namespace Korvun.Client.Screens.Cards;

public sealed partial class UICharacter
{
    private const string NotOwned = "未获得";

    private readonly AttributeRows ItemAttributes = new();
    /// <summary>
    /// The last name given and its form without "&amp;", kept so that the replacement runs only
    /// when the name changes.
    /// </summary>
    private (string Given, string Shown) naming = ("", "");

    public void UpdateUI()
    {
        // Without a character the widgets keep what they last showed.
        if (InstChar is not { } character)
            return;

        DrawIdentity(character);
        DrawAttributes(character);
        DrawBars(character);
        // The steps above have already drawn the former record; those below use the one returned
        // here. After a swap, the next call draws the fighter throughout.
        character = DrawRole(character);
        if (character.bsc.charType == CHAR_TYPE.妹子)
            DrawGirl(character);
        else if (character.bsc.charType == CHAR_TYPE.护卫)
            DrawGuard(Mansion.Main?.GetGuard(character.bsc.name));

        DrawProgress(character);
        DrawStanding(character);
    }

    /// <summary>Shows where the general can be improved; <see cref="TipTop"/> shows if he can be anywhere.</summary>
    public void UpdateTips()
    {
        if (InstChar is not { } general || Mansion.Main is not { } lord)
            return;

        var any = false;
        // Mark stands to the right of a non-short-circuiting |=, so each mark is still set after
        // an earlier one has made the result true.
        for (var slot = 0; slot < SlotsToCheck(TipSkills, SkillSlotCount); slot++)
            any |= Mark(TipSkills.ElementAtOrDefault(slot), general.CanRaiseSkill(slot));
        for (var slot = 0; slot < SlotsToCheck(TipEquips, GearSlot.All.Count); slot++)
            any |= Mark(TipEquips.ElementAtOrDefault(slot), general.CanFillSlot(slot, lord));

        any |= Mark(TipWeapon, general.CanRaiseWeapon());
        any |= Mark(TipDevelop, general.CanEvolve(lord));
        TipTop.SetActive(any);
    }

    private static bool Mark(Node? mark, bool isOn)
    {
        mark.SetActive(isOn);
        return isOn;
    }

    /// <summary>
    /// With TipTop, slots that have no mark must be checked too, since they count towards the
    /// total. A tile with TipTop alone still checks all slots; a card without it checks only as
    /// many as it has marks.
    /// </summary>
    private int SlotsToCheck(IReadOnlyList<Node> marks, int slots) => TipTop is null ? marks.Count : slots;

    private void DrawIdentity(InstCharacter character)
    {
        var template = character.bsc;
        // A girl goes by her template's name, others by the name in their own record.
        var name = template.charType == CHAR_TYPE.妹子 ? template.name : character.name;
        if (naming.Given != name)
            naming = (name, name.Replace("&", ""));

        SptIcon?.SpriteName = template.name;
        LbName?.InQuality(character.qualityGrade).Set(naming.Shown);
        LbStrength?.Set($"{character.strength}");
        SptProfession?.SpriteName = CardText.Word(template.professionType);
        SptProfession?.Enabled = template.charType == CHAR_TYPE.将领;
        SptStars.Light(template.starNum);
        LbDescription?.Set(template.description);
        LbLv?.Set($"{character.Lv}");
        LbDevelopLv?.Set($"{character.depLv}");
    }

    private void DrawAttributes(InstCharacter character)
    {
        foreach (var row in ItemAttributes.In(AttributeGrid, AttributePrefab))
        {
            row.OwnerChar = character;
            // Replaces only the value; the type that the row was set up with decides which maximum
            // is read.
            row.Attribute = row.Attribute with { value = character.GetMaxValue(row.Attribute.type) };
        }
    }

    private void DrawBars(InstCharacter character)
    {
        // The casts keep the fraction: 50 of 200 gives 0.25, where whole-number division would
        // give 0.
        SdHP?.Value = (float)character.GetCurValue(ATTI_TYPE.生命) / character.GetMaxValue(ATTI_TYPE.生命);
        SdExp?.Value = (float)character.Exp / character.ExpMax;
        SdLife?.Value = (float)character.Life / character.bsc.Life;
        // False at the lord's own level, and also without a main lord, because a comparison with
        // null is false. The limit notice then takes the place of the experience.
        var canGrow = character.Lv < Mansion.Main?.lv;
        ExpObject.SetActive(canGrow);
        QualityLimitObject.SetActive(!canGrow);
    }

    /// <summary>Gives the record that the card shows from here on.</summary>
    private InstCharacter DrawRole(InstCharacter character)
    {
        if (HeroJob is null)
            return character;

        var leads = Mansion.Main?.Formation[0] == character.bsc.name;
        HeroJob.SpriteName = leads ? "主将" : "副将";
        // Storing the fighter in InstChar makes the swap last beyond this call.
        if (leads && Room.m_room.Exists() && Room.m_room.HeroDate?.attribute?.attribute is { } fighter)
            InstChar = fighter;
        return InstChar ?? character;
    }

    private void DrawGirl(InstCharacter girl)
    {
        var comesAlong = Mansion.Main?.MMFormation.Contains(girl) == true;
        BtnRest.SetActive(comesAlong);
        BtnChoose.SetActive(!comesAlong);
    }

    private void DrawGuard(Mansion.GuardInfo? stock)
    {
        if (LbCount is null)
            return;

        // Owned guards show the unused count, so 3 owned with all in use reads 0, not the text for
        // none.
        if (stock is { count: > 0 })
            LbCount.Set($"{stock.unuseCount}");
        else
            LbCount.Set(NotOwned);

        // The buttons follow the unlock flag, not the count; a guard with no stock record counts
        // as locked and offers the purchase.
        BtnBuy.SetActive(stock is not { unlock: true });
        BtnChoose.SetActive(stock is { unlock: true });
    }

    private void DrawProgress(InstCharacter character)
    {
        LbExp?.Set($"{character.Exp}");
        LbExpMax?.Set($"{character.ExpMax}");
        LbDepLv?.Set($"{character.depLv}");
        // The cap comes from the general's level divided by LevelsPerEvolution, rounded down, so
        // it rises as he levels.
        LbDepLvMax?.Set($"{character.EvolutionCap}");
        LbDepExp?.Set($"{character.depExp}");
        LbDepExpMax?.Set($"{character.depExpMax}");
        SdDepExp?.Value = (float)character.depExp / character.depExpMax;
    }

    private void DrawStanding(InstCharacter character)
    {
        LbState?.Set("空闲中");
        FxQuality?.QualityGarde = character.qualityGrade;
        // The sprites are named by the bare grade number, hence the clamping and the culture-free
        // formatting.
        IconQuality?.SpriteName = Palette.ClampGrade(character.qualityGrade).ToString(CultureInfo.InvariantCulture);
        SptFrame?.SpriteName = Kit.FrameOf(character.qualityGrade);
        // Any state but FREE counts as engaged.
        var isBusy = character.state != InstCharacter.STATE.FREE;
        SptStateReady?.Enabled = isBusy;
        SptStateReady.SetActive(isBusy);
    }
}
