/*
 * Derives its look from Kind, Usable and its height. Changing either property calls Restyle, which
 * picks the picture, the outline and the text size, and each layout pass calls it again because
 * the height may have changed. Arrange then fits the node round the content. Pressing only tints
 * the face.
 */
namespace Korvun.Client.Look;

/// <summary>A lacquer button with a gilt rim.</summary>
public sealed class KitButton(Sprite face, Label label, Node content) : Component, ILayout, IPressHandler
{
    private const float NormalHeight = 60;
    private const float WidthPerHeight = 2.45f;
    private const float TextPerHeight = 0.43f;
    private const float EndsPerHeight = 0.62f;

    private static readonly Colour PressedTint = new(0.72f, 0.68f, 0.68f);

    public Label Label => label;

    public Sprite Face => face;

    /// <summary>The cost added by <see cref="WithPrice"/>.</summary>
    public Caption? Price { get; private set; }

    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }

    public ButtonKind Kind
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Restyle();
            }
        }
    }

    /// <summary>False turns the button grey and deaf.</summary>
    public bool Usable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Node.Require<Collider>().Enabled = value;
                Restyle();
            }
        }
    } = true;

    private float Height => Node.HasFixedHeight ? Node.Height : NormalHeight;

    public KitButton Small() => this.Sized(0, 48);

    public KitButton Large() => this.Sized(0, 80);

    public KitButton WithIcon(string icon)
    {
        content.AddChild(Kit.Icon(icon, 34));
        label.Node.SetParent(content);
        return this;
    }

    public KitButton WithPrice(string icon, string amount = "")
    {
        Price = content.AddChild(Kit.Price(icon, amount));
        Price.Label.Outlined();
        return this;
    }

    public void OnPress(bool isDown) => face.Colour = isDown ? PressedTint : Colour.White;

    /// <summary>
    /// Restyle comes first because the text size decides how wide the content is. At height 60 the
    /// ends take 37.2 and the least width is 147.
    /// </summary>
    void ILayout.Arrange()
    {
        Restyle();
        content.LayOut();
        var ends = Height * EndsPerHeight;
        Node.FitContent(new Vector2(Math.Max(Height * WidthPerHeight, content.Width + ends), Height));
        // Shrinks content that the node is too narrow for, but never enlarges it: at height 60,
        // content 200 wide in a node of 160 is scaled by 122.8 / 200, about 0.61. The inner Max
        // keeps empty content from dividing by zero.
        content.Scale = new Vector2(Math.Min(1, (Node.Width - ends) / Math.Max(1, content.Width)));

        // The face's shadow takes up its lowest part.
        content.Place(Align.Centre, Node.Bounds.Centre + new Vector2(0, Height / 30));
    }

    protected override void OnAttach() => Restyle();

    /// <summary>
    /// A button hidden while held would otherwise still be dark when it is shown again.
    /// </summary>
    protected override void OnDeactivate() => OnPress(isDown: false);

    private void Restyle()
    {
        // Properties may be set before the button is attached; OnAttach then applies them.
        if (!IsAttached)
        {
            return;
        }

        var (picture, outline) = (Usable ? Kind : ButtonKind.Disabled) switch
        {
            ButtonKind.Primary => ("kit-button-primary", 0x57130e),
            ButtonKind.Secondary => ("kit-button-secondary", 0x17402f),
            ButtonKind.Gold => ("kit-button-gold", 0x5c2f08),
            _ => ("kit-button-disabled", 0x3f3a36),
        };
        // Height 80 gives 34 and height 60 gives 26, but height 48 would give 21 and is raised to
        // the body size, 22.
        var size = Math.Max(TextSize.Body, MathF.Round(Height * TextPerHeight));
        face.SpriteName = picture;
        label.Style = label.Style with { Size = size, LetterSpacing = size / 10, OutlineColour = Colour.Hex(outline) };
    }
}
