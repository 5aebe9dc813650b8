namespace Korvun.Client.Battle;

/// <summary>Counts a race's start delay down over the field, and calls the charge when it is over.</summary>
internal sealed class RaceOpening(RaceDriver driver) : Component
{
    private const int CountsFrom = 3;
    private const float FigureSize = 130;

    private int shown = int.MaxValue;

    /// <summary>The clash of the two sides, which stays until the count begins.</summary>
    public Node? Challenge { get; init; }

    /// <summary>Hidden until the charge.</summary>
    public IReadOnlyList<Node> Later { get; init; } = [];

    protected override void OnUpdate()
    {
        var left = (int)MathF.Ceiling(Math.Max(0, driver.mTime));
        if (left == shown || left > CountsFrom)
            return;

        shown = left;
        Challenge.SetActive(false);
        if (left == 0)
            Charge();
        else if (Challenge != null)
            Node.AddChild(Fx.Together(Fx.Ring(Palette.Gold, size: 2), Stamp($"{left}")).Sounding(Sounds.Rock));
    }

    private static Node Stamp(string text) =>
        Fx.Of(
            seconds: 0.9f,
            size: 1,
            Kit.Title(text, FigureSize)
                .With(
                    new ScaleTween
                    {
                        From = new Vector2(2.2f),
                        Duration = 0.2f,
                        Ease = Ease.Out,
                    },
                    new AlphaTween { Delay = 0.6f, Duration = 0.3f }
                )
        );

    private void Charge()
    {
        Node.AddChild(Fx.Together(Fx.Burst(Palette.Vermilion, Motif.Fire, 3), Stamp("开战")).Sounding(Sounds.Hit));
        foreach (var node in Later)
            node.Active = true;
    }
}
