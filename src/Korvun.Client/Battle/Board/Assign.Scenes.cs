namespace Korvun.Client.Battle;

// Entering the battle scene and finding the way back.
public sealed partial class Assign
{
    /// <summary>Starts the current stage; in a running battle, as its next floor.</summary>
    public void LoadBattle()
    {
        if (Scenes.Current != SceneNames.Battle)
        {
            UILoading.LoadScene(SceneNames.Battle);
        }
        else if (Room.Instance().HeroLvUpFxList.Count > 0)
        {
            Room.Instance().DelayInit();
        }
        else
        {
            Room.Instance().Reset();
        }
    }

    /// <summary>Puts another stage on the board at once.</summary>
    public void RandomStage(BaseStage stage)
    {
        Room.Instance().Clear();
        CreateStage(stage);
        Room.Instance().Init(delayShowGuarder: false);
    }

    /// <summary>Remembers the loaded scene as the one to return to, unless it is the battle itself.</summary>
    public void SaveLevel()
    {
        if (Scenes.Current != SceneNames.Battle)
        {
            lastlevel = Scenes.Current;
        }
    }

    public void LoadLastLevel()
    {
        if (!string.IsNullOrEmpty(lastlevel))
        {
            UILoading.LoadScene(lastlevel);
        }
    }

    public void LoadLobby() => UILoading.LoadScene(SceneNames.Lobby);
}
