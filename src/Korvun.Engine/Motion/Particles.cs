using System.Runtime.InteropServices;

namespace Korvun.Engine;

/// <summary>Copies of one sprite that fly out from the node's box and fade: a burst, a stream or both.</summary>
public sealed class Particles(string spriteName) : Widget
{
    // Decoration has a generator of its own, so that it never shifts the game's rolls.
    private static readonly Random Scatter = new(1);

    private readonly Drawing? drawing = Art.Find(spriteName);
    private readonly List<Particle> alive = [];
    private float age;
    private int emitted;

    /// <summary>How many appear at once at the start.</summary>
    public int Burst { get; set; }

    /// <summary>How many more appear per second, for <see cref="Duration"/>.</summary>
    public float Rate { get; set; }

    /// <summary>Infinity streams for ever.</summary>
    public float Duration { get; set; }

    public (float Min, float Max) Life { get; set; } = (0.4f, 0.7f);

    public (float Min, float Max) Speed { get; set; } = (60, 160);

    /// <summary>In degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    /// <summary>In degrees per second.</summary>
    public (float Min, float Max) Spin { get; set; }

    /// <summary>A particle's width at its birth and at its end.</summary>
    public (float Start, float End) Width { get; set; } = (24, 8);

    public Vector2 Gravity { get; set; }

    public bool Additive { get; set; }

    public bool IsPlaying => alive.Count > 0 || emitted < Burst || age < Duration;

    public void Restart() => (age, emitted) = (0, 0);

    public override void Draw(in Painter painter)
    {
        if (drawing is null)
        {
            return;
        }

        var paint = new Paint(drawing, Detail: Math.Max(Width.Start, Width.End) / drawing.Size.X, Additive: Additive);
        foreach (var particle in alive)
        {
            var share = particle.Age / particle.Life;
            var centre =
                particle.Start + (particle.Velocity * particle.Age) + (Gravity * particle.Age * particle.Age / 2);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Spin * particle.Age));
            var right = new Vector2(cos, sin) * float.Lerp(Width.Start, Width.End, share) / 2;
            var up = new Vector2(-right.Y, right.X) * drawing.Size.Y / drawing.Size.X;
            var colour = Colour.Faded(Math.Min(1, Math.Min(share * 10, (1 - share) * 2.5f)));
            painter.Quad(
                paint,
                new Vertex(centre - right + up, Vector2.Zero, colour),
                new Vertex(centre + right + up, Vector2.UnitX, colour),
                new Vertex(centre + right - up, Vector2.One, colour),
                new Vertex(centre - right - up, Vector2.UnitY, colour)
            );
        }
    }

    protected override void OnUpdate()
    {
        age += Clock.Delta;
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            particle.Age += Clock.Delta;
        }

        alive.RemoveAll(static particle => particle.Age >= particle.Life);
        for (var due = Burst + (int)(Rate * Math.Min(age, Duration)); emitted < due; emitted++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Within(Direction)));
            var start = Node.Bounds.At(new Vector2(Scatter.NextSingle(), Scatter.NextSingle()));
            alive.Add(new Particle(start, new Vector2(cos, sin) * Within(Speed), Within(Spin), Within(Life)));
        }
    }

    private static float Within((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Scatter.NextSingle());

    private record struct Particle(Vector2 Start, Vector2 Velocity, float Spin, float Life, float Age = 0);
}
