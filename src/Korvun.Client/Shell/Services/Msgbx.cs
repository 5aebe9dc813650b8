namespace Korvun.Client.Shell;

/// <summary>The widgets of a message box, for whoever opens it to fill in.</summary>
public sealed class Msgbx : Component
{
    public required Label Msg { get; init; }

    public Label? Title { get; init; }

    /// <summary>The panel of a passing message, which is placed clear of the controls under it.</summary>
    public Node? Panel { get; init; }

    /// <summary>The price on the confirm button.</summary>
    public ShowValue? BtnCmLabel { get; init; }

    /// <summary>The currency of that price.</summary>
    public Sprite? BtnCmSprite { get; init; }

    /// <summary>Null in a box that only tells something.</summary>
    public BtnMsgConfirm? BtnComfirm { get; init; }
}
