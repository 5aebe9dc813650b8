namespace Korvun.Client.Screens.Lobby;

/// <summary>Marks the lobby scene, and notes whose account has entered it.</summary>
public sealed class LobbyManage : Component
{
    public static LobbyManage? Instance { get; private set; }

    protected override void OnStart()
    {
        Instance = this;
        Log.Info($"实名认证  {UIServerList.userName}");
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
