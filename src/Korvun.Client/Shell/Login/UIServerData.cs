/*
 * Shows its server's badges once at start, hands a choice to the shared UIServerList and compares
 * itself with the current choice on every update.
 */
namespace Korvun.Client.Shell;

/// <summary>One entry of the server grid.</summary>
public sealed class UIServerData : Component
{
    public required ServerData InstData { get; init; }

    public required ServerBadges Badges { get; init; }

    public required Node ChosenMark { get; init; }

    public void Select() => UIServerList.Instance?.SetSelectServer(InstData);

    protected override void OnStart() => Badges.Show(InstData, InstData.isHot);

    /// <summary>
    /// ServerData defines no equality, so references are compared: the mark needs the very object
    /// that was chosen.
    /// </summary>
    protected override void OnUpdate() => ChosenMark.Active = UIServerList.Instance?.CurSelectServer == InstData;
}
