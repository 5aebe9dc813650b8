/*
 * Makes five aura templates, for grades 1 to 5, and shares the one list among the players that
 * Build returns. OfGrade assembles the node of a single grade from a pulsing pool of light. Motes
 * join it from grade 3 and rays from grade 5.
 */
namespace Korvun.Client.Screens.Cards;

/// <summary>The light that a figure stands in, richer with every grade.</summary>
public static class QualityAura
{
    private const int FirstWithMotes = 3;
    /// <summary>
    /// Also sets how many templates there are, so raising it lengthens the list as well as delaying
    /// the rays.
    /// </summary>
    private const int FirstWithRays = 5;

    private static readonly Template[] Auras =
    [
        .. Enumerable.Range(1, FirstWithRays).Select(grade => new Template($"Aura{grade}", () => OfGrade(grade))),
    ];

    /// <summary>Goes at a figure's feet, before the figure.</summary>
    public static UIPlayFxQuality Build()
    {
        var anchor = new Node("Aura");
        return anchor.Add(new UIPlayFxQuality { FxAnthor = anchor, FxQualities = Auras });
    }

    private static Node OfGrade(int grade)
    {
        var colour = Palette.Quality(grade);
        var breath = new AlphaTween
        {
            From = 1,
            To = 0.55f,
            Duration = 1.3f,
            Style = TweenStyle.PingPong,
            Ease = Ease.InOut,
        };
        // The glow widens with the grade, from 100 at grade 1 to 140 at grade 5, and the vertical
        // scale flattens it into a pool.
        var pool = Kit.Glow(90 + (10 * grade), colour).With(breath);
        pool.Node.Scale = new Vector2(1, 0.34f);

        var aura = new Node("Aura", pool);
        if (grade >= FirstWithRays)
            aura.AddChild(Fx.Rays(colour, 150).Faded(0.55f).At(0, 56));
        // The rate grows by 3 with each grade: 6 at grade 3, 12 at grade 5.
        if (grade >= FirstWithMotes)
            aura.AddChild(Motes(colour, perSecond: 3 * (grade - 1)));
        return aura;
    }

    private static Node Motes(Colour colour, float perSecond) =>
        Kit.Box(92, 12)
            .With(
                new Particles("stroke-star")
                {
                    Colour = colour,
                    Rate = perSecond,
                    Duration = float.PositiveInfinity,
                    Life = (0.9f, 1.6f),
                    Speed = (30, 60),
                    Direction = (85, 95),
                    Width = (14, 4),
                }
            );
}
