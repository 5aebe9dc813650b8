/*
 * Registers builders for the board's objects under the names by which they are looked up. Most
 * builders start from PickUp, which makes the "Sprite" child with its collider and NpcLogic, and
 * then wrap it in a root through Lying or Flying. That choice decides who moves on picking up:
 * Flying gives the root a position tween for NpcLogic to aim, while Lying leaves the flight to the
 * picked effect, if that has such a tween. Roulette joins several pick-ups under one ObjRandom,
 * and Still turns a registered object into a lifeless picture.
 */
using static Korvun.Model.BaseStage;

namespace Korvun.Client.Battle;

/// <summary>Everything that lies on the board. The pick-up and its collider sit on the child "Sprite".</summary>
internal static class ObjectTemplates
{
    private const float IconSize = 88;
    private const float PrizeSize = 58;
    /// <summary>
    /// The least time between two candidates. A wheel of four therefore takes about 0.88 seconds to
    /// go round, and one of six about 1.32.
    /// </summary>
    private const float SecondsPerCandidate = 0.22f;

    public static void Register()
    {
        Templates.Register("Item/ObjPickable", Pickable);
        Templates.Register("Item/ObjShiping", () => Spoil(Kit.Icon("", 78).At(0, 10), NameTag()));
        Templates.Register(
            "Item/ObjJianghun",
            () => Spoil(Kit.Portrait("", 108, Palette.Mountain).At(0, 10), NameTag())
        );
        // Gold and health only need Lying, because their picked effects are couriers with a
        // position tween of their own: NpcLogic hides the sprite and sends the effect off instead.
        Templates.Register("Item/ObjGold", () => Lying(Gold(Kit.Picture("金堆"), PickUpEffects.Coins)));
        Templates.Register("Item/ObjHp", () => Lying(Health(Kit.Picture("血瓶"))));
        Templates.Register("Item/ObjXiangzi", Chest);
        Templates.Register("Item/ObjJiGuanBF", Trap);
        Templates.Register("Item/ObjQuestItem", GuardSoul);
        Templates.Register("Item/ObjQuestItemBaoZhu", ColouredOrb);
        Templates.Register("Item/ObjZhangAi", () => Lying(PickUp(Kit.Picture("障碍1"))));
        // The tombstone is a picture without collider or NpcLogic, so it does not fit Still, which
        // requires both on the "Sprite" child.
        Templates.Register("Item/ObjDead", () => Lying(Kit.Picture("墓碑").Named("Sprite").PoppingIn()));
        Templates.Register("UI/ObjKey", Key);
        // The wheel starts at index 0, and its first switch goes to index 2, since ObjRandom
        // raises its counter from 1 before taking the remainder. These four show as 0, 2, 3, 0, 1,
        // 2 and so on.
        Templates.Register(
            "Item/ObjRandom",
            () => Roulette(NPC_TYPE.金币, NPC_TYPE.血值, NPC_TYPE.机关, NPC_TYPE.大金币)
        );
        Templates.Register(
            "Item/ObjRandomGetGold",
            () =>
                Roulette(
                    NPC_TYPE.金币,
                    NPC_TYPE.万能宝珠,
                    NPC_TYPE.机关,
                    NPC_TYPE.大金币,
                    NPC_TYPE.同色宝珠,
                    NPC_TYPE.血值
                )
        );
    }

    /// <summary>An object as a mere picture, for a slot or a list.</summary>
    public static Node Still(string template, string picture)
    {
        // An unknown template gives an empty node, and one without a "Sprite" child comes back
        // with its picture unchanged.
        var obj = Templates.Find(template)?.Build() ?? new Node();
        if (obj.Child("Sprite") is { } body)
        {
            body.Require<Sprite>().SpriteName = picture;
            // With the collider and the logic off, a tap on the picture cannot collect it.
            body.Require<Collider>().Enabled = body.Require<NpcLogic>().Enabled = false;
        }

        // Replaces the board depth that Lying has set, so that the picture sits level with its new
        // parent.
        return obj.AtDepth(0);
    }

    private static Node Lying(params IEnumerable<IElement> parts) => new Node("", parts).AtDepth(BattleDepth.Objects);

    /// <summary>An object that flies off itself, shrinking as it goes.</summary>
    private static Node Flying(params IEnumerable<IElement> parts) =>
        Lying(parts)
            .With(
                PickUpEffects.Flight(),
                new ScaleTween
                {
                    From = new Vector2(1.25f),
                    To = new Vector2(0.6f),
                    Duration = PickUpEffects.FlightSeconds,
                    Enabled = false,
                }
            );

