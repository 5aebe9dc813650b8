/*
 * Builds the page of one general on a single UICharacter, whose labels, skills and weapon are laid
 * out across the screen. The root is named after the scene and carries that card; UIShowNpcInfo
 * finds it by both and can give it another general later. The way back depends on whether the page
 * is the current scene or lies over another.
 */
using static Korvun.Client.Screens.Cards.CardParts;

namespace Korvun.Client.Screens.Heroes;

/// <summary>All about one general: his story, standing, attributes, skills and weapon.</summary>
internal static class DetailsScene
{
    // In front of the hall that it may be laid over.
    private const float Depth = -400;
    private const float Width = 548;

    public static Node Build()
    {
        // The general is read once, while the page is built, so UIShowNpcInfo sets instNpc before
        // it loads the scene.
        var card = new UICharacter
        {
            InstChar = UIShowNpcInfo.instNpc,
            Weapon = ItemCards.Detail(Width),
            Skills = [.. Enumerable.Range(0, BaseCharacter.SkillSlotCount).Select(_ => ItemCards.SkillDetail(Width))],
        };
        // Each of the two attribute columns is (548 - 20) / 2 = 264 wide.
        var pages = Kit.Column([
                card.Attributes(columns: 2, (Width - 20) / 2),
                .. card.Skills.SelectMany(skill => (IElement[])[Kit.Divider(Width), skill]),
                Kit.Divider(Width),
                card.Weapon,
            ])
            .Spaced(12);
        var sheet = Kit.Paper(Kit.Scroll(pages).Sized(Width + 20, 556)).Sized(Kit.BodyWidth);
        var content = Kit.Column(Kit.Row(Kit.Box(290, 366, Figure(card)), Standing(card)), sheet);
        return Kit.Screen("详细", () => Leave(card), content, Backdrops.Mountains)
            .Named(HeroScenes.Details)
            .AtDepth(Depth)
            .With(card);
    }

    private static Node Figure(UICharacter card) =>
        new("Figure", Kit.Picture("kit-dais").Scaled(0.8f).At(0, -140), card.Doll(2.1f).At(0, -128));

    private static Node Standing(UICharacter card) =>
        Kit.Column(
                Nameplate.Build(card),
                Kit.Lacquer(
                        Kit.Row(Labelled("等级", card.LbLv = Value()), Labelled("战力", card.LbStrength = Value()))
                            .Spaced(24),
                        Kit.Row(
                                Labelled("进化", Ratio(card.LbDepLv = Value(), card.LbDepLvMax = Value())),
                                Labelled("兵器", card.LbWeaponType = Value())
                            )
                            .Spaced(24),
                        Kit.Divider(256),
                        card.LbDescription = Kit.Paragraph("", 256)
                    )
                    .Sized(310, 240)
            )
            .Spaced(8);

    /// <summary>
    /// As the current scene, the page gives way to the hall. Laid over another scene it is only
    /// hidden, because UIShowNpcInfo loads it once and then shows the same page again.
    /// </summary>
    private static void Leave(UICharacter page)
    {
        if (Scenes.Current == HeroScenes.Details)
            HeroScenes.OpenHall();
        else
            page.Node.Active = false;
    }
}
