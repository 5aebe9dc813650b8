/*
 * Assembles the node trees of the skill buttons and of the dialog they share, and connects them to
 * the components that drive them. Dialog has to run first, since Button needs the
 * SkillDialogConfirm it returns. Button hands its layers to a MagicianLg, which shows and hides
 * them as energy gathers, while DialogPanel hands its widgets to a SkillDialogView that is filled
 * when a skill is opened.
 */
namespace Korvun.Client.Battle;

/// <summary>Builds the skill buttons and the skill dialog.</summary>
public static class SkillControls
{
    /// <summary>
    /// The layers are cut from this: the picture is 50, the veil 52, and the medallions and rings
    /// the full 58.
    /// </summary>
    private const float ButtonSize = 58;
    private const float FlashSeconds = 0.6f;
    private const float TextWidth = 404;

    private static readonly Colour LockedGround = Colour.Hex(0x2a2220);

    /// <summary>The scene's one skill dialog. Its node goes at the scene's origin.</summary>
    public static SkillDialogConfirm Dialog()
    {
        var view = DialogPanel(out var confirm, out var cancel, out var close);
        var dialog = new Node("SkillDialog", view)
            .AtDepth(BattleDepth.Dialogs)
            .Add(new SkillDialogConfirm { Dialog = view });
        // The taps can be bound only now, because their handlers belong to the component that was
        // itself built from the view. That is why DialogPanel passes these three controls out.
        confirm.OnTap(dialog.ConfirmSkill);
        cancel.OnTap(dialog.CancelSkill);
        close.OnTap(dialog.CancelSkill);
        return dialog;
    }

    /// <summary>The button of a general's skill slot.</summary>
    public static MagicianLg Button(GuarderLogic owner, int index, SkillDialogConfirm dialog)
    {
        var padlock = Kit.Medallion(Kit.Icon("锁定", 26).Faded(0.5f), LockedGround, ButtonSize).Named("Lock");
        var icon = Kit.Icon("", ButtonSize - 8).Named("icon").With(Flash());
        // Stays hidden until MagicianLg finds a living general with an opened skill in this slot.
        var face = Kit.Medallion(icon, Palette.Night, ButtonSize).Named("Unlock").Hidden();
        var energy = EnergyRing();
        // The order is the layering: the face covers the padlock, and the energy ring with its
        // veil covers the face.
        return Kit.Box(ButtonSize, ButtonSize, padlock, face, energy)
            .Named($"Skill{index}")
            .Tappable()
            .Add(
                new MagicianLg
                {
                    Logic = owner,
                    SkillIndex = index,
                    btnConfirm = dialog,
                    SkillSLD = energy,
                    Lock = padlock,
                    Unlock = face,
                }
            );
    }

    /// <summary>Dims a button's picture.</summary>
    internal static Sprite Veil() => Kit.Icon("kit-disc", ButtonSize - 6).Tinted(Palette.Ink.Faded(0.55f));

    /// <summary>
    /// Both tweens are built disabled, so the picture rests until something enables them. They
    /// share one duration, so that shrinking and fading in end together if started together.
    /// </summary>
    private static Component[] Flash() =>
        [
            new ScaleTween
            {
                From = new Vector2(1.9f),
                Duration = FlashSeconds,
                Ease = Ease.Out,
                Enabled = false,
            },
            new AlphaTween
            {
                From = 0.2f,
                To = 1,
                Duration = FlashSeconds,
                Enabled = false,
            },
        ];

    private static Slider EnergyRing()
    {
        // Only this copy fills; the dark one beneath it is the full track. MagicianLg sets the
        // slider to energy over cool-down, so 30 of 120 fills a quarter.
        var ring = Kit.Icon("skill-energy", ButtonSize);
        ring.FillDirection = FillDirection.Clockwise;
        return Kit.Box(
                ButtonSize,
                ButtonSize,
                Veil(),
                Kit.Icon("skill-energy", ButtonSize).Tinted(Palette.Ink.Faded(0.7f)),
                ring
            )
            .Named("SkillSLD")
            .Hidden()
            .Add(new Slider { Bar = ring });
    }

