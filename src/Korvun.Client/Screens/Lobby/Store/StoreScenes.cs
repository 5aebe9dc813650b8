namespace Korvun.Client.Screens.Lobby;

/// <summary>The places where the lord spends gems and vouchers and watches advertisements.</summary>
public static class StoreScenes
{
    public static void Register()
    {
        Scenes.Register(SceneNames.Store, StoreScene.Build);
        Scenes.Register(SceneNames.Vip, VipScene.Build);
        LobbyScene.Add(Entrance.商城, () => UILoading.LoadScene(SceneNames.Store));
        LobbyScene.Add(Entrance.VIP, () => UILoading.LoadScene(SceneNames.Vip));
        LobbyScene.Add(Entrance.福利, AdPanel.Open);
        LobbyScene.Add(Entrance.摇钱树, MoneyTreeDialog.Open);
        LobbyScene.Add(Entrance.防沉迷, AntiAddiction.ShowNotice);
    }

    internal static void Leave() => UILoading.LoadScene(SceneNames.Lobby);

    /// <summary>Opens a new dialog over the current scene, in place of one of that name: the top bar stays in reach.</summary>
    internal static void OpenOnce(string name, Func<Dialog> build)
    {
        Scenes.Roots.FirstOrDefault(root => root.Name == name)?.DestroyNow();
        Scenes.Add(build().DestroyedOnClose().Named(name).Node);
    }
}
