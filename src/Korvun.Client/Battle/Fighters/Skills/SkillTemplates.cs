/*
 * Builds the node trees for the visuals of skills. Register enters builders in the Templates table
 * under path names, and the keys of the banners and texts come from the constants here, so
 * changing a constant changes its key with it. The countdown and the cool-down veil are not
 * entered there and are reached through their properties. A template holds a builder and not a
 * finished node, so the nodes are made when it is asked to build.
 */
namespace Korvun.Client.Battle;

/// <summary>The objects that skills make: banners, floating texts, the countdown and the marks on a button.</summary>
public static class SkillTemplates
{
    public const string OwnBanner = "UI-FX_BiSha01";
    public const string EnemyBanner = "UI-FX_BiSha02";
    public const string ImmunityText = "FX_MianYiText";
    public const string RiseText = "FX_ZengYiText";
    public const string FallText = "FX_JianYiText";
    public const string StepsGained = "FX_FengMenMoYanDropNumber+";

    private static readonly Vector3 CountdownPlace = new(0, 30, -20);

    public static Template SkillObject { get; } = new("ObjSkill", () => new Node().With(new Skill()));

    /// <summary>The steps left until a boss casts (倒计时).</summary>
    public static Template Countdown { get; } = new("daojishi", BuildCountdown);

    public static Template CoolDown { get; } = new("Cool down", () => SkillControls.Veil().Holding(Kit.Number("", 28)));

    public static Template Highlight { get; } = new("fx_chose", BuildHighlight);

    /// <summary>
    /// These paths can be looked up once this has run. The highlight is entered here as well as
    /// held in Highlight, and both use the same builder, so a change to it shows by either route.
    /// </summary>
    public static void Register()
    {
        Templates.Register("UI/ObjSkill", SkillObject.Build);
        Templates.Register("UI/SkillSelectBlock", BuildAimCell);
        Templates.Register("Fx/fx_chose", BuildHighlight);
        Templates.Register($"Fx/{OwnBanner}", () => SkillBanner.Build(Palette.Vermilion, side: -1));
        Templates.Register($"Fx/{EnemyBanner}", () => SkillBanner.Build(Colour.Hex(0x4a2f6e), side: 1));
        Templates.Register($"Fx/{ImmunityText}", () => Words(Palette.PaleGold));
        Templates.Register($"Fx/{RiseText}", () => ChangeText(Palette.Good, arrowDegrees: 0));
        Templates.Register($"Fx/{FallText}", () => ChangeText(Palette.Bad, arrowDegrees: 180));
        Templates.Register($"Fx/{StepsGained}", () => Fx.FloatingText("倒数 +", Palette.Good, TextSize.Heading));
    }

    /// <summary>
    /// The collider starts disabled, so the cell takes no taps until it is switched on.
    /// </summary>
    private static Node BuildAimCell() =>
        Kit.Box(BattleLayout.Cell.X, BattleLayout.Cell.Y).With(new SelectMaskLg(), new Collider { Enabled = false });

    // They start low, to stay clear of the damage number that the same skill sends up.
    private static Node Words(Colour colour)
    {
        var text = Fx.FloatingText("", colour, TextSize.Heading);
        text.GetInChildren<Label>()?.At(0, -46);
        return text;
    }

    private static Node ChangeText(Colour colour, float arrowDegrees)
    {
        var text = Words(colour);
        // One picture serves both directions, at 0 degrees for a rise and 180 for a fall. The
        // arrow hangs on the label and not on the root, so it shares the label's lowered place.
        var arrow = Kit.Icon("skill-arrow", 26).Tinted(colour).Rotated(arrowDegrees);
        text.GetInChildren<Label>()?.Holding(arrow.Anchored(Align.Right, 28));
        return text;
    }

    private static Node BuildCountdown()
    {
        // Both tweens start disabled, so the number rests until they are switched on.
        var number = Kit.Number("", 28)
            .With(
                new ScaleTween
                {
                    From = new Vector2(1.8f),
                    Duration = 0.3f,
                    Enabled = false,
                },
                new ColourTween
                {
                    From = Palette.Bad,
                    Duration = 1.5f,
                    Ease = Ease.In,
                    Enabled = false,
                }
            );
        var dial = Kit.Picture("skill-countdown").Holding(number).At(0, 36);
        return new Node("", dial) { Position = CountdownPlace };
    }

    /// <summary>
    /// A turn of -360 ends where it began, so the loop restarts without a jump. The scale does not
    /// end where it began, and so swings back instead of looping.
    /// </summary>
    private static Node BuildHighlight() =>
        new(
            "",
            Kit.Picture("skill-ready")
                .With(
                    new RotationTween
                    {
                        To = -360,
                        Duration = 5,
                        Style = TweenStyle.Loop,
                    },
                    new ScaleTween
                    {
                        To = new Vector2(1.1f),
                        Duration = 0.5f,
                        Ease = Ease.InOut,
                        Style = TweenStyle.PingPong,
                    }
                ),
            Fx.Twinkle(Palette.PaleGold, 56, 56)
        );
}