    private static SkillDialogView DialogPanel(out KitButton confirm, out KitButton cancel, out Sprite close)
    {
        // These are layout coordinates, used unshifted for the panel's centre below, so the panel
        // lands here only while its parent stands at the origin.
        var area = new Rect(BattleLayout.ItemBar.Min, BattleLayout.Party.Max);
        var heading = Kit.Row(
                Kit.Medallion(Kit.Icon("", 56).As(out var icon), Palette.Night),
                Kit.Column(
                        Kit.Heading("", TextSize.Title).As(out var name),
                        Kit.Row(
                            Tag("主动", Palette.BadOnPaper).As(out var active),
                            Tag("被动", Palette.Mountain).As(out var passive),
                            Tag("物理", Palette.DeepGold).As(out var physical),
                            Tag("法术", Colour.Hex(0x6b4a8c)).As(out var magic)
                        )
                    )
                    .Spaced(4)
                    .Aligned(Align.Left)
                    .Growing(),
                Kit.Column(Kit.Icon("", 52).As(out var range), Kit.Note("范围")).Spaced(0),
                Kit.Space(20)
            )
            .With(new Headline());
        // The spacer takes up the height that the description leaves, which keeps the hints and
        // buttons at the bottom however short the text is.
        var text = Kit.Column(
            heading.Sized(TextWidth),
            Kit.Divider(TextWidth),
            Kit.Paragraph("", TextWidth, 24).As(out var description),
            Kit.Spacer(),
            Hint("").As(out var atEnemy),
            Hint("将对我军施放").As(out var atParty),
            Kit.Row(Kit.Secondary("取消").Small().As(out cancel), Kit.Button("施放").Small().As(out confirm)).Spaced(30)
        );
        // The 48 taken off the height matches two paddings of 24, so change them together.
        var sheet = Kit.Paper(Kit.Row(Plinth(out var model), text.Spaced(4).Sized(TextWidth, area.Size.Y - 48)))
            .Padded(new Insets(20, 24, 24, 24))
            .Sized(area.Size.X, area.Size.Y)
            .Holding(Kit.CloseButton().Anchored(Align.TopRight, 4, 4).As(out close))
            .With(new Collider())
            .PoppingIn();
        // Starts hidden, and MagicianLg shows it through the view. SkillHelpMsg goes by position:
        // the enemy hint first, the party hint second.
        return new Node("Dialog", sheet)
            .At(area.Centre.X, area.Centre.Y)
            .Hidden()
            .Add(
                new SkillDialogView
                {
                    skillName = name,
                    skillDesc = description,
                    skillIcon = icon,
                    SkillRange = range,
                    magicianAnim = model,
                    Initiative = active,
                    Passive = passive,
                    physic = physical,
                    magic = magic,
                    SkillHelpMsg = [atEnemy, atParty],
                    ConfirmTable = confirm.Node,
                }
            );
    }

    /// <summary>
    /// The model node is an empty mount, passed to the view as magicianAnim. It lies 6 above the
    /// centre of the dais (-68 against -74), so a figure with its origin at its feet stands on top.
    /// </summary>
    private static Node Plinth(out Node model) =>
        Kit.Box(
            180,
            280,
            Kit.Picture("kit-moon-window").Sized(174, 174).At(0, 14),
            Kit.Picture("kit-dais").Sized(170, 49).At(0, -74),
            new Node("Model").At(0, -68).As(out model)
        );

    /// <summary>
    /// Returns the outer node, so that hiding a tag takes its ground and text together.
    /// </summary>
    private static Node Tag(string text, Colour colour) =>
        Kit.Picture("kit-rounded").Sized(58, 28).Tinted(colour).Holding(Kit.Number(text, TextSize.Small)).Node;

    private static Label Hint(string text) => Kit.Text(text).Tinted(Palette.BadOnPaper);
}
