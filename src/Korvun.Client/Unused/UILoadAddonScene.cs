namespace Korvun.Client.Shell;

/// <summary>Loads a scene over the current one on its first click.</summary>
public sealed class UILoadAddonScene(string sceneName) : Component, IClickHandler
{
    private bool hasLoaded;

    public void OnClick()
    {
        if (hasLoaded || sceneName.Length == 0)
            return;

        hasLoaded = true;
        Scenes.LoadAdditive(sceneName);
    }
}
