namespace Korvun.Client.Shell;

/// <summary>Quits on a click without a word to the server.</summary>
public sealed class UIGameQuit : Component, IClickHandler
{
    public void OnClick() => Host.Current.Quit();
}
