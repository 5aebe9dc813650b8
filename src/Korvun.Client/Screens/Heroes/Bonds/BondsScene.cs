/*
 * Builds the bonds screen: a picture of three generals, a hint and a list that starts empty.
 * UIJiBanList fills that list through the Entry template, and the UIJiBan on each entry writes
 * into the labels and the portrait row made here.
 */
namespace Korvun.Client.Screens.Heroes;

/// <summary>The bonds, under the blossoms of the peach garden.</summary>
internal static class BondsScene
{
    public static Node Build()
    {
        var list = Kit.List(Kit.BodyWidth, 0, empty: "暂无羁绊").Growing();
        var oath = Kit.Box(
            Kit.BodyWidth,
            190,
            TitleArt.Figure("关羽", 1.15f).At(-120, -84),
            TitleArt.Figure("张飞", 1.15f).Mirrored().At(120, -84),
            TitleArt.Figure("刘备", 1.15f).At(0, -90)
        );
        var hint = Kit.Chip("将领同时上阵即可激活，括号内为每次升品或进化的成长", Kit.BodyWidth - 16);
        return Kit.Screen("羁绊", UIJiBanList.Back, Kit.Column(oath, hint, list), "workshop-orchard")
            .With(new UIJiBanList { Grid = list.Content, PrefabItem = new Template("Bond", Entry) });
    }

    private static UIJiBan Entry()
    {
        // The component keeps the same objects that are laid into the row below, so Show needs no
        // lookup. Adding it to the row lets UIJiBanList find it there with Require.
        var entry = new UIJiBan
        {
            LbName = Kit.Heading(),
            LbDescription = Kit.Note(),
            LbContent = Kit.Text("", TextSize.Small).Bold().FlushRight().Tinted(Palette.GoodOnPaper),
            Portraits = Kit.Row().Spaced(-8).Sized(184, 76),
        };
        var names = Kit.Column(entry.LbName, entry.LbDescription).Aligned(Align.Left).Growing();
        return Kit.ListRow(Kit.BodyWidth - 16, entry.Portraits, names, entry.LbContent).Add(entry);
    }
}
