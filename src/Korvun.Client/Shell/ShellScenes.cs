namespace Korvun.Client.Shell;

/// <summary>The scenes from launch to the lobby's door, and the templates they use.</summary>
public static class ShellScenes
{
    public static void Register()
    {
        Scenes.Register(SceneNames.Consent, ConsentScene.Build);
        Scenes.Register(SceneNames.Init, () => Kit.Page(TitleArt.Dusk, new Node("Init").With(new Init())));
        Scenes.Register(SceneNames.Prepare, PrepareScene.Build);
        Scenes.Register(SceneNames.Login, LoginScene.Build);
        Scenes.Register(SceneNames.Opening, OpeningScene.Build);
        Templates.Register($"Fx/{SaveZhaoyun.RescueEffect}", OpeningScene.RescueEffect);
        Templates.Register("Date/ItemDate", () => new Node().With(new ItemDate()));
        Templates.Register(BtnC1P2_Ok.Template, () => new Node().With(new CharacterDate()));
        Templates.Register(testStage.StageTemplate, () => new Node());
        Scenes.LoadFailed = TakeRefuge;
    }

    /// <summary>A lord whose screen failed to build goes back to the lobby, and one whose lobby failed to the login.</summary>
    private static void TakeRefuge(string failed)
    {
        var refuge = Mansion.Main != null && failed != SceneNames.Lobby ? SceneNames.Lobby : SceneNames.Login;
        if (refuge != failed)
            UILoading.LoadScene(refuge);
    }
}
