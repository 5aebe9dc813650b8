/*
 * Asks for the unlocking with UnLock as the callback, and tries UnLock at the start as well, so
 * that a guard already unlocked shows its other buttons without a tap.
 */
namespace Korvun.Client.Battle;

/// <summary>Buys the unlocking of a card's guard, and then makes way for the card's other buttons.</summary>
public sealed class BtnUnLock : Component, IClickHandler
{
    public required UICharacter Hero { get; init; }

    public required Node EnableTarget { get; init; }

    public Label? LbSpendUnlock { get; init; }

    public void OnClick()
    {
        if (Hero.InstChar is { } guard)
        {
            Date.Instance.SubmitUnlockGuarder(guard.bsc.name, UnLock);
        }
    }

    public void UnLock()
    {
        // The callback may find the card destroyed; a missing or still locked guard leaves both
        // nodes as they are.
        if (!IsDestroyed && Hero.InstChar is { } guard && Mansion.Lord.GetGuard(guard.bsc.name) is { unlock: true })
        {
            EnableTarget.Active = true;
            Node.Active = false;
        }
    }

    protected override void OnStart()
    {
        LbSpendUnlock?.Set($"{PurchasetMsg.Instance().UnlockGuardGold}");
        UnLock();
    }
}
