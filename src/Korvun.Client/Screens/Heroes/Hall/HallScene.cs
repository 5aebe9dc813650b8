/*
 * Assembles the generals' hall around one UICharacter card and one UINpcHouse. Showcase, Sheet and
 * Actions lay out the visible parts and, as they go, store slots, labels and dots in the card,
 * which is how a change of general reaches them. The gear and weapon panels and the quality dialog
 * take the same card, so it is made before them. Taps lead back to the hall, to a panel or dialog,
 * or to another scene.
 */
namespace Korvun.Client.Screens.Heroes;

/// <summary>The generals' hall: one general on a dais between his gear, over his attributes, skills and the roster.</summary>
internal static class HallScene
{
    private const float TrainingDepth = -200;
    private const float RosterDepth = -250;
    private const float GearColumn = 244;

    public static Node Build()
    {
        var card = new UICharacter();
        var takeOff = HallDialogs.TakeOff(out var cost);
        var hall = new UINpcHouse
        {
            NPC = card,
            Roster = RosterStrip.Build(),
            Skills = SkillPanel.Build(),
            Weapon = WeaponPanel.Build(card),
            Gear = [.. GearSlot.All.Select(slot => GearPanel.Build(slot, card))],
            QualityUp = QualityUpPopup.Build(),
            SkillHouse = TrainingPage.Build(),
            ItemUnEquipObj = takeOff.Node,
            ItemUnEquipCost = cost,
        };
        var (quality, souls, girls) = (HallDialogs.Quality(card), HallDialogs.Souls(), HallDialogs.Girls());
        // The three calls fill the card's fields as a side effect, so the card is attached once
        // they are set.
        var content = Kit.Column(Showcase(hall), Sheet(hall), Actions(hall, quality)).With(card);
        var doors = Kit.Row(
            Kit.RoundButton("将魂", souls.Open, 60, "合成").Named("Souls"),
            Kit.RoundButton("好友", girls.Open, 60, "红颜").Named("Girls")
        );

        return Kit.Screen("将领", () => UILoading.LoadScene(SceneNames.Lobby), content, Backdrops.Hall)
            .Holding(
                doors.Anchored(Align.TopRight, -12, -Kit.TopBarHeight - 6),
                hall.SkillHouse.AtDepth(TrainingDepth),
                hall.Roster.Anchored(Align.Bottom).AtDepth(RosterDepth),
                new Node(
                    "Panel1",
                    [hall.Skills, hall.Weapon, .. hall.Gear, takeOff, quality, souls, girls, hall.QualityUp]
                )
            )
            .With(hall);
    }

    private static Node Showcase(UINpcHouse hall)
    {
        var card = hall.NPC;
        var details = new UIShowNpcInfo(card, HeroScenes.Details);
        // Slots follow the order of hall.Gear, itself that of GearSlot.All, and the layout below
        // takes indexes 0 to 3, so at least four are needed. The dots hang on the slots and so
        // come after them.
        card.Equips = [.. hall.Gear.Select(panel => Slot($"{panel.Slot.Type}", panel.Show))];
        card.TipEquips = [.. card.Equips.Select(DotOn)];
        card.Weapon = Slot("武器", hall.Weapon.ShowWeaponLvUp, ghost: "宝剑");
        card.TipWeapon = DotOn(card.Weapon);

        return Kit.Box(
            Kit.BodyWidth,
            450,
            Kit.Stage(card.Doll(2.05f)).At(0, -17),
            Kit.Box(200, 250).Named("Details").With(details).OnTap(details.ShowNpcAddon),
            Kit.RoundButton("查看", details.ShowNpcAddon, 48).Named("Look").At(122, 92),
            Nameplate.Build(card).At(0, 186),
            Kit.PreviousButton(hall.Last).At(-162, -19),
            Kit.NextButton(hall.Next).At(162, -19),
            Kit.Column(card.Equips[0], card.Equips[1], card.Weapon).Spaced(6).At(-GearColumn, 8),
            Kit.Column(card.Equips[2], card.Equips[3], Strength(card)).Spaced(6).At(GearColumn, 8),
            LevelBar(card, 330).Holding(Kit.PlusButton(hall.EatPill, 34)).At(0, -206)
        );
    }

