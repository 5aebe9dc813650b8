/*
 * Builds the node trees for cuts, missiles, explosions and sweeps across an area. Slash, Bolt and
 * Burst hand their parts to Of, which gives the effect its lifetime, its fx_state and its removal,
 * while a Flourish on a part moves and fades that part alone. Sweep joins many such effects with
 * Together. A missile is moved as a whole by a PositionTween: Bolt attaches it and Flying then
 * sets its two ends.
 */
namespace Korvun.Client.Look;

// A blow deals its damage once its effect is gone, so these are brief.
public static partial class Fx
{
    /// <summary>
    /// Shared by the tween, the embers and the lifetime of a missile, so that it vanishes as it
    /// arrives.
    /// </summary>
    private const float FlightSeconds = 0.3f;

    /// <summary>The crescent of a blade or, without a motif, the marks of a claw.</summary>
    public static Node Slash(Colour colour, Motif motif = Motif.Blade, float size = 1)
    {
        const float Seconds = 0.32f;
        var cut =
            motif == Motif.None
                ? Stroke("claw", 130, colour).Holding(Stroke("claw", 130, Pale(colour)).At(-2, 2).Faded(0.8f))
                : Stroke("crescent", 150, colour).Holding(Stroke("edge", 150, Colour.White));
        // A blade swings through 57 degrees, from 45 to -12, while a claw rakes almost straight,
        // from 5 to -12.
        var swing = new Flourish(Seconds)
        {
            Travel = (new(14, 18), new(-6, -4)),
            Grow = (0.7f, 1.1f),
            Turn = (motif == Motif.None ? 5 : 45, -12),
        };
        // Shards yields nothing for Motif.None, so passing None for a blade keeps plain cuts, like
        // claws, free of flying pieces.
        return Of(
            Seconds,
            size,
            [
                Kit.Glow(130, colour.Faded(0.6f)).With(new Flourish(Seconds)),
                cut.With(swing),
                Flash(colour, 56, Seconds * 0.7f),
                Sparks(Pale(colour), 7, Seconds),
                .. Shards(motif == Motif.Blade ? Motif.None : motif, colour, 5, 56, Seconds),
            ]
        );
    }

    /// <summary>A missile that lasts as long as the flight of its <see cref="PositionTween"/>.</summary>
    public static Node Bolt(Colour colour, Motif motif = Motif.None, float size = 1)
    {
        var isPointed = IsPointed(motif);
        // Narrows the streak across its length, and the glow with it, to suit a slim pointed head.
        var girth = isPointed ? 0.4f : 1;
        var streak = Stroke("streak", 130, colour).Holding(Stroke("streak", 80, Colour.White).At(22, 0));
        streak.Node.Scale = new Vector2(1, girth);
        var embers = new Particles(PictureOf(Motif.None))
        {
            Colour = Pale(colour),
            Rate = 45,
            Duration = FlightSeconds,
            Life = (0.15f, 0.3f),
            Speed = (250, 450),
            Direction = (258, 282),
            Width = (20, 6),
        };
        // The tail is laid out for a missile flying upwards, with the streak below the origin and
        // the embers thrown down at about 270 degrees. FlightHeading replaces the half turn once
        // the flight has a direction.
        var tail = new Node("Tail", streak.Rotated(90).At(0, -48), new Node("Embers").With(embers)).Rotated(180);
        var head =
            motif == Motif.None
                ? Kit.Icon("kit-disc", 34).Tinted(colour).Holding(Kit.Glow(40, Colour.White))
                : Emblem(motif, isPointed ? 76 : 52, colour).Rotated(motif == Motif.Fire ? 180 : 0);
        // Arrows, blades, ice, feathers and flames must face the way they fly. Other heads keep
        // their own rotation and only the tail is turned.
        var leads = isPointed || motif == Motif.Fire;
        var front = new Node("Head", head).Rotated(leads ? 180 : 0);

        var bolt = Of(FlightSeconds, size, Kit.Glow(90 * girth, colour), tail, front);
        var flight = bolt.Add(new PositionTween { Duration = FlightSeconds });
        // With a flight set, fx_state ends the casting when the tween stops, not when the
        // shorter-lived Casting node is gone. It also restarts the tween in OnCreate.
        bolt.Require<fx_state>().CastingTarget_twps = flight;
        return bolt.With(new FlightHeading(flight, leads ? [tail, front] : [tail]));
    }