    /// <summary>
    /// Returns the logic on the "Sprite" child, not the root, so the caller still has to wrap it. A
    /// position tween inside the picked effect makes that effect fly; otherwise NpcLogic looks for
    /// one on the root.
    /// </summary>
    private static NpcLogic PickUp(
        Sprite picture,
        Template? picked = null,
        Template? idle = null,
        bool gathered = false
    )
    {
        // The hop has to end where the picture was placed, so the position is read first and used
        // for both the tween and the collider.
        var rest = picture.Node.Position;
        var hop = new PositionTween
        {
            From = rest - new Vector3(0, 30, 0),
            To = rest,
            Group = NpcLogic.HopGroup,
        };
        var swell = new ScaleTween { From = new Vector2(0.2f) };
        // Both tweens wait disabled until something starts them. They sit on the child, so
        // NpcLogic, which asks the root for its flight, does not take the hop for one.
        foreach (var tween in (Tween[])[hop, swell])
        {
            (tween.Duration, tween.Ease, tween.Enabled) = (0.45f, Ease.Back, false);
        }

        // The offset undoes the picture's own shift, to keep the tap area centred on the cell: a
        // picture at (0, 10) gets a collider offset of (0, -10).
        return picture
            .Named("Sprite")
            .With(hop, swell, new Collider { Size = BattleLayout.Cell, Offset = -rest.AsVector2() })
            .Node.Add(
                new NpcLogic
                {
                    FxObjPick = picked,
                    FxSelf = idle,
                    AutoCollectAtLeave = gathered,
                }
            );
    }

    private static NpcLogic Gold(Sprite picture, Template coins) =>
        PickUp(picture, coins, PickUpEffects.Twinkle, gathered: true);

    private static NpcLogic Health(Sprite picture) =>
        PickUp(picture, PickUpEffects.Heart, PickUpEffects.Twinkle, gathered: true);

    /// <summary>
    /// The mark is a sibling of the sprite under the root, and so flies and shrinks along with it.
    /// </summary>
    private static Node Spoil(Sprite picture, IElement mark) =>
        Flying(PickUp(picture, PickUpEffects.Glitter, PickUpEffects.Halo, gathered: true), mark);

    private static Node Pickable() =>
        Spoil(Kit.Icon("", IconSize), Kit.Icon("碎片", 40).At(34, -30).Named("suipian").Hidden());

    private static Label NameTag() => Kit.Number("", TextSize.Small).Tinted(Palette.PaleGold).Sized(120).At(0, -44);

    private static Node Key() =>
        Flying(PickUp(Kit.Picture("钥匙"), PickUpEffects.Glitter, PickUpEffects.Halo).With(new KeyLogic()));

    private static Node Chest() =>
        Lying(PickUp(Kit.Picture("宝箱"), PickUpEffects.Unlocking, PickUpEffects.Twinkle)).With(new GuarderLogic());

    // Springing hides the trap itself at once, so a likeness shows the player what it was. The fighter casts its skill.
    private static Node Trap()
    {
        var trap = PickUp(Kit.Icon("", IconSize));
        var likeness = new Node("Likeness").With(
            new Likeness { Source = trap.Node },
            new Flourish(1.1f) { Grow = (0.5f, 1.15f) }
        );
        // The fighter must be on the root, where NpcLogic.Spring requires it; on the sprite it
        // would be switched off with the picture.
        return Lying(trap, likeness, new Node("Fx_Anchor")).With(new GuarderLogic());
    }

    private static Node GuardSoul() =>
        Flying(
            PickUp(Kit.Portrait("", IconSize, PickUpEffects.Spirit), PickUpEffects.Glitter, PickUpEffects.Wisps),
            Kit.Number("", TextSize.Title).Tinted(Palette.Amber).Named("Lv").At(-32, 30)
        );

    /// <summary>
    /// The idle effect is needed for more than looks: NpcLogic gives an orb its colour, and changes
    /// it when an enemy dies, only if FxSelf is set.
    /// </summary>
    private static Node ColouredOrb() =>
        Flying(PickUp(Kit.Picture(Orb.Universal), PickUpEffects.OrbFlare, PickUpEffects.OrbGlow));

    private static Node Roulette(params IReadOnlyList<NPC_TYPE> prizes)
    {
        var face = PickUp(Kit.Icon("", PrizeSize));
        // Built into a list at once, because the hidden node and ObjRandom must share the same
        // instances. The order has to match the prizes, as one index serves both.
        List<NpcLogic> candidates = [.. prizes.Select(Prize)];
        var wheel = Kit.Picture("pickup-wheel")
            .With(
                new RotationTween
                {
                    To = -360,
                    Duration = 2.4f,
                    Style = TweenStyle.Loop,
                }
            );
        var hub = Kit.Medallion(new Node(), Palette.Lacquer, PrizeSize + 10);
        return Lying(new Node("bg", wheel, hub), face, new Node("Candidates", candidates).Hidden())
            .With(
                new ObjRandom
                {
                    Face = face,
                    Obj = candidates,
                    type = prizes,
                    FlashTime = SecondsPerCandidate,
                }
            );
    }

    /// <summary>
    /// ObjRandom copies a prize's picture, effects and fly target to the face, but not
    /// AutoCollectAtLeave, so the flag set by Gold and Health stays with the hidden candidate.
    /// Kinds without a case of their own use the enum member's name as the picture's name.
    /// </summary>
    private static NpcLogic Prize(NPC_TYPE type) =>
        type switch
        {
            NPC_TYPE.金币 => Gold(Kit.Picture("黄金"), PickUpEffects.Coins),
            NPC_TYPE.大金币 => Gold(Kit.Picture("一箱黄金"), PickUpEffects.Treasure),
            NPC_TYPE.血值 => Health(Kit.Picture("血瓶")),
            NPC_TYPE.机关 => PickUp(Kit.Picture("pickup-skull"), PickUpEffects.Misfortune),
            _ => PickUp(Kit.Picture($"{type}"), PickUpEffects.Unlocking),
        };
}
