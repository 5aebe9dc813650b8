/*
 * Builds the captive's room around one UICharacter card, which feeds her name, stars, description
 * and life bar. UIPrison shares that card and sends the care she is given to the server. Each game
 * opens as a panel under the games node, and leaving it destroys that node's children, which
 * brings the room back without loading a scene.
 */
using Korvun.Client.Screens.Heroes;

namespace Korvun.Client.MiniGames;

/// <summary>The captive's room, from which the lord shows her the wax game or the bellows game.</summary>
internal static class PrisonScene
{
    /// <summary>
    /// Lower depths lie nearer the viewer: the header is at -200, so an open game covers the room's
    /// own header and shows its own.
    /// </summary>
    private const float GameDepth = -300;

    public static Node Build()
    {
        // The captive is read once, when the scene is built, so she must be chosen before it
        // loads. With none chosen, the games get the stand-by figure's name and UIPrison submits
        // nothing.
        var card = new UICharacter { InstChar = UIShowNpcInfo.instNpc };
        var (prison, games) = (new UIPrison(card), new Node("Games").AtDepth(GameDepth));
        var (doll, life) = (card.Doll(2.8f).At(0, -130), Kit.Bar(BarKind.Life, 300, 28));
        var girl = card.InstChar?.bsc.name ?? Onlooker.Anyone;
        card.SdHP = life;
        life.Label.Text = "生命";

        var sheet = Kit.Paper(
            Kit.Row(card.LbName = Kit.Heading("", TextSize.Title), card.Stars(24), Kit.Spacer(), life).Sized(560),
            card.LbDescription = Kit.Paragraph("", 560),
            Kit.Row(
                    Kit.Secondary("送上茶点", prison.AddLife).WithIcon("体力").OnTap(() => Treat("多谢主公")),
                    Kit.Secondary("送上珍馐", prison.AddLifeByGold).WithIcon("丹药").OnTap(() => Treat("主公费心了"))
                )
                .Spaced(40),
            Kit.Note("她气色正好；茶点珍馐只是一份心意，不花分文"),
            Kit.Divider(560),
            Kit.Row(
                    Game(
                        "prison-wax",
                        "滴蜡封信",
                        "数准蜡滴",
                        () => games.AddChild(WaxPanel.Build(girl, games.DestroyChildren))
                    ),
                    Game(
                        "prison-bellows",
                        "鼓风旺火",
                        "拿捏火候",
                        () => games.AddChild(BellowsPanel.Build(girl, games.DestroyChildren))
                    )
                )
                .Spaced(12)
        );
        // The prison component has to be on the screen's node: its creation sets
        // UIPrison.Instance, and its destruction clears it.
        return GameParts
            .Screen(
                "地牢",
                () => UILoading.LoadScene(SceneNames.Lobby),
                "prison-backdrop",
                doll,
                sheet.Spaced(10).Sized(Kit.BodyWidth).Anchored(Align.Bottom, 0, 10),
                games
            )
            .Named(SceneNames.Prison)
            .With(card, prison);

        // Thanks her lord at once on the tap, without waiting for the server's answer to the care
        // submitted by the same button.
        void Treat(string thanks)
        {
            doll.AddChild(Fx.Sparkle(Palette.Amber, size: 0.9f).Sounding(Sounds.Gem).At(0, 50));
            doll.AddChild(Fx.FloatingText(thanks, Palette.Cream).At(0, 120).Scaled(0.4f));
        }
    }

    /// <summary>
    /// The whole row is the button, not just its picture.
    /// </summary>
    private static Node Game(string picture, string name, string purpose, Action open) =>
        Kit.DarkRow(278, Kit.Icon(picture, 100), Kit.Column(Kit.Title(name, 28), Kit.Note(purpose)).Growing())
            .Tappable(open);
}
