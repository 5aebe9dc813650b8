namespace Korvun.LocalServer.Rules;

/// <summary>A general of a lord: what sets him apart from the template of that name.</summary>
internal sealed record GeneralSave(string Name) : ILevelled
{
    public int Level { get; set; } = 1;
    public long Exp { get; set; }
    public int Grade { get; set; } = 1;
    public int Evolution { get; set; }
    public long EvolutionExp { get; set; }
    public int[] SkillLevels { get; } = [1, 1, 1];
    public int WeaponLevel { get; set; } = 1;

    /// <summary>By the slots of <see cref="InstCharacter"/>.</summary>
    public GearSave?[] Gear { get; } = new GearSave?[InstCharacter.EquipSlotCount];

    /// <summary>The refined (洗练) attributes.</summary>
    public List<(string Attribute, int Percent)> Refined { get; set; } = [];

    /// <summary>The refined attributes as they travel: "物理攻击X5,生命X12".</summary>
    public string RefinedText => string.Join(',', Refined.Select(entry => $"{entry.Attribute}X{entry.Percent}"));
}
