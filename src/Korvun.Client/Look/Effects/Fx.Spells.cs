/*
 * Builds the effects of spells: pillars of light, smoke, sparkles, rings and showers. Each builder
 * composes its strokes and motifs, gives them a Flourish for their movement and passes them to Of,
 * which removes the whole after a fixed time. Every delay plus duration must therefore fit into
 * that time, or a part is cut off before it has faded. The scatter comes from Strewn, which
 * depends only on an index, so an effect looks the same each time it is built.
 */
namespace Korvun.Client.Look;

public static partial class Fx
{
    /// <summary>A pillar of light on a turning seal, with the motif rising in it.</summary>
    public static Node Aura(Colour colour, Motif motif = Motif.None, float size = 1)
    {
        const float Seconds = 0.85f;
        var seal = Seal(colour, 130).With(new Flourish(Seconds) { Grow = (0.5f, 1), Turn = (0, 120) });
        // The squash that lays the seal flat sits on a parent, because the Flourish overwrites the
        // seal's own scale and rotation on every update. It also makes the seal turn within the
        // flattened plane.
        var ground = new Node("Ground", seal) { Scale = new Vector2(1, 0.36f), Y = -42 };
        // Pivoted at its foot, the pillar grows upwards from the seal and not out of its middle.
        var pillar = Stroke("beam", 100, colour).Pivoted(Align.Bottom).At(0, -58);
        var rising = new Flourish(Seconds) { Travel = (new(0, -14), new(0, 34)), Grow = (0.6f, 1.1f) };
        return Of(
            Seconds,
            size,
            [
                ground,
                pillar.With(new Flourish(Seconds) { Grow = (0.7f, 1), FadeShare = 0.6f }),
                .. Risers(Motif.None, Pale(colour), 9, Seconds),
                new Node("Emblem", Kit.Glow(80, Pale(colour)), Emblem(motif, 50, colour)).With(rising),
            ]
        );
    }

    /// <summary>Curling clouds that swell and drift up.</summary>
    public static Node Smoke(Colour colour, Motif motif = Motif.None, float size = 1)
    {
        const float Seconds = 0.7f;
        const int Puffs = 7;
        var puffs = Enumerable
            .Range(0, Puffs)
            .Select(i =>
            {
                // The last puff stays in the middle and the other six stand round it, 60 degrees
                // apart from 20 to 320.
                var way = i == Puffs - 1 ? Vector2.Zero : Towards(20 + (360f * i / (Puffs - 1))) * 44;
                // Strewn gives -0.5 up to 0.5, so a puff lasts between 0.7 and 1 times Seconds and
                // is never cut off by the effect's end.
                var drift = new Flourish(Seconds * (0.85f + (0.3f * Strewn(i).X)))
                {
                    Travel = (way / 2, way + new Vector2(0, 16)),
                    Grow = (0.4f, 1.1f + (0.5f * Strewn(i).Y)),
                    Turn = (0, 70 * Strewn(i).Y),
                    FadeShare = 0.6f,
                };
                return Stroke("puff", 54, Colour.Lerp(colour, Colour.White, 0.2f).Faded(0.8f)).With(drift);
            });
        // Without a motif Risers would send up stars, so the count is 0 then.
        return Of(Seconds, size, [.. puffs, .. Risers(motif, Pale(colour), motif == Motif.None ? 0 : 4, Seconds)]);
    }

    /// <summary>Stars and motifs that float up.</summary>
    public static Node Sparkle(Colour colour, Motif motif = Motif.None, float size = 1)
    {
        const float Seconds = 0.8f;
        return Of(
            Seconds,
            size,
            [
                Kit.Glow(140, colour.Faded(0.7f)).With(new Flourish(Seconds) { Grow = (0.6f, 1), FadeShare = 0.7f }),
                .. Risers(motif, colour, 7, Seconds),
                Sparks(Pale(colour), 12, Seconds),
            ]
        );
    }

    /// <summary>Waves that spread from a turning seal.</summary>
    public static Node Ring(Colour colour, Motif motif = Motif.None, float size = 1)
    {
        const float Seconds = 0.7f;
        // Each wave takes 0.7 of the time and the last starts at 0.3, so it ends exactly with the
        // effect.
        return Of(
            Seconds,
            size,
            [
                Seal(colour, 96).With(new Flourish(Seconds) { Grow = (0.5f, 1), Turn = (0, -100) }),
                Wave(colour, 150, Seconds * 0.7f),
                Wave(Pale(colour), 136, Seconds * 0.7f, delay: Seconds * 0.15f),
                Wave(colour, 122, Seconds * 0.7f, delay: Seconds * 0.3f),
                .. Shards(motif, Pale(colour), 8, 62, Seconds),
            ]
        );
    }

