namespace Korvun.Client.Battle;

/// <summary>Takes back the character that the card's add button placed last.</summary>
public sealed class BtnRemoveGuarder(BtnAddGuarder ad) : Component, IClickHandler
{
    public void OnClick()
    {
        if (ad.adder is { attribute: { state: InstCharacter.STATE.GUARDERING } guard } entry)
        {
            Room.Instance().WithdrawGuard(entry.index, guard);
        }
    }

    protected override void OnUpdate() =>
        Node.Require<KitButton>().Usable = ad.adder?.attribute?.state == InstCharacter.STATE.GUARDERING;
}
