/*
 * Builds the nodes of the three party cards and of the companion, and wires them to the components
 * that run them. Build makes one skill dialog, hands it to Card for each slot, and registers the
 * results with the room before it returns the tree. Card joins a GuarderLogic, which holds the
 * labels and bars, to a HeroLogic, which later puts a general in and so reveals the card's
 * details. The smaller builders each assemble one piece.
 */
using Korvun.Client.Screens.Cards;

namespace Korvun.Client.Battle;

/// <summary>The party under the board: the main general's card between those of the two assistants.</summary>
internal static class PartyStrip
{
    // A card's origin is the middle of its figure.
    private const float CardY = -325;
    /// <summary>
    /// Measured from the card's origin, so the cards end at -325 - 147 = -472 in the strip.
    /// </summary>
    private const float CardBottom = -147;
    private const float AssistantX = 218;
    private const float FeetY = -49;
    private const float StatsY = -39;
    private const float LifeY = -66;
    private const float ButtonsY = -113;
    private const float HealthyShare = 0.4f;
    /// <summary>
    /// Depth grows away from the viewer, so a positive value puts the niche behind the figure.
    /// </summary>
    private const float BehindFigure = 10;

    // The companion's portrait stands to the left of the lead's 主将 seal, clear of it and of the attack plate below.
    private const float CompanionX = 44;
    private const float CompanionY = 25;
    private const float ControlDepth = BattleDepth.Controls - BattleDepth.Fighters;

    /// <summary>Builds the strip with the skill dialog that its buttons open, and hands its fighters to the board.</summary>
    public static Node Build(Room room)
    {
        var dialog = SkillControls.Dialog();
        var lead = Card(slot: 0, dialog).Named("ObjHero").At(0, CardY);
        var left = Card(slot: 1, dialog).Named("ObjAssistant1").At(-AssistantX, CardY);
        var right = Card(slot: 2, dialog).Named("ObjAssistant2").At(AssistantX, CardY);
        room.HeroDate = lead;
        room.AssistantDate.AddRange([left, right]);
        room.MM = LeadGirl(room).At(CompanionX, CardY + CompanionY);
        // Card fills the button list before it returns, so the first button is already there to be
        // named.
        lead.Node.Require<HeroLogic>().HeroSkills[0].Named("Skill");

        var area = BattleLayout.Party;
        var band = Kit.Band(area.Size.Y).At(area.Centre.X, area.Centre.Y).AtDepth(BattleDepth.Bars);

        // The lead comes last: the lord's skill is cast as he takes his place, and must find the assistants in theirs.
        return new Node("Party", band, left, right, lead, room.MM, dialog.Node);
    }

    private static GuarderLogic Card(int slot, SkillDialogConfirm dialog)
    {
        var isLead = slot == 0;
        var niche = Kit.Picture(isLead ? "party-lead" : "party-assistant").Pivoted(Align.Bottom).At(0, CardBottom);
        // The niche stands on its bottom edge, so its top is found by adding its height: a picture
        // 200 high would reach -147 + 200 = 53. The parts near the upper edge and the sides are
        // placed from these two values and follow the size of the picture.
        var (half, top) = (niche.Size.X / 2, CardBottom + niche.Size.Y);
        var stand = new Node("Slot").Scaled(isLead ? 1.12f : 1);
        // The stand must lie under AnimSlot: the fighter searches there for the body, and takes no
        // status when it finds none. The scale on the stand enlarges the lead's figure without its
        // labels.
        var fighter = new GuarderLogic { Group = 0, AnimSlot = new Node("Animation", stand).At(0, FeetY) };
        var hero = new HeroLogic
        {
            Logic = fighter,
            Slot = stand,
            fx_hurt = HurtFlash(niche),
            Aura = QualityAura.Build().At(0, FeetY).Hidden(),
            FormationSlot = slot,
        };
        // The order matters, because HeroLogic pairs buttons with the general's items by position.
        // It also makes no skill beyond the number of buttons, so an empty list would leave the
        // general without skills.
        hero.HeroSkills.AddRange(
            Enumerable.Range(0, BaseCharacter.SkillSlotCount).Select(i => SkillControls.Button(fighter, i, dialog))
        );

        IElement corner = isLead
            ? Kit.Seal("主将").At(half - 28, top - 40)
            : SwapControl(fighter).At(half - 26, top - 34);
        var details = new Node(
            "atts",
            NamePlaque(fighter).At(26 - half, top - 16),
            FighterTemplates.Pennant(fighter).At(26 - half, StatsY + 3),
            FighterTemplates.AttackPlate(fighter).Pivoted(Align.Right).At(half - 8, StatsY),
            LifeBar(fighter, niche.Size.X - 18).At(0, LifeY),
            Kit.Row(hero.HeroSkills).Spaced(isLead ? 12 : 2).At(0, ButtonsY).AtDepth(ControlDepth),
            corner
        );
        var vacancy = Kit.Note("虚位以待").Named("Vacancy").At(0, ButtonsY + 10);
        // InitHero returns before it raises this event when there is no general, so an empty slot
        // keeps its vacancy note and its details stay hidden.
        hero.InitHeroEvent += () => (details.Active, vacancy.Node.Active) = (true, false);

        // The fighter looks its anchors up by name among the children of its own node, which is
        // this card, and makes a bare one at the card's origin if a name is missing.
        return new Node("Card", niche.AtDepth(BehindFigure), vacancy, hero.fx_hurt, hero.Aura, fighter.AnimSlot)
            .Holding(details.AtDepth(FighterTemplates.LabelDepth).Hidden())
            .Holding(FighterTemplates.Anchors(energy: new(isLead ? -70 : -60, ButtonsY), iconsY: top - 8, perRow: 6))
            .AtDepth(BattleDepth.Fighters)
            .With(hero)
            .Add(fighter);
    }

