namespace Korvun.Client.Screens.Campaign;

/// <summary>The sheet with which a screen greets the lord back from its battle, naming the floor he reached.</summary>
internal static class ResultSheet
{
    public static Dialog Build(string title, string picture, string lead, out Label floor)
    {
        floor = Kit.Title("", TextSize.Banner);
        var sheet = Kit.Dialog(
            title,
            Kit.Icon(picture, 220),
            Kit.Row(Kit.Heading(lead), floor, Kit.Heading("层")),
            Kit.Button("确定").As(out var close)
        );
        close.OnTap(sheet.Close);
        return sheet.Hidden();
    }
}