    /// <summary>Sends a <see cref="Bolt"/> from one point of its parent to another.</summary>
    public static Node Flying(this Node bolt, Vector2 from, Vector2 to)
    {
        // Needs a node that carries a PositionTween, as one from Bolt does. Both ends take the
        // node's own Z, so the flight does not change its depth.
        var flight = bolt.Require<PositionTween>();
        (flight.From, flight.To) = (new Vector3(from, bolt.Z), new Vector3(to, bolt.Z));
        // The ends were changed after the tween was made, so it has to start over to run between
        // the new ones.
        flight.Restart();
        return bolt;
    }

    /// <summary>An explosion: a flash, a wave and flying pieces.</summary>
    public static Node Burst(Colour colour, Motif motif = Motif.None, float size = 1)
    {
        const float Seconds = 0.45f;
        return Of(
            Seconds,
            size,
            [
                Kit.Glow(150, colour).With(new Flourish(Seconds) { Grow = (0.6f, 1.1f), FadeShare = 0.7f }),
                Wave(colour, 140, Seconds),
                .. Thunder(motif, colour, Seconds * 0.7f),
                Flash(colour, 110, Seconds * 0.65f),
                Sparks(Pale(colour), 10, Seconds),
                .. Shards(motif, colour, 7, 58, Seconds),
            ]
        );
    }

    /// <summary>A crescent that crosses an area the long way and sets an effect off in each cell that it passes.</summary>
    public static Node Sweep(Colour colour, Vector2 area, Vector2 cell, Func<Node> effect)
    {
        const float Seconds = 0.4f;
        var isRow = area.X > area.Y;
        // Only whole cells count, as the casts cut off fractions. An area smaller than a cell in
        // either direction gives zero cells, so the crest crosses it without hits.
        var (columns, rows) = ((int)(area.X / cell.X), (int)(area.Y / cell.Y));
        var end = (isRow ? area with { Y = 0 } : area with { X = 0 }) / 2;
        var crest = new Node(
            "Crest",
            Stroke("streak", 340, colour).At(-130, 0),
            Stroke("crescent", 150, colour).Holding(Stroke("edge", 150, Colour.White)).Rotated(48)
        ).Rotated(isRow ? 0 : 90);
        // The hits are timed by their share of the way, so the crest must move at an even pace to
        // meet them.
        var crossing = new Flourish(Seconds)
        {
            Travel = (-end, end),
            Ease = Ease.Linear,
            FadeShare = 0.1f,
        };
        // Cells are numbered along the rows. For an area of 330 by 110 and cells of 110, the
        // centres lie at 55, 165 and 275, which become -110, 0 and 110 round the middle. Their
        // delays are 0.07, 0.2 and 0.33 seconds, just when the crest, going from -165 to 165,
        // reaches them. The effect function is called once for each cell, and must return a node
        // with a SelfDestory for After to read.
        var hits = Enumerable
            .Range(0, columns * rows)
            .Select(i => (new Vector2(i % columns, i / columns) + Align.Centre) * cell)
            .Select(at =>
                After(Seconds * (isRow ? at.X / area.X : at.Y / area.Y), effect())
                    .At(at.X - (area.X / 2), at.Y - (area.Y / 2))
            );
        return Together([.. hits, Of(Seconds, 1, new Node("Wave", crest).With(crossing))]);
    }

    /// <summary>
    /// Until the delay has passed, the progress of the Flourish is negative and its alpha is
    /// clamped to 0, so the flash is there but unseen.
    /// </summary>
    private static Sprite Flash(Colour colour, float width, float seconds, float delay = 0) =>
        Stroke("flash", width, colour)
            .Holding(Stroke("flash", width * 0.62f, Pale(colour)).Rotated(20), Kit.Glow(width * 0.5f, Colour.White))
            .With(new Flourish(seconds) { Grow = (0.4f, 1.1f), Delay = delay });

    private static Sprite Wave(Colour colour, float width, float seconds, float delay = 0) =>
        Stroke("ring", width, colour)
            .With(
                new Flourish(seconds)
                {
                    Grow = (0.2f, 1),
                    FadeShare = 0.6f,
                    Delay = delay,
                }
            );

    /// <summary>Lightning, unlike other motifs, strikes down from the sky.</summary>
    private static IEnumerable<IElement> Thunder(Motif motif, Colour colour, float seconds, float delay = 0) =>
        motif == Motif.Lightning
            ?
            [
                Stroke("thunder", 64, colour)
                    .Holding(Stroke("thunder", 64, Colour.White).At(2, 0).Faded(0.8f))
                    .At(0, 100)
                    .With(new Flourish(seconds) { Delay = delay }),
            ]
            : [];
}
