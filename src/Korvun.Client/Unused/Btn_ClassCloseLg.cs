namespace Korvun.Client.Shell;

/// <summary>A close button two levels inside its dialog, which a click destroys.</summary>
public sealed class Btn_ClassCloseLg : Component, IClickHandler
{
    public void OnClick() => Node.Parent?.Parent?.DestroyNow();
}
