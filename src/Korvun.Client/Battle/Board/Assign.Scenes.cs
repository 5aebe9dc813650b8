namespace Korvun.Client.Battle;

// Entering the battle scene and finding the way back.
public sealed partial class Assign
{
    /// <summary>Starts the current stage; in a running battle, as its next floor.</summary>
    public void LoadBattle()
    {
        SaveLevel();
        Scenes.Load(BattleScene);
    }

    /// <summary>Remembers the loaded scene as the one to return to, unless it is the battle itself.</summary>
    public void SaveLevel()
    {
        if (Scenes.Current != BattleScene)
        {
            lastlevel = Scenes.Current;
        }
    }

    public void LoadLastLevel()
    {
        if (!string.IsNullOrEmpty(lastlevel))
        {
            Scenes.Load(lastlevel);
        }
    }

    public void LoadLobby()
    {
        SaveLevel();
        Scenes.Load(LobbyScene);
    }
}
