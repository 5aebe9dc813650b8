namespace Korvun.Client.Screens.Lobby;

/// <summary>The frames that the lobby's service screens share.</summary>
internal static class LobbyPanels
{
    /// <summary>The room inside a <see cref="Sheet"/>.</summary>
    public const float SheetWidth = 548;

    /// <summary>The room inside a <see cref="Screen"/>'s panel.</summary>
    public const float PanelWidth = 580;

    /// <summary>A wide dialog under a painted frieze.</summary>
    public static Dialog Sheet(string title, string frieze, params IEnumerable<IElement> content)
    {
        var painting = Kit.Picture(frieze).Holding(Fx.Twinkle(Palette.PaleGold, SheetWidth - 60, 110));
        var dialog = Kit.Dialog(title, SheetWidth + 56, [painting, .. content]);
        dialog.Body.Spaced(Kit.Gap).Padded(new Insets(28, 46, 28, 28));
        return dialog;
    }

    /// <summary>A scene whose painting shows above a lacquer panel, and whose way back leads to the lobby.</summary>
    /// <param name="scenery">What lives in the painting, from the middle of the panel's upper edge.</param>
    public static Node Screen(string title, string painting, Node scenery, Node panel, bool topBar = true)
    {
        panel.Padded(new Insets(20, 22));
        var content = new Node("Content", scenery.At(0, panel.Height), panel.Pivoted(Align.Bottom)).Anchored(
            Align.Bottom
        );
        return Kit.Screen(
            title,
            () => UILoading.LoadScene(SceneNames.Lobby),
            new Node("Body", content),
            painting,
            topBar
        );
    }

    /// <summary>A scrolling list whose rows stand in the order of their names.</summary>
    public static ScrollList SortedList(float width, float height, string empty, out Grid grid)
    {
        grid = Kit.Wrap(1).Spaced(6);
        grid.SortsByName = true;
        return Kit.Scroll(grid, empty).Sized(width, height);
    }

    /// <summary>Tabs that show one of the pages each, beginning with the first.</summary>
    public static TabBar Pager(float width, Action<int>? onShow, params (string Title, IElement Page)[] pages)
    {
        ShowOnly(0);
        return Kit.Tabs(
            width,
            index =>
            {
                ShowOnly(index);
                onShow?.Invoke(index);
            },
            [.. pages.Select(page => page.Title)]
        );

        void ShowOnly(int shown)
        {
            foreach (var (index, (_, page)) in pages.Index())
                page.SetActive(index == shown);
        }
    }
}
