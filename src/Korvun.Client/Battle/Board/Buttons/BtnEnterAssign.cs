namespace Korvun.Client.Battle;

/// <summary>The way into one of the lord's rooms: to its guard editor or, for whoever holds the key, into battle.</summary>
public sealed class BtnEnterAssign(GuardedRoom room) : SceneButton(room.Scene)
{
    protected override string Destination => Date.hasKey ? SceneNames.Battle : base.Destination;
}
