/*
 * Tries the client's interface kit on small screens built in the script, without a login or a
 * lobby. Each test puts its nodes up with GameDriver.Show, drives them by taps, presses or the
 * back key, and reads the nodes' own state. Callbacks count into local variables, which tell
 * whether a screen was left or a button fired.
 */
using Korvun.Client.Look;

namespace Korvun.Journeys;

public sealed class KitJourneys
{
    [Fact]
    public void TheBackKeyClosesTheDialogOpenedLastAndOnlyThenLeavesTheScreen() =>
        Journey.Run(game =>
        {
            var left = 0;
            var inner = Kit.Dialog("内", Kit.Text("三")).Hidden();
            var early = Kit.Dialog("先", Kit.Text("一")).Hidden();
            var late = Kit.Dialog("后", Kit.Button("深入", inner.Open), inner).Hidden();
            game.Show(Kit.Screen("任务", () => left++, Kit.Column(Kit.Button("打开", late.Open))).Holding(early, late));

            game.Tap("打开");
            game.Tap("深入");
            // This dialog stands first in Holding but is opened last, so the expected closing
            // order early, inner, late can come only from the order of opening, not from that of
            // the declarations.
            early.Open();
            foreach (var front in new[] { early, inner, late })
            {
                game.Wait(0.3f);
                Assert.True(game.CanTap(front.CloseButton));
                game.PressBack();
                Assert.False(front.Node.Active);
                Assert.Equal(0, left);
            }

            game.PressBack();
            Assert.Equal(1, left);
        });

    [Fact]
    public void AQuestionWithoutACrossHoldsTheBackKeyOff() =>
        Journey.Run(game =>
        {
            var left = false;
            // Without Hidden the dialog is open from the start, so the back key meets it at once.
            var question = Kit.Dialog("确认", Kit.Text("？")).WithoutClose();
            game.Show(Kit.Screen("任务", () => left = true, Kit.Column()).Holding(question));
            game.PressBack();
            Assert.False(left);
            Assert.True(question.Node.Active);
        });

    [Fact]
    public void AButtonGivesUnderTheFingerAndIsDeafWhileUnusable() =>
        Journey.Run(game =>
        {
            var taps = 0;
            var button = game.Show(Kit.Button("领取", () => taps++).Sized(160));
            game.PressAt(default);
            Assert.True(button.Node.Scale.X < 1);
            game.Release();
            Assert.Equal((1, 1f), (taps, button.Node.Scale.X));

            button.Usable = false;
            // The caption is far too long for a button 160 wide, and the label has to be fitted:
            // at most 160, yet at least 100, so that it isn't squeezed to nothing.
            button.Text = "今天的奖励已经领取过了";
            game.TapAt(default);
            Assert.Equal(1, taps);
            Assert.InRange(button.Label.Node.WorldBounds.Size.X, 100, 160);
        });

    [Fact]
    public void AListSaysThatItIsEmptyAndInksTheTextOfItsPaperRows() =>
        Journey.Run(game =>
        {
            var list = game.Show(Kit.List(600, 300, "暂无邮件"));
            Assert.True(game.Sees("暂无邮件"));

            var (plain, tinted, sunk) = (Kit.Text("甲"), Kit.Text("乙").Tinted(Palette.Jade), Kit.Text("丙"));
            list.Fill(Kit.ListRow(580, plain, tinted, Kit.DarkWell(sunk)));
            game.Step();
            Assert.False(game.Sees("暂无邮件"));
            // A paper row inks only text that has no colour of its own: the tinted one stays jade,
            // and the one in a dark well stays cream, where ink would be hard to read.
            Assert.Equal([Palette.Ink, Palette.Jade, Palette.Cream], [plain.Colour, tinted.Colour, sunk.Colour]);
        });
}
