/*
 * Keeps at most one start waiting, sends it at once if the catalogue is there, and otherwise
 * requests the catalogue and leaves the sending to a later poll.
 */
namespace Korvun.Client.Screens.Campaign;

/// <summary>Holds a battle's start back until the catalogue of its enemies has arrived. Its screen polls it.</summary>
public sealed class WaitingStart(Func<bool> hasCatalogue, Action requestCatalogue)
{
    private Action? waiting;

    public static WaitingStart ForMonsters() =>
        new(() => BaseCharacter.MonsterList.Count > 0, CharacterMsg.Instance().SubmitGetNpcMonster);

    public static WaitingStart ForGuards() =>
        new(() => BaseCharacter.GuardList.Count > 0, CharacterMsg.Instance().SubmitGetNpcGuard);

    public static WaitingStart ForGenerals() =>
        new(() => BaseCharacter.CharacterList.Count > 0, CharacterMsg.Instance().SubmitGetNpcHero);

    public void Begin(Action sendStart)
    {
        waiting = sendStart;
        if (!hasCatalogue())
            requestCatalogue();
        Poll();
    }

    public void Poll()
    {
        if (waiting is not { } sendStart || !hasCatalogue())
            return;

        // Cleared before the call, so that the start is sent once and a new one begun inside it is
        // not wiped.
        waiting = null;
        sendStart();
    }
}
