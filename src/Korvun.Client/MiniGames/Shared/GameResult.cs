namespace Korvun.Client.MiniGames;

/// <summary>The panel that ends a game of skill, with its success and its failure picture.</summary>
public sealed class GameResult
{
    private readonly Node chenggong = Verdict(Fx.Rays(Palette.Gold, 300), "game-won", "成功", Palette.GoodOnPaper);
    private readonly Node shibai = Verdict(new Node(), "game-lost", "失败", Palette.BadOnPaper);

    /// <param name="onLeave">Run by the way back and by the cross.</param>
    /// <param name="again">Buttons that play again; each of them also puts the panel away.</param>
    public GameResult(IElement details, Action onLeave, params IReadOnlyList<KitButton> again)
    {
        var buttons = Kit.Row([Kit.Secondary("返回", onLeave), .. again]).Spaced(12);
        report = Kit.Dialog("结果", 580, chenggong, shibai, details, buttons).OnClose(onLeave).Hidden();
        foreach (var button in again)
            button.OnTap(() => report.SetActive(false));
    }

    public Dialog report { get; }

    public void Show(bool isWon)
    {
        (chenggong.Active, shibai.Active) = (isWon, !isWon);
        (isWon ? Sounds.Win : Sounds.Lose).Play();
        report.Open();
    }

    private static Node Verdict(Node halo, string picture, string word, Colour colour) =>
        Kit.Column(Kit.Box(240, 190, halo, Kit.Picture(picture)), Kit.Heading(Markup.Tint(word, colour), 44));
}