    /// <summary>The level on a ribbon, then the experience or, at the lord's level, a word that it is full.</summary>
    public static Node LevelBar(UICharacter card, float width)
    {
        // Experience and chip get the same width, so the bar keeps its length whichever of them
        // shows.
        card.ExpObject = card.Experience(width).Node;
        card.QualityLimitObject = Kit.Chip("已达主公等级", width).Node;
        var level = Kit.Ribbon().Spaced(0).Holding(Kit.Number("级").Tinted(Palette.Cream));
        card.LbLv = level.Label;
        return Kit.Row(level, card.ExpObject, card.QualityLimitObject).Spaced(0);
    }

    /// <summary>
    /// Without a ghost the kind serves as one, as for the gear slots; the weapon slot passes its
    /// own.
    /// </summary>
    private static UIItem Slot(string kind, Action open, string? ghost = null) =>
        ItemCards.Slot(kind, ghost ?? kind).Tappable(open);

    /// <summary>
    /// The dot starts hidden, and the caller keeps the node in a Tip field so that it can be
    /// switched on later.
    /// </summary>
    private static Node DotOn(IElement element) => element.Node.AddChild(Kit.Dot().Hidden()).Node;

    private static Node Strength(UICharacter card)
    {
        card.LbStrength = Kit.Title("", TextSize.Body).Sized(70).At(0, -8);
        var disc = Kit.Icon("kit-round", 92).Holding(Kit.Icon("火爆", 30).At(0, 19), card.LbStrength);
        return Kit.Column(Kit.Box(84, 84, disc), Kit.Chip("战力", 84)).Spaced(0);
    }

    private static Node Sheet(UINpcHouse hall)
    {
        const float Width = 564;
        var card = hall.NPC;
        // At 182 wide, three skills with two gaps of 8 take 562 of the sheet's 564, so a higher
        // SkillSlotCount would need narrower cards.
        card.Skills = [.. Enumerable.Range(0, BaseCharacter.SkillSlotCount).Select(_ => ItemCards.Skill(182))];
        card.TipSkills = [.. card.Skills.Select(DotOn)];
        // Slots count from 0 but names from 1, so the first is Skill1.
        var skills = card.Skills.Select(
            (skill, slot) => Kit.Well(skill.Named($"Skill{slot + 1}").Tappable(skill.Select)).Padded(0)
        );
        // Stripes 32 high, centred 32 above and below the middle, cover 16 to 48 on either side,
        // so plain and shaded bands of 32 alternate behind the attributes.
        var stripes = ((float[])[32, -32]).Select(y =>
            Kit.Picture("kit-rounded").Sized(Width + 12, 32).Tinted(Palette.PaperShade.Faded(0.45f)).At(0, y)
        );
        var table = Kit.Box(
            Width,
            158,
            [.. stripes, Kit.Block(1, 150, Palette.Gold), card.Attributes(columns: 2, (Width - 20) / 2)]
        );
        return Kit.Paper(table, Kit.Divider(Width), Kit.Row(skills).Spaced(8)).Spaced(4).Sized(Kit.BodyWidth, 300);
    }

    private static Node Actions(UINpcHouse hall, Dialog quality)
    {
        // Two buttons are also kept in variables, because dots are hung on them afterwards.
        KitButton[] buttons =
        [
            Kit.Button("培养", hall.EatPill),
            Kit.Secondary("进化", hall.HeroDevelop).As(out var evolve),
            Kit.Secondary("升品", quality.Open).As(out var raise),
            Kit.Secondary("羁绊", () => UILoading.LoadScene(WorkshopScenes.Bonds)),
        ];
        hall.NPC.TipDevelop = DotOn(evolve);

        // The card in the dialog draws only while that is open, so the button has one of its own for its dot.
        hall.NPC.HeroSoul = raise.Node.Add(new UIHeroSoul { TipHeroQualityUp = DotOn(raise) });
        return Kit.Row(buttons).Padded(new Insets(0, 4));
    }
}
