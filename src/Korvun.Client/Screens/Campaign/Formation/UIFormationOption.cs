/*
 * Loads the lord's formation into the seats' cards when created, lets taps refill them with the
 * picked general, and submits the names only on Confirm. Seats and CurHeroObject have to be set
 * before OnCreate runs, and Confirm has to come before OnDestroy, which cancels the seats.
 */
using Korvun.Client.Battle;

namespace Korvun.Client.Screens.Campaign;

/// <summary>The party's editor. It changes only its own cards until the player confirms.</summary>
public sealed class UIFormationOption : Component
{
    public static UIFormationOption? Instance { get; private set; }

    /// <summary>The general picked in the list, within <see cref="CurHeroObject"/>.</summary>
    public UICharacter CurSelectHero { get; } = new();
    public Node? CurHeroObject { get; set; }
    public IReadOnlyList<UIFormationSeat> Seats { get; set; } = [];
    public Label? LbSpeedNum { get; set; }

    public static void ChangeSpeed() => CorpsRaceMgr.ChangeSpeed();

    public void SelectHero(UICharacter? card)
    {
        CurHeroObject.SetActive(true);
        CurSelectHero.InstChar = card?.InstChar;
    }

    public void SetSeat(UIFormationSeat seat) => seat.Take(CurSelectHero.InstChar, among: Seats);

    /// <summary>
    /// Submits one name per formation entry, in seat order. An empty or missing seat gives "", so
    /// three entries with seat 1 empty are sent as A, "", C.
    /// </summary>
    public void Confirm() =>
        CharacterMsg
            .Instance()
            .SubmitSaveFormation([
                .. Mansion.Lord.Formation.Select((_, i) => Seats.ElementAtOrDefault(i)?.UIHero.InstChar?.name ?? ""),
            ]);

    protected override void OnCreate()
    {
        Instance = this;
        CurHeroObject.SetActive(false);
        // Zip stops at the shorter side, so a seat beyond the formation's length is left unfilled.
        foreach (var (seat, name) in Seats.Zip(Mansion.Lord.Formation))
        {
            seat.UIHero.InstChar = Mansion.Lord.GetHero(name);
            seat.UIHero.InstChar?.state = InstCharacter.STATE.PREPARE;
        }
        CorpsRaceMgr.Speed = Preferences.Speed;
    }

    protected override void OnUpdate() => LbSpeedNum?.Set($"X{CorpsRaceMgr.Speed}");

    protected override void OnDestroy()
    {
        foreach (var seat in Seats)
            seat.Cancel();
        Instance = null;
    }
}
