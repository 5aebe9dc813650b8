namespace Korvun.Client.Screens.Cards;

/// <summary>A place for one general, who counts as engaged while he sits in it.</summary>
public sealed class UIFormationSeat : Component
{
    public required UICharacter UIHero { get; init; }

    /// <summary>Shown while the seat is empty, as <see cref="BtnCancel"/> is while it is filled.</summary>
    public required Node BtnSelect { get; init; }
    public required Node BtnCancel { get; init; }

    /// <summary>Asks the seat's screen to put its picked general on the card.</summary>
    public required Action<UIFormationSeat> Fill { get; init; }

    public void Select()
    {
        if (UIHero.InstChar is not null)
            return;

        Fill(this);
        UIHero.InstChar?.state = InstCharacter.STATE.PREPARE;
    }

    /// <summary>Seats the general, unless there is none or he has another of the seats.</summary>
    public void Take(InstCharacter? general, IEnumerable<UIFormationSeat> among)
    {
        if (general is not null && !among.Any(other => other != this && other.UIHero.InstChar == general))
            UIHero.InstChar = general;
    }

    public void Cancel()
    {
        UIHero.InstChar?.state = InstCharacter.STATE.FREE;
        UIHero.InstChar = null;
    }

    protected override void OnUpdate()
    {
        BtnSelect.Active = UIHero.InstChar is null;
        BtnCancel.Active = UIHero.InstChar is not null;
    }
}