    /// <summary>Motifs that pelt an area, one cell of the board unless another is given.</summary>
    public static Node Rain(Colour colour, Motif motif = Motif.None, float size = 1, Vector2? area = null)
    {
        const float Seconds = 1;
        const float Shower = 0.5f;
        const float AreaPerDrop = 14000;
        var field = area ?? new Vector2(110);
        // The single cell of 110 by 110 has 12100 units, less than one AreaPerDrop, and gets the
        // base of 5 drops. An area of 330 by 330 gets 7 more.
        var count = 5 + (int)(field.X * field.Y / AreaPerDrop);
        // Spots keep within 45% of the field on either side of its centre. Delays run from 0 to
        // below 0.5, and a drop needs 0.476 seconds to fall and splash, so the last is over before
        // Seconds. Squaring the index takes the delay from another point than the spot, from the
        // third drop on.
        var drops = Enumerable
            .Range(0, count)
            .Select(i => (Spot: Strewn(i) * field * 0.9f, Delay: Shower * (0.5f + Strewn(i * i).Y)))
            .Select(drop => Drop(colour, motif, drop.Delay).Scaled(size).At(drop.Spot.X, drop.Spot.Y));
        var gloom = Colour.Lerp(colour, Palette.Night, 0.6f).Faded(area is null ? 0 : 0.45f);
        // The size scales each drop and not the field, so the effect itself is made at size 1.
        // Without an area the gloom is fully transparent.
        return Of(Seconds, 1, [Kit.Block(field.X, field.Y, gloom).With(new Flourish(Seconds)), .. drops]);
    }

    private static Sprite Seal(Colour colour, float width) =>
        Stroke("seal", width, colour).Holding(Stroke("seal", width * 0.97f, Pale(colour)).Faded(0.8f));

    private static Node Drop(Colour colour, Motif motif, float delay)
    {
        const float Fall = 0.24f;
        const float Splash = 0.26f;
        const float Slant = 160;
        // The splash starts when nine tenths of the fall are over, so that it overlaps the
        // landing.
        var splash = Flash(colour, 90, Splash, delay + (Fall * 0.9f));
        if (motif == Motif.Lightning)
        {
            return new Node("Drop", [.. Thunder(motif, colour, Splash, delay + (Fall * 0.8f)), splash]);
        }

        // Drawn flying upwards with its streak behind. Heads without a point are turned over, so
        // that the slant of 160 degrees leaves them nearly upright.
        var body = new Node(
            "Body",
            Stroke("streak", 90, colour.Faded(0.7f)).Rotated(90).At(0, -38),
            Emblem(motif, IsPointed(motif) ? 76 : 56, colour).Rotated(IsPointed(motif) ? 0 : 180)
        );
        // The drop comes from 70 degrees, up and slightly right, and lands on the origin. Turned
        // by 160, its upward side points to 250 degrees, which is the way it falls. Turn holds one
        // value at both ends because Flourish would otherwise set the rotation to 0.
        var fall = new Flourish(Fall)
        {
            Delay = delay,
            Travel = (Towards(Slant - 90) * 200, default),
            Turn = (Slant, Slant),
            Ease = Ease.Linear,
            FadeShare = 0.05f,
        };
        return new Node("Drop", body.With(fall), splash);
    }

    private static IEnumerable<IElement> Risers(Motif motif, Colour colour, int count, float seconds) =>
        Enumerable
            .Range(0, count)
            .Select(i =>
            {
                var start = (Strewn(i) * new Vector2(96, 60)) - new Vector2(0, 18);
                // Starts are spread over the first 0.35 of the time and a rise takes 0.65, so even
                // the last ends in time. A count of 0 divides nothing, as the range is empty.
                var rise = new Flourish(seconds * 0.65f)
                {
                    Delay = seconds * 0.35f * i / count,
                    Travel = (start, start + new Vector2(0, 56)),
                    Grow = (0.5f, 1),
                    Turn = (0, 60 * Strewn(i).X),
                };
                return Emblem(motif, motif == Motif.None ? 24 : 32, colour).With(rise);
            });
}
