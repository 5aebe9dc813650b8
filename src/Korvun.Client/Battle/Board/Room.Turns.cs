namespace Korvun.Client.Battle;

// Turns and steps, the events that hang on them, and who acts when.
public sealed partial class Room
{
    // What a step is counted for: indices into StepValue.
    public const int WallStep = 0;
    public const int AttackStep = 1;
    public const int KillStep = 2;

    private const int AutoPartySize = 5;

    /// <summary>The battle has ended, with the last report received.</summary>
    public static event Action<BaseStage.BATTLE_TYPE, FightReport?>? BattleOverEvent;

    /// <summary>The board is being destroyed.</summary>
    public static event Action<BaseStage.BATTLE_TYPE>? BattleOver;

    /// <summary>The player has confirmed the card of a newly met general or item.</summary>
    public static event Action<string>? ComfirmNewer;

    /// <summary>A turn has begun. Every floor starts without listeners.</summary>
    public event Action? TurnEvent;

    public event Action? StepChangeEvent;

    public event Action? EnemyDieEvent;

    /// <summary>A further floor has been built.</summary>
    public event Action? RoomResetEvent;

    /// <summary>The main general is ready, and the battle begins.</summary>
    public event Action? RoomBeginEvent;

    /// <summary>The turns of the whole battle, over all its floors.</summary>
    public int Turn { get; private set; }

    public int Step { get; private set; }

    public IReadOnlyList<int> StepValue { get; init; } = [1, 1, 1];

    /// <summary>Whether steps have been taken back on this floor.</summary>
    public bool IsStepDec { get; set; }

    /// <summary>Whether a formation fight is running.</summary>
    public bool IsInBattle { get; set; }

    public static void RaiseComfirmNewer(string name) => ComfirmNewer?.Invoke(name);

    public void RaiseEnemyDie() => EnemyDieEvent?.Invoke();

    public void TurnAdd()
    {
        Turn++;
        TurnEvent?.Invoke();
    }

    public void StepAdd(int v) => ChangeStep(v, sign: 1);

    public void StepDec(int v)
    {
        IsStepDec = true;
        ChangeStep(v, sign: -1);
    }

    /// <summary>Picks living party members, from the front or the back.</summary>
    /// <param name="IsForce">A dead or empty slot uses up one of the places.</param>
    /// <param name="isRandom">Draws each pick, and falls back on the order when the draw hits nobody alive.</param>
    public List<GuarderLogic> GetAvalibleHero(int HeroCount, bool forwarddirection, bool IsForce, bool isRandom) =>
        IsAutoMode
            ? PartyPicks.FromField(mPeopleInRoom, fighter => fighter.Group == 0, HeroCount, forwarddirection, isRandom)
            : PartyPicks.FromParty([.. Party()], IsStanding, HeroCount, forwarddirection, IsForce, isRandom);

    /// <summary>The party's members and the team's groups of namesakes, in the order in which they strike.</summary>
    public List<List<GuarderLogic>> InBattleFromGroup(Dictionary<string, List<GuarderLogic>> team)
    {
        var party = GetAvalibleHero(IsAutoMode ? AutoPartySize : BaseStage.PartySize, true, true, false);
        party.AddRange(mPeopleInRoom.Where(fighter => fighter.Exists() && fighter.Group == 0).Except(party).ToList());
        var groups = party
            .Select(member => new List<GuarderLogic> { member })
            .Concat(team.Values.Select(members => members.FindAll(member => member.Exists())))
            .Where(group => group.Count > 0);
        return ActionOrder.FastestFirst(groups, group => group.Average(SpeedOf));
    }

    private static InstCharacter? CharacterOf(GuarderLogic? fighter) => fighter.Exists() ? fighter.Character : null;

    private static bool IsStanding(GuarderLogic? fighter) =>
        CharacterOf(fighter) is not null && fighter is { m_isLive: true };

    private static float SpeedOf(GuarderLogic fighter) => fighter.MaxValue(BaseCharacter.ATTI_TYPE.出手速度);

    /// <summary>The party's slots from the front, empty ones included.</summary>
    private IEnumerable<GuarderLogic> Party() => HeroDate is null ? AssistantDate : AssistantDate.Prepend(HeroDate);

    private void ChangeStep(int kind, int sign)
    {
        if (kind >= 0 && kind < StepValue.Count)
        {
            Step += sign * StepValue[kind];
            StepChangeEvent?.Invoke();
        }
    }
}
