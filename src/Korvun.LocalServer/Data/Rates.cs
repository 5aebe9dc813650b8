namespace Korvun.LocalServer.Data;

/// <summary>The rates and prices that the catalogue messages carry; comments give the client's name for each.</summary>
public sealed record Rates
{
    /// <summary>EquipSale: gold for a piece, times its level and grade.</summary>
    public required ushort GearSale { get; init; }

    /// <summary>SoulSale: stones for a soul, times the general's stars.</summary>
    public required ushort SoulSale { get; init; }

    /// <summary>SoulPill: stones to make or raise a general, times stars and the new grade.</summary>
    public required ushort SoulStones { get; init; }

    /// <summary>SoulMoney: gold for the same.</summary>
    public required ushort SoulGold { get; init; }

    /// <summary>Recruit10Money.</summary>
    public required int RecruitTenGold { get; init; }

    /// <summary>Recruit10Gold.</summary>
    public required int RecruitTenGems { get; init; }

    /// <summary>PillToExp.</summary>
    public required int ExpPerStone { get; init; }

    /// <summary>baseDepExp: evolution points for a piece, times its level and grade.</summary>
    public required int EvolutionPerGear { get; init; }

    /// <summary>DevResExp.</summary>
    public required int EvolutionPerResource { get; init; }

    /// <summary>DevResRate.</summary>
    public required int ResourcePerGear { get; init; }

    /// <summary>deltaDepLv.</summary>
    public required byte LevelsPerEvolution { get; init; }

    /// <summary>MaxLvLimitBase.</summary>
    public required byte GearLevelsPerGrade { get; init; }

    /// <summary>Skill2Unlock.</summary>
    public required byte SecondSkillLevel { get; init; }

    /// <summary>Skill3Unlock.</summary>
    public required byte ThirdSkillLevel { get; init; }

    /// <summary>QualityLimitLv: exactly five.</summary>
    public required IReadOnlyList<int> GradeLevels { get; init; }

    /// <summary>UnlockGuardGold.</summary>
    public required ushort GuardUnlockGems { get; init; }
}
