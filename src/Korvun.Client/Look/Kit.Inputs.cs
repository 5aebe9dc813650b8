/*
 * Builds the controls a player taps, types in or drags, and the gauge. Each builder lays out
 * pictures and labels as a node tree, then adds the component that runs it and hands over the
 * pieces that component needs, such as a mark, a caret or a knob. Tabs are made by Tab, while
 * Check and Radio share Choice, and Field lays itself out with FieldRow. The builders keep no
 * state; FocusFirstEmpty alone reaches outside its arguments, to the input focus.
 */
namespace Korvun.Client.Look;

public static partial class Kit
{
    private const float TabHeight = 52;

    /// <summary>A row of tabs on a gold rule, the first one selected. A tap reports the tab's index.</summary>
    public static TabBar Tabs(float width, Action<int>? onTap, params IReadOnlyList<string> titles)
    {
        const float Margin = 6;
        const float WidestTab = 170;
        var group = new RadioGroup();
        // Tabs share the width inside the margins up to a limit: four in 520 get (520 - 12) / 4 =
        // 127 each, while four in 800 stop at 170 and leave the rest of the row bare.
        var tabWidth = Math.Min(WidestTab, (width - (2 * Margin)) / titles.Count);
        // The index is reported from the tap itself, so selecting a tab in code does not pass
        // through this callback.
        CheckBox[] tabs = [.. titles.Select((title, i) => Tab(title, group, tabWidth).OnTap(() => onTap?.Invoke(i)))];
        var row = Row(tabs).Spaced(0).Padded(new Insets(Margin, 0, Margin, 3)).Aligned(Align.Left).Sized(width);
        row.Holding(Picture("kit-tab-rule").Sized(width).Anchored(Align.Bottom));
        return row.Named("Tabs").Add(new TabBar(tabs) { Selected = 0 });
    }

    public static CheckBox Tab(string text, RadioGroup group, float width = 130)
    {
        // The raised picture covers the plain one and serves as the check box's mark; the label is
        // held after it so that the words stay in front.
        var raised = Picture("kit-tab-on").Stretched();
        var label = Number(text, 24).Tinted(Palette.Cream).Stretched(new Insets(10, 10, 10, 0));
        var tab = Picture("kit-tab-off").Sized(width, TabHeight).Named("Tab").Holding(raised, label).Tappable();
        return tab.Node.Add(new CheckBox { Mark = raised.Node, Group = group });
    }

    public static CheckBox Check(string text, bool isChecked = false, Action<bool>? onChange = null)
    {
        var box = Choice("kit-box", Icon("kit-tick", 46).At(3, 3), text, group: null, isChecked);
        // Subscribed once the starting state is set, so onChange hears only later changes.
        box.Changed += onChange;
        return box;
    }

    public static CheckBox Radio(string text, RadioGroup group, bool isChecked = false) =>
        Choice("kit-radio", Icon("kit-disc", 17).Tinted(Palette.Vermilion), text, group, isChecked);

    /// <summary>A paper slip to type in, led by any icons or words given.</summary>
    public static TextField Field(string hint, float width, bool masked = false, params IEnumerable<IElement> lead)
    {
        const float LineHeight = 26;
        var caret = Block(2, LineHeight, Palette.Vermilion).Faded(0);
        var prompt = Note(hint).FlushLeft().Anchored(Align.Left, 6);
        // Prompt and caret are children of this label, so they keep their place beside whatever
        // leads the row.
        var label = Text("", 24).FlushLeft().Styled(style => style with { Mask = masked ? '•' : null });
        return FieldRow(width, [.. lead, label.Sized(0, LineHeight).Growing().Holding(prompt, caret)])
            .Named("Field")
            .With(new Collider())
            .Add(new TextField(label) { Hint = prompt.Node, Caret = caret.Node });
    }

    /// <summary>A well to type a longer text in, which wraps.</summary>
    public static TextField Area(string hint, float width, float height)
    {
        var caret = Block(2, 26, Palette.Vermilion).Faded(0);
        var prompt = Note(hint).FlushLeft().Anchored(Align.Left, 6);
        // The 36 is the padding of 18 on both sides; change the two together, or the text wraps at
        // the wrong width.
        var label = Paragraph("", width - 36, 24).Holding(prompt, caret);
        return Well(label)
            .Aligned(Align.Top)
            .Padded(18)
            .Sized(width, height)
            .With(new Collider())
            .Add(new TextField(label) { Hint = prompt.Node, Caret = caret.Node });
    }

    /// <summary>Puts the caret in the first of the fields still empty, so a send that was refused shows what is missing.</summary>
    public static bool FocusFirstEmpty(params IEnumerable<TextField> fields)
    {
        // The order of the arguments decides which field wins. With none empty the focus stays
        // where it was and the result is false.
        var empty = fields.FirstOrDefault(field => field.Text.Length == 0);
        if (empty is not null)
            Input.Focus = empty;
        return empty is not null;
    }

    /// <summary>A row on the slip of a field, for a value that is chosen and not typed.</summary>
    public static Node FieldRow(float width, params IEnumerable<IElement> children) =>
        Panel(Row(children), "kit-field", isPaper: true, new Insets(18, 0)).Sized(width, 50);

    /// <summary>A gauge with a text on it.</summary>
    public static Gauge Bar(BarKind kind, float width, float height = 32)
    {
        // The inset follows the height: 4 at the usual 32.
        var fill = Picture("").Stretched(height / 8);
        var label = Number("", TextSize.Small).Anchored(Align.Centre);
        var track = Picture("kit-track").Sized(width, height).Named("Bar").Holding(fill, label);
        return track.Node.Add(new Gauge(label) { Bar = fill, Kind = kind });
    }

    /// <summary>A value from 0 to 1 with a knob to drag.</summary>
    public static Slider Slider(float width, float value = 0, Action<float>? onChange = null)
    {
        var fill = Picture("kit-fill-experience").Stretched(3);
        var knob = Picture("kit-knob");
        // The track is half a knob shorter than the box: with a knob 40 wide, a slider of 300 has
        // a track of 280.
        var slider = Box(width, 44, Picture("kit-track").Sized(width - knob.Size.X / 2, 22).Holding(fill), knob)
            .Named("Slider")
            .With(new Collider())
            .Add(
                new Slider
                {
                    Bar = fill,
                    Thumb = knob.Node,
                    Value = value,
                }
            );
        slider.Changed += onChange;
        return slider;
    }

    /// <summary>
    /// The check box sits on the row, so the words take taps as well as the box.
    /// </summary>
    private static CheckBox Choice(string box, Sprite mark, string text, RadioGroup? group, bool isChecked) =>
        Row(Picture(box).Holding(mark), Text(text))
            .Spaced(8)
            .Padded(4)
            .Named("Choice")
            .Tappable()
            .Add(
                new CheckBox
                {
                    Mark = mark.Node,
                    Group = group,
                    IsChecked = isChecked,
                }
            );
}
