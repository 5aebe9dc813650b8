namespace Korvun.Client.Battle;

// Who follows up a blow, on either side. The fighter's removal waits while anyone is listed.
public sealed partial class GuarderBattle
{
    /// <summary>Whether the party follows up before the enemies do.</summary>
    public bool HeroFirst { get; init; }

    public List<GuarderLogic> FollowAttackHero { get; private set; } = [];

    public List<GuarderLogic> FollowAttackEnemy { get; private set; } = [];

    public bool IsBattleOver() => FollowAttackHero.Count == 0 && FollowAttackEnemy.Count == 0;

    public void SetHeroFollowMember()
    {
        var lead = Board.HeroDate is { m_isLive: true } standing ? standing : null;

        // When the party struck first, the general who led it has had his blow.
        var hasStruck = HeroFirst && lead is null ? glHero : null;
        FollowAttackHero = Board.AssistantDate.FindAll(hero =>
            hero is { Character: not null, m_isLive: true } && hero != hasStruck
        );
        FollowAttackHero.ForEach(assistant => assistant.CurrentTarget = BattleLg);
        if (!HeroFirst && lead is not null)
        {
            FollowAttackHero.Insert(0, lead);
        }

        PassOnIfEmpty(FollowAttackHero, HeroFirst ? SetEnemyFollowMember : null);
    }

    public void SetEnemyFollowMember()
    {
        FollowAttackEnemy = Board.VisibleEnemy.FindAll(enemy => enemy.ATK != 0 && (HeroFirst || enemy != BattleLg));
        PassOnIfEmpty(FollowAttackEnemy, HeroFirst ? null : SetHeroFollowMember);
    }

    private static void PassOnIfEmpty(List<GuarderLogic> followers, Action? otherSide)
    {
        if (followers.Count == 0)
        {
            Board.IsInBattle &= otherSide is not null;
            otherSide?.Invoke();
        }
    }
}
