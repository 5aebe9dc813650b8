namespace Korvun.Client.Battle;

/// <summary>One side of a running race: its fighters, whose step it is, its bonds and its points.</summary>
public sealed class CorpsRaceInfo
{
    private const int PlainGain = 1;
    private const int FormationGain = 2;
    private const int FavouredGain = 5;
    private const float CasterSize = 1.5f;

    private readonly List<string> generals;
    private GuarderLogic? curHero;

    /// <summary>Makes a fighter on the board for each member. The view then stands them on their blocks.</summary>
    public CorpsRaceInfo(CorpsRank data, int groupID)
    {
        (InitCorpsData, GroupID, CurPoints) = (data, groupID, data.Corps.Points);
        generals = [.. data.Corps.MemberInfos.Select(member => member.Hero?.bsc.name).OfType<string>()];
        Heros = [.. data.Corps.MemberInfos.Select(Field)];
    }

    /// <summary>0 for the player's side on the lower grid, 1 for the opponent's on the upper.</summary>
    public int GroupID { get; }

    public CorpsRank InitCorpsData { get; }

    /// <summary>Only shown; they decide nothing.</summary>
    public int CurPoints { get; private set; }

    /// <summary>By member slot. A fallen general's entry is emptied.</summary>
    public HeroInfo?[] Heros { get; }

    /// <summary>The slot that the cycle of actors has reached.</summary>
    public int curHeroIndex { get; private set; } = -1;

    /// <summary>The name of each bond in force, followed by a comma.</summary>
    public string BondText =>
        BaseItem
            .FetterItemList.Values.Where(bond => bond.FetterHeroNames is [_, ..] names && names.All(generals.Contains))
            .Aggregate("", (text, bond) => text.Contains(bond.name) ? text : $"{text}{bond.name},");

    /// <summary>Sizes a fighter's figure, which on the opponent's side is mirrored.</summary>
    public static void Pose(GuarderLogic fighter, float size = 1) =>
        fighter.AnimSlot?.Scale = new Vector2(fighter.Group == 1 ? -size : size, size);

    public bool IsTurn(GuarderLogic guarder) => curHero == guarder;

    /// <summary>
    /// Moves the cycle on by one slot. The general drawn is that slot's, or, if it has nobody alive, the nearest
    /// living one before it, searching backwards round the end; -1 when nobody lives.
    /// </summary>
    public static (int Reached, int Drawn) NextActor(int reached, IReadOnlyList<bool> alive)
    {
        var next = reached + 1 < alive.Count ? reached + 1 : 0;
        for (var back = 0; back < alive.Count; back++)
        {
            var slot = (next - back + alive.Count) % alive.Count;
            if (alive[slot])
                return (next, slot);
        }

        return (next, -1);
    }

    /// <summary>The general of the next slot or, if that has nobody alive, the nearest before it, who only passes.</summary>
    public HeroInfo? GetNextHero()
    {
        (curHeroIndex, var drawn) = NextActor(curHeroIndex, [.. Heros.Select(IsStanding)]);
        if (drawn < 0)
            return null;

        var general = Heros[drawn]!;
        general.canAtk = drawn == curHeroIndex;
        return general;
    }

    /// <summary>Scores the step, and makes the general the side's actor unless he only passes.</summary>
    public void NextTurn(HeroInfo nextHero)
    {
        if (curHero.Exists())
            Pose(curHero);

        CurPoints = Math.Min(CurPoints + GainOf(nextHero), UICorpsRaceMgr.Instance?.MaxPointNum ?? int.MaxValue);
        curHero = nextHero.canAtk ? nextHero.Hero : null;
        if (curHero != null && nextHero.HasReadySkill)
            Pose(curHero, CasterSize);
    }

    /// <summary>Empties the slots of the fallen, and tells whether anybody is left.</summary>
    public bool TurnOver()
    {
        foreach (ref var general in Heros.AsSpan())
            general = IsStanding(general) ? general : null;
        return Array.Exists(Heros, static general => general != null);
    }

    private static bool IsStanding(HeroInfo? general) => general is { Hero.m_isLive: true };

    private int GainOf(HeroInfo general)
    {
        if (!general.canAtk || !BaseItem.RaceFormItemList.TryGetValue(InitCorpsData.Corps.RaceFormName, out var form))
            return PlainGain;

        var weapon = general.Hero.Character?.bsc.weapon?.weaponType;
        return weapon == form.adapterWeapon1 || weapon == form.adapterWeapon2 ? FavouredGain : FormationGain;
    }

    // A member off the grid has no block to stand on, and sits the race out like one the board cannot make.
    private HeroInfo? Field(CorpsData.MemberInfo member)
    {
        if (
            member.Hero is not { } owned
            || member.Index >= UICorpsBlock.CellCount
            || !BaseCharacter.CharacterList.TryGetValue(owned.bsc.name, out var template)
        )
            return null;

        var fighter = Room.Instance().CreateCharacter(StandIn(owned, template), (ushort)GroupID, member.Index);
        return fighter is null ? null : new HeroInfo(fighter);
    }

    /// <summary>A fresh character for the race to wound, with the general's growth and belongings.</summary>
    private InstCharacter StandIn(InstCharacter owned, BaseCharacter template)
    {
        var general = new InstCharacter { charName = InitCorpsData.Name, IsBoss = InitCorpsData.IsBoss };
        general.Create(template);
        general.qualityGrade = owned.qualityGrade;
        general.LvUp(owned.Lv, template);
        (general.depLv, general.instWeapon) = (owned.depLv, owned.instWeapon);
        owned.instItems.CopyTo(general.instItems, 0);
        owned.instEquips.CopyTo(general.instEquips, 0);
        general.RefillAttributes();
        general.FetterItem = Bonds.Of(template.name, generals, BaseItem.FetterItemList.Values);
        return general;
    }

    /// <summary>One general of a side.</summary>
    public sealed class HeroInfo(GuarderLogic hero)
    {
        public GuarderLogic Hero => hero;

        /// <summary>Whether he acts in this step; if not, his side only passes.</summary>
        public bool canAtk { get; set; } = true;

        /// <summary>Steps run no cool-down down, so only an active skill without one is ever ready.</summary>
        public bool HasReadySkill =>
            hero.Character?.bsc.skills.Any(skill => skill is { useCount: > 0, Cooldown: 0 }) == true;
    }
}
