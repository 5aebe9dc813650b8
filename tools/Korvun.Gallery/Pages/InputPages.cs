/*
 * Builds five rows that a person tries by hand, for click, typing, wheel, back key and arrow.
 * Click and typing report through events, while the others are polled by a Sensor on each update.
 * Both ways end in Light, which turns the row green.
 */
namespace Korvun.Gallery.Pages;

/// <summary>A test card for the window's input: each row turns green once it has had what it asks for.</summary>
internal static class InputPages
{
    private const float RowHeight = 200;

    [Page("input")]
    public static void TestCard(GameDriver game)
    {
        var card = new Node("Card");
        var click = AddRow(card, "Click here");
        click.OnTap(() => Light(click));

        // The empty caption becomes the label that the field writes into, and a second caption
        // serves as the hint. AddRow must therefore add its caption as the row's first child.
        var typing = AddRow(card, "");
        var field = typing.Add(
            new TextField(typing.Children[0].Require<Label>())
            {
                Hint = AddCaption(typing, "Click, type 关羽 and press Enter"),
            }
        );
        // Only this exact text counts; anything else leaves the row as it was.
        field.Submitted += () => Light(typing, field.Text == "关羽");

        var wheel = AddRow(card, "Turn the wheel here");
        // The content is 400 high in a row of 190, so there is something to scroll.
        var view = wheel.Add(new ScrollView(wheel.AddChild(new Node("Content") { Size = new(1, 2 * RowHeight) })));
        wheel.Add(new Sensor(() => view.Offset > 0));

        AddRow(card, "Press Esc").Add(new Sensor(() => Input.BackPressed));
        AddRow(card, "Hold the left arrow").Add(new Sensor(() => Input.Tilt.X < -0.5f));
        game.Show(card);
    }

    private static Node AddRow(Node card, string caption)
    {
        var row = new Node("Row")
        {
            Y = (2 - card.Children.Count) * RowHeight,
            Size = new(Canvas.Width, RowHeight - 10),
        };
        row.Add(new ColourBox { Colour = Colour.Hex(0x8a2018) });
        row.Add(new Collider());
        AddCaption(row, caption);
        return card.AddChild(row);
    }

    private static Node AddCaption(Node row, string text) =>
        row.AddChild(new Node("Caption")).Add(new Label { Text = text }).Node;

    private static void Light(Node row, bool isDue = true)
    {
        // A false value changes nothing, so a row stays green after the key is released.
        if (isDue)
        {
            row.Require<ColourBox>().Colour = Colour.Hex(0x2f8f5b);
        }
    }

    private sealed class Sensor(Func<bool> senses) : Component
    {
        protected override void OnUpdate() => Light(Node, senses());
    }
}
