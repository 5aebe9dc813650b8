namespace Korvun.Client.Battle;

/// <summary>A tap on the key has the board look again at whether the floor is cleared.</summary>
public sealed class KeyLogic : Component, IClickHandler
{
    public void OnClick()
    {
        if (Room.m_room.Exists())
        {
            Room.m_room.CheckIsClear();
        }
    }
}
