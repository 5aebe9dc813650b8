namespace Korvun.Client.Battle;

/// <summary>Makes a sequence of effects, each at its own time.</summary>
public sealed class SkillAnimation(params IEnumerable<SkillAnimation.Unit> units) : Component
{
    private const float InFront = -10;

    private readonly List<Node> made = [];
    private Node? m_goParent;
    private float m_fLifeTime;
    private bool m_bAllDead;

    /// <summary>The units that have still to start.</summary>
    public List<Unit> Units { get; } = [.. units];

    public float TotalDuration { get; init; } = 1;

    /// <summary>Has the effects made under another node than this one.</summary>
    public void Create(Node parent) => m_goParent = parent;

    /// <summary>Whether every unit has started and is gone again.</summary>
    public bool IsOver() => m_bAllDead;

    protected override void OnUpdate()
    {
        m_fLifeTime += Clock.Delta;
        while (Units.Find(IsDue) is { } unit)
        {
            Units.Remove(unit);
            made.Add(Make(unit));
        }

        m_bAllDead = Units.Count == 0 && made.TrueForAll(static effect => effect.IsDestroyed);
        Enabled = !m_bAllDead;
    }

    private bool IsDue(Unit unit) => m_fLifeTime >= unit.Start;

    private Node Make(Unit unit)
    {
        var effect = unit.UnitObject().AtDepth(InFront);
        if (unit.Duration > 0)
        {
            effect.Destroy(unit.Duration);
        }

        return (m_goParent.Exists() ? m_goParent : Node).AddChild(effect);
    }

    /// <summary>One effect of the sequence. Without a duration it is left to remove itself.</summary>
    public sealed record Unit(float Start, Func<Node> UnitObject, float Duration = 2);
}
