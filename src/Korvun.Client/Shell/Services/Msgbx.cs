namespace Korvun.Client.Shell;

/// <summary>The widgets of a message box, for whoever opens it to fill in.</summary>
public sealed class Msgbx : Component
{
    public required Label Msg { get; init; }

    /// <summary>Null in a box that only tells something.</summary>
    public BtnMsgConfirm? BtnComfirm { get; init; }
}
