/*
 * Builds the training page, hidden, around a single UICharacter. The doll, nameplate, level bar
 * and attributes are all made from that card, and UISkillHouse feeds the general it holds, so one
 * change reaches them all. The buttons call straight into the house, which is returned so that the
 * caller can choose a general and show the page.
 */
namespace Korvun.Client.Screens.Heroes;

/// <summary>The crystal grotto in which a general is fed stones. It covers the hall, all but the roster.</summary>
internal static class TrainingPage
{
    private static readonly Colour Crystal = Colour.Hex(0x8ff0ea);

    public static UISkillHouse Build()
    {
        var card = new UICharacter();
        var eaten = Kit.Price("仙石", size: TextSize.Heading);
        var house = new UISkillHouse
        {
            UIHero = card,
            LbEatPillCount = eaten.Label,
            FxAnchor = new Node("FxAnchor"),
            WorkingObject = new Node("Working", Fx.Rays(Crystal, 460), Fx.Twinkle(Crystal, 320, 340)).Hidden(),
        };
        var grotto = Kit.Box(
            Kit.BodyWidth,
            470,
            house.WorkingObject.At(0, -10),
            card.Doll(2.05f).At(0, -140),
            house.FxAnchor.At(0, -20),
            Nameplate.Build(card).At(0, 196),
            HallScene.LevelBar(card, 380).At(0, -214)
        );
        var content = Kit.Column(
                grotto,
                Kit.Paper(card.Attributes(columns: 2, 272), Kit.Divider(564), Kit.Row(Kit.Text("本次吸收"), eaten))
                    .Spaced(4)
                    .Sized(Kit.BodyWidth),
                Kit.Row(
                        Kit.Button("按住培养").Sized(260, 70).With(new HoldButton(house.WorkBegin, house.WorkEnd)),
                        Kit.Secondary("一键培养", house.EatFast).Sized(260, 70)
                    )
                    .Spaced(30)
            )
            .With(card);
        // Going back deactivates the house, whose OnDeactivate ends a feeding still under way and
        // sends its total, so stones already eaten on screen are not lost.
        return Kit.Screen("培养", () => house.SetActive(false), content, "training-grotto")
            .Named("Training")
            .Hidden()
            .Add(house);
    }
}
