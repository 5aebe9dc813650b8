namespace Korvun.Client.Screens.Campaign;

/// <summary>The hanging scroll, which shows the open chapter's painting and names it in the corner and the title.</summary>
internal sealed class MapScroll(Sprite painting, Node inscription, Caption title, ScrollView view) : Component
{
    private const string Numerals = "一二三四五六七八九十";
    private const float InscriptionX = 246;

    private int shown;

    protected override void OnStart() => view.ScrollToEnd();

    protected override void OnUpdate()
    {
        if (UIMapListTitle.CurMap is not { TitleIndex: var chapter } || chapter == shown)
            return;

        shown = chapter;
        var landscape = MapPainting.Of(chapter);
        painting.SpriteName = landscape.Sprite;
        inscription.X = landscape.IsMirrored ? InscriptionX : -InscriptionX;
        title.Text = $"第{Numerals[chapter - 1]}章";
    }
}
