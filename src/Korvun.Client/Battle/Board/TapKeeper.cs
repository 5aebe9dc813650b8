namespace Korvun.Client.Battle;

/// <summary>
/// On a mask that holds the board back for a moment: a tap that lands on it is not lost, but handed to the board,
/// which carries it out once no mask covers the spot.
/// </summary>
public sealed class TapKeeper : Component, IPressHandler
{
    public void OnPress(bool isDown)
    {
        if (isDown)
        {
            Room.m_room?.HoldTap(Input.Pointer);
        }
    }
}
