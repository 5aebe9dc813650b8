namespace Korvun.Client.Shell;

/// <summary>Opens and closes a panel of explanation, which starts hidden.</summary>
public sealed class FlagInfo(Node info) : Component
{
    public void Show() => info.Active = true;

    public void Close() => info.Active = false;

    protected override void OnStart() => Close();
}
