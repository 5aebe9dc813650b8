/*
 * Builds the dialog for a rise in the lord's level. Build sets two columns of figures side by
 * side, and the UIMansionUpdate component on each writes its row into the labels at every update.
 * The colours of the lines are settled once, by comparing LastLvData with UpdateLvData, so both
 * rows must be in place before Build is called.
 */
namespace Korvun.Client.Screens.Lobby;

/// <summary>Celebrates a new level of the lord, with what he could do before and can do now.</summary>
internal static class LevelUpDialog
{
    private const float LineHeight = 34;

    public static Dialog Build()
    {
        var sparks = new Particles("login-sparkle")
        {
            Burst = 40,
            Life = (0.7f, 1.4f),
            Speed = (120, 320),
            Width = (36, 10),
        };
        string[] names = ["主公等级", "将领上限", "妹子上限"];
        var (before, after) = (FiguresOf(UIMansionUpdate.LastLvData), FiguresOf(UIMansionUpdate.UpdateLvData));
        var table = Kit.Row(
            Kit.Column(names.Select(name => Kit.Text(name, 24).Sized(110, LineHeight))),
            Figures(new UIMansionUpdate { ShowCurLvData = true }, _ => Palette.Sepia),
            Kit.Column(names.Select(_ => Kit.Icon("kit-arrow", LineHeight))),
            // Only what the level raised is told as a gain.
            Figures(
                new UIMansionUpdate { ShowCurLvData = false },
                i => before[i] != after[i] ? Palette.GoodOnPaper : Palette.Sepia
            )
        );
        var dialog = Kit.Dialog(
            "主公升级",
            Kit.Box(150, 150, Fx.Rays(Palette.Gold), Kit.Icon("主城", 140), new Node("Sparks").With(sparks)),
            Kit.Title($"{Mansion.Lord.lv} 级", TextSize.Banner),
            Kit.Well(table.Spaced(24)).Sized(440),
            NewEntrances(),
            Kit.Button("确定").As(out var close)
        );
        close.With(new btnquit(dialog.Node));
        Sounds.Reward.Play();
        return dialog.DestroyedOnClose();
    }

    /// <summary>
    /// The order must match the names in Build and the line numbers in Figures. A null row gives
    /// three nulls, which differ from every figure of a present row, so all the lines are then
    /// tinted as gains.
    /// </summary>
    private static int?[] FiguresOf(Mansion.UpdateData? row) => [row?.lv, row?.heroCount, row?.mmCount];

    private static Node Figures(UIMansionUpdate row, Func<int, Colour> colourOfLine)
    {
        return Kit.Column(row.LbLv = Figure(0), row.LbHeroCount = Figure(1), row.LbMMCount = Figure(2)).With(row);

        Label Figure(int line) => Kit.Heading().Tinted(colourOfLine(line)).Sized(60, LineHeight);
    }

    private static Label NewEntrances()
    {
        var level = Mansion.Lord.lv;
        // With an earlier row of level 4 and a lord now at 6, the range asked for is 4 to 6.
        // Without an earlier row it starts and ends at the current level.
        var opened = string.Join("、", Gates.OpenedBetween(UIMansionUpdate.LastLvData?.lv ?? level, level));
        var line = Kit.Paragraph($"新开启：{opened}", 440, 24).Bold().Centred().Tinted(Palette.BadOnPaper);
        return opened.Length > 0 ? line : line.Hidden();
    }
}
