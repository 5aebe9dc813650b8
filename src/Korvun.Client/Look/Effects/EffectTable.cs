/*
 * Turns the effect table into templates that build a node and give it a sound. Register reads the
 * table, and Build later picks the shape: markers in the effect's name decide whether it flies,
 * fills one cell or spreads over a row, a column or the board, while the recipe supplies kind,
 * colour, motif and size. BeginReading can start loading the same file beforehand.
 */
namespace Korvun.Client.Look;

/// <summary>The battle effects that the game data names: each line of data/effects.yaml is a template "Fx/NAME".</summary>
public static class EffectTable
{
    private const string TableFile = "data/effects.yaml";

    // A repeat along a row or a column has one cell to itself.
    private const float LargestRepeat = 1.2f;

    // An effect that spans the board's height is placed at the canvas's middle, below the board's.
    private const float BoardMiddle = 128;

    private static readonly Vector2 Cell = new(128, 120);
    /// <summary>
    /// Five cells by six, 640 by 720. Must stay below Cell, as static fields are initialised in
    /// written order.
    /// </summary>
    private static readonly Vector2 Board = Cell * new Vector2(5, 6);

    public static IReadOnlyList<string> Names { get; private set; } = [];

    internal static void BeginReading(PackagedFiles files) => PackagedTable.Begin<EffectRecipe>(files, TableFile);

    public static void Register()
    {
        var table = PackagedTable.Read<EffectRecipe>(TableFile);
        Names = [.. table.Keys];
        foreach (var (name, recipe) in table)
        {
            // Building waits until the template is used, so a colour that cannot be parsed does
            // not show up here.
            Templates.Register($"Fx/{name}", () => Build(name, recipe).Sounding(SoundOf(recipe.Kind)));
        }
    }

    private static Node Build(string name, EffectRecipe recipe)
    {
        var colour = Colour.Parse(recipe.Colour);
        // The first marker found wins: "_row" gives 640 by 120, "_column" 128 by 720.
        var area =
            name.Contains("_all") ? Board
            : name.Contains("_row") ? Board with { Y = Cell.Y }
            : name.Contains("_column") ? Board with { X = Cell.X }
            : Cell;
        // A flying effect is a single bolt whatever its kind or area, though its sound still
        // follows the kind.
        if (name.Contains("_fly"))
        {
            return Fx.Bolt(colour, recipe.Motif, recipe.Size);
        }

        if (area == Cell)
        {
            return Single(recipe.Kind, colour, recipe.Motif, recipe.Size);
        }

        // Rain fills the area itself at full size; other kinds are repeated cell by cell, where a
        // size of 2 is cut to 1.2.
        var effect =
            recipe.Kind == EffectKind.Rain
                ? Fx.Rain(colour, recipe.Motif, recipe.Size, area)
                : Fx.Sweep(
                    colour,
                    area,
                    Cell,
                    () => Single(recipe.Kind, colour, recipe.Motif, Math.Min(recipe.Size, LargestRepeat))
                );
        // Only areas of full height, the board and a column, are moved up by 128.
        return Fx.Together(effect.At(0, area.Y == Board.Y ? BoardMiddle : 0));
    }

    private static Node Single(EffectKind kind, Colour colour, Motif motif, float size) =>
        kind switch
        {
            EffectKind.Slash => Fx.Slash(colour, motif, size),
            EffectKind.Bolt => Fx.Bolt(colour, motif, size),
            EffectKind.Burst => Fx.Burst(colour, motif, size),
            EffectKind.Aura => Fx.Aura(colour, motif, size),
            EffectKind.Smoke => Fx.Smoke(colour, motif, size),
            EffectKind.Sparkle => Fx.Sparkle(colour, motif, size),
            EffectKind.Ring => Fx.Ring(colour, motif, size),
            _ => Fx.Rain(colour, motif, size),
        };

    private static Sound SoundOf(EffectKind kind) =>
        kind switch
        {
            EffectKind.Slash or EffectKind.Bolt or EffectKind.Smoke => Sounds.Swing,
            EffectKind.Burst => Sounds.Hit,
            _ => Sounds.Spell,
        };
}
