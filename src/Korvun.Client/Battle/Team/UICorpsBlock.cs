namespace Korvun.Client.Battle;

/// <summary>One cell of a corps' grid: in a race a fighter stands on it, in the editor a general's card.</summary>
public sealed class UICorpsBlock : Component, IClickHandler
{
    public const int Columns = 5;
    public const int Rows = 3;
    public const int CellCount = Columns * Rows;

    /// <summary>The distance between neighbours, by which skills measure their shapes.</summary>
    public const float Pitch = 128;

    private const string UpperFrame = "上框亮";
    private const string LowerFrame = "下框亮";
    private const float FeetY = -60;

    // Beside the name plate and just above the bars.
    private static readonly Vector2 StatusIcons = new(16, -60);

    private static readonly string[] UpperEmblems = ["上心", "上刀", "上鞋"];
    private static readonly string[] LowerEmblems = ["下心", "下刀", "下鞋"];

    /// <summary>The cell number.</summary>
    public required byte Index { get; init; }

    // In the editor.
    public UICharacter? UIHero { get; init; }

    /// <summary>The frame that invites the picked general.</summary>
    public Sprite? SptIcon { get; init; }
    public Node? BtnCancel { get; init; }
    public bool IsShowCancel { get; set; }

    // In a race.
    public Node? Anchor { get; init; }

    /// <summary>The frame that marks the side's actor.</summary>
    public Sprite? SptAction { get; init; }

    /// <summary>Holds the name plate and the bars.</summary>
    public Node? Info { get; init; }
    public Label? LbHeroName { get; init; }
    public Slider? SldHp { get; init; }
    public Slider? SldEnergy { get; init; }
    public CorpsRaceInfo.HeroInfo? curNpc { get; set; }

    /// <summary>The general on the card.</summary>
    public InstCharacter? Placed => UIHero?.InstChar;

    /// <summary>Only the three middle columns can be chosen.</summary>
    public bool IsSeat => Index % Columns is > 0 and < Columns - 1;

    public static int GetIndex(int r, int c) => c + (r * Columns);

    /// <summary>Lays blocks out by their numbers, row 0 at the top.</summary>
    public static Node Grid(IEnumerable<UICorpsBlock> blocks) =>
        new(
            "Blocks",
            blocks.Select(block =>
                block.At(((block.Index % Columns) - 2) * Pitch, (1 - (block.Index / Columns)) * Pitch)
            )
        );

    /// <summary>Stands a general's fighter here, without the plate that it wears on the dungeon board.</summary>
    public void Take(CorpsRaceInfo.HeroInfo general)
    {
        var fighter = general.Hero;
        fighter.Node.SetParent(Anchor);
        (fighter.Node.Position, fighter.Node.Scale, fighter.Node.Active) = (Vector3.Zero, Vector2.One, true);
        fighter.AnimSlot?.Position = new Vector3(0, FeetY, 0);
        fighter.BuffAnchor.At(StatusIcons.X, StatusIcons.Y);
        fighter.Node.Child("atts").SetActive(false);
        CorpsRaceInfo.Pose(fighter);
        curNpc = general;
    }

    public void ShowLightIcon(bool bShow, bool Down)
    {
        SptIcon?.Enabled = bShow;
        SptIcon?.SpriteName = bShow ? UpperFrame : (Down ? LowerEmblems : UpperEmblems)[Index / Columns];
    }

    public void ShowActionIcon(bool bShow, bool Down)
    {
        SptAction?.Enabled = bShow;
        if (bShow)
            SptAction?.SpriteName = Down ? LowerFrame : UpperFrame;
    }

    public void OnClick()
    {
        if (IsSeat && Placed is null)
            UICorpsOption.Instance?.AddBlockHero(Index);
    }

    /// <summary>The remove button.</summary>
    public void Cancel()
    {
        if (Placed != null)
            UICorpsOption.Instance?.RemoveBlockHero(Index);
    }

    protected override void OnUpdate()
    {
        BtnCancel.SetActive(Placed != null && IsShowCancel);
        if (curNpc is { Hero.m_isLive: false })
            curNpc = null;

        Info.SetActive(curNpc != null);
        if (curNpc?.Hero is { Character: { } general } fighter)
            ShowFighter(fighter, general);
    }

    private void ShowFighter(GuarderLogic fighter, InstCharacter general)
    {
        LbHeroName?.Text = general.bsc.name;
        LbHeroName?.Colour = Palette.Quality(general.qualityGrade);
        SldHp?.Value = fighter.LifeShare;
        SldEnergy.SetActive(general.bsc.skills is [not null, not null, ..]);
        if (general.bsc.skills is [{ Cooldown: > 0 } energySkill, ..])
            SldEnergy?.Value = (float)fighter.Energy / energySkill.Cooldown;
    }
}
