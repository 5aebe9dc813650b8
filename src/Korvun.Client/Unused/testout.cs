namespace Korvun.Client.Shell;

/// <summary>For trying a scene out: a click quits.</summary>
public sealed class @testout : Component, IClickHandler
{
    public void OnClick() => Host.Current.Quit();
}