    private static Node NamePlaque(GuarderLogic fighter)
    {
        fighter.Name_LB = Kit.Number("", TextSize.Small).Outlined(0).Upright();
        return Kit.Column(fighter.Name_LB)
            .Padded(5)
            .Pivoted(Align.Top)
            .With(new Sprite { SpriteName = "fighter-plaque" });
    }

    private static Node LifeBar(GuarderLogic fighter, float width)
    {
        var bar = Kit.Bar(BarKind.Life, width, 25);
        // A share of exactly 0.4 already counts as danger; the bar changes back once life rises
        // above it.
        bar.Changed += share => bar.Kind = share > HealthyShare ? BarKind.Life : BarKind.Danger;
        fighter.HP_SLD = bar;
        // The current life ends where the full life begins, at -4, so the two stay joined however
        // many digits they have.
        fighter.HP_LB = Kit.Number("", TextSize.Small).FlushRight().At(-4, 0);
        fighter.FullLife_LB = Kit.Number("", TextSize.Small).FlushLeft().At(-4, 0);
        fighter.EXP_SLD = Kit.Bar(BarKind.Experience, width - 16, 6).At(0, -14);
        return bar.Node.Holding(fighter.EXP_SLD, fighter.HP_LB, fighter.FullLife_LB);
    }

    /// <summary>
    /// Repeats the niche's own picture at the same place under a red tint, so the flash covers
    /// exactly its shape. HeroLogic activates it at a hit, and SelfDisable ends it.
    /// </summary>
    private static Node HurtFlash(Sprite niche) =>
        Kit.Picture(niche.SpriteName)
            .Tinted(Colour.Hex(0xff4030).Faded(0.5f))
            .Node.Named("fx_hurt")
            .Pivoted(Align.Bottom)
            .At(0, CardBottom)
            .AtDepth(BehindFigure)
            .With(new SelfDisable { liveTime = 0.2f })
            .Hidden();

    private static Node SwapControl(GuarderLogic assistant)
    {
        var swap = Kit.Button("换为主将").Small().Named("Button_huanjiang");
        // The opener and the swap control share this one node, which starts hidden until the
        // opener shows it.
        var choices = new Node("SubList", swap.PoppingIn()).At(-60, 56).AtDepth(BattleDepth.Effects).Hidden();
        var opener = Kit.RoundButton("刷新", size: 42).Named("换将").With(new ShowList { SubList = choices });
        var control = new SwitchHero
        {
            Gl = assistant,
            Opener = opener.Node,
            Choices = choices,
        };
        // The second handler folds the list away again, so that it does not stay open over the
        // board after a swap.
        swap.OnTap(control.Switchhero).OnTap(() => choices.Active = false);
        return new Node("Swap", opener, choices).With(control);
    }

    // A tap shows her mood. Her fighter only holds her record, and never joins the turns.
    private static GuarderLogic LeadGirl(Room room)
    {
        var face = Kit.Portrait("", 34).Named("妹子");
        var widget = new SelectMMState { MMSkill = face };
        face.Holding(Kit.Icon("kit-ring", 38)).Tappable(room.ShowMMState);
        // The anchor bears the name under which a fighter looks for the place of its effects.
        return new Node("MM", face, new Node("Fx_Anchor"))
            .AtDepth(BattleDepth.Fighters + FighterTemplates.LabelDepth)
            .With(widget)
            .Add(new GuarderLogic { Group = 0, Enabled = false });
    }
}
