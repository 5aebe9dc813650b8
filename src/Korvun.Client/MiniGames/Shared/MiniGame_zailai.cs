namespace Korvun.Client.MiniGames;

/// <summary>The play-again (再来) button: brings back the rules and the start button, and prepares a new game.</summary>
public class MiniGame_zailai(MiniGame_zailai.GameType type) : Component, IClickHandler
{
    /// <summary>The drum, the bellows and the wax.</summary>
    public enum GameType
    {
        dapigu,
        huoxing,
        dila,
    }

    public Node? rule { get; init; }
    public Node? kaishi { get; init; }

    /// <summary>The node of the game's controller.</summary>
    public Node? mother { get; init; }

    public void OnClick()
    {
        rule.SetActive(true);
        kaishi.SetActive(true);
        switch (type)
        {
            case GameType.dapigu:
                mother?.Require<dapigu_ctl>().ZaiLai();
                break;
            case GameType.huoxing:
                mother?.Require<huoxing_fear>().Begin();
                break;
            case GameType.dila:
                mother?.Require<dila_ctrl>().ReSetNum();
                break;
        }
    }
}
