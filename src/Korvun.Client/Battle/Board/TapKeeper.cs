namespace Korvun.Client.Battle;

/// <summary>
/// On a mask that holds the board back for a moment: a tap that lands on it is not lost, but handed to the board,
/// which carries it out once no mask covers the spot.
/// </summary>
public sealed class TapKeeper : Component, IPressHandler, IDropHandler
{
    public void OnPress(bool isDown)
    {
        if (isDown)
        {
            Room.m_room?.HoldTap(Input.Pointer);
        }
    }

    // A finger that went down before the mask rose and slid a little comes up on the mask. Had it come up on what it
    // went down on, that was a tap, and it is kept; a drag that its target follows makes no tap.
    public void OnDrop(Node dragged)
    {
        if (dragged.Get<IDragHandler>() is null)
        {
            Room.m_room?.HoldTap(Input.Pointer, dragged);
        }
    }
}
