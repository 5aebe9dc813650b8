namespace Korvun.Client.Screens.Heroes;

/// <summary>The stoves' models, and the effects of gaining stones and of a better stove.</summary>
internal static class StoveArt
{
    public const string DropNumber = "fx_dropNumber";
    public const string LevelUp = "UI-FX_DanLuLevelUp";

    private const string Collected = "UI-FX_DanLuShouQu";
    private const float CollectedOffset = -50;

    private static readonly string[] Stoves = ["陶土丹炉", "青铜丹炉", "白银丹炉", "紫金丹炉", "八卦丹炉"];

    public static void Register()
    {
        foreach (var stove in Stoves)
            Templates.Register($"Item/{stove}", () => Model(stove));
        Templates.Register($"Fx/{Collected}", Stones);
        Templates.Register($"Fx/{LevelUp}", Blaze);
    }

    /// <summary>Another server may have stoves that we have no model of; they look like the first.</summary>
    public static string ModelOf(string stove) => Stoves.Contains(stove) ? stove : Stoves[0];

    /// <summary>Writes a gain on a rising number, and lets stones sparkle to its left.</summary>
    public static void ShowGain(Node? dropNumber, string text)
    {
        if (dropNumber?.Child("number")?.Get<Label>() is not { } label)
            return;

        // Deep colours need a pale rim to stand out from a painting.
        label.Style = label.Style with
        {
            Size = TextSize.Banner,
            Outline = 5,
            OutlineColour = Palette.Cream,
        };
        label.Tinted(Palette.Ink).FlushLeft().At(-16, 0).Text = text;
        GameDate.Instance.InitGameObjWithZ(Collected, GameDate.ResType.特效, dropNumber)?.X = CollectedOffset;
    }

    private static Node Model(string stove)
    {
        var flicker = new ScaleTween
        {
            From = new Vector2(1.06f, 0.9f),
            To = new Vector2(0.94f, 1.1f),
            Duration = 0.28f,
            Style = TweenStyle.PingPong,
        };
        var smoke = new Particles("stroke-puff")
        {
            Colour = Palette.Mist.Faded(0.55f),
            Rate = 2.5f,
            Duration = float.PositiveInfinity,
            Life = (1.8f, 2.6f),
            Speed = (26, 44),
            Direction = (65, 115),
            Spin = (-20, 20),
            Width = (22, 78),
        };
        return new Node(
            "Stove",
            new Node("Smoke").At(0, 170).With(smoke),
            Kit.Picture($"furnace-{stove}"),
            Kit.Picture("furnace-flame").Pivoted(Align.Bottom).At(0, -72).With(flicker),
            Kit.Glow(170).Faded(0.45f).At(0, -46)
        );
    }

    private static Node Stones() =>
        Fx.Together(Fx.Sparkle(Palette.Quality(8), size: 1.6f), Fx.Of(1, 1, Kit.Icon("仙石", 64))).Sounding(Sounds.Gem);

    private static Node Blaze() =>
        Fx.Together(
                Fx.Aura(Palette.Amber, Motif.Fire, size: 3.4f),
                Fx.Burst(Palette.Quality(5), Motif.Fire, size: 3),
                Fx.FloatingText("丹炉升级成功", Palette.Amber, TextSize.Banner)
            )
            .Sounding(Sounds.Reward)
            .AtDepth(Layer.Dialog);
}
