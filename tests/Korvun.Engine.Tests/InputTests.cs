/*
 * Posts pointer and text events to small scenes and checks what the handlers wrote to the shared
 * Heard list, and in which order. A Target writes its name when tapped; Ear adds presses, drags
 * and drops, and Watcher adds double clicks and hovering. Do gives each event its own frame, while
 * posting directly lets several arrive in one.
 */
namespace Korvun.Engine.Tests;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void TheNearestEnabledColliderTakesTheTapAndRunsItsActionsInOrder()
    {
        var near = Target("near").AtDepth(-1).OnTap(() => Heard.Add("again"));
        Scenes.Add(new Node("root", near, Target("first"), Target("last"), Target("aside").At(100, 0).Mirrored()));

        Tap(0, 0);
        // With this collider off, the two targets left at the same place compete, and the later
        // sibling, last, wins over first.
        near.Require<Collider>().Enabled = false;
        Tap(0, 0);
        Tap(120, 0);
        AssertHeard("near again last aside");
    }

    [Fact]
    public void DraggingARowScrollsItsListInsteadOfClickingAndClippedRowsCannotBeTapped()
    {
        var rows = new Node("rows", Enumerable.Range(0, 10).Select(i => Target($"row{i}"))).With(new Grid());
        Scenes.Add(new Node().Sized(50, 100).With(new ScrollView(rows).As(out var view)));
        Step();
        // The view spans y from -50 to 50, so this tap falls on a row that is clipped away.
        Tap(0, -70);
        // The pointer rises from -40 to 60, which scrolls the list by 100. The release then ends
        // the scroll and is no tap, so nothing is heard.
        Do(new InputEvent.Press(new(0, -40)), new InputEvent.Move(new(0, 60)));
        Assert.Equal(100, view.Offset);
        Do(new InputEvent.Release(new(0, 60)));
        AssertHeard("");

        view.ScrollToEnd();
        Tap(0, -25);
        AssertHeard("row9");
    }

    [Fact]
    public void ADragEndsInADropAndAReleaseToThePressedNode()
    {
        Scenes.Add(
            new Node("root", Target("card").With(new Ear(Heard)), Target("seat").At(100, 0).With(new Ear(Heard)))
        );

        // The release happens over the seat, yet the card hears it, because the card was pressed.
        // The seat hears only the drop, which follows the card's release, and neither node counts
        // as tapped.
        Do(new InputEvent.Press(new(0, 0)), new InputEvent.Move(new(100, 0)), new InputEvent.Release(new(100, 0)));
        AssertHeard("card.down card.drag card.up seat.takes.card");
    }

    [Fact]
    public void ATapThatClosesAPanelNeverReachesTheOneThatTakesItsPlace()
    {
        var report = Target("report");
        var story = Target("story").Hidden();
        Scenes.Add(new Node("root", report.OnTap(() => (report.Active, story.Active) = (false, true)), story));

        // Both halves of the tap arrive before the next frame, and the story opens under the finger.
        Input.Post(new InputEvent.Press(new(0, 0)));
        Input.Post(new InputEvent.Release(new(0, 0)));
        Step(3);
        AssertHeard("report");

        // The pressed panel goes while the finger is down; the one now under it hears nothing of the release.
        Do(new InputEvent.Press(new(0, 0)));
        // Destroyed at once, so that the pressed node is gone before the release is posted and
        // farewell lies under the pointer instead.
        story.DestroyNow();
        Scenes.Add(Target("farewell"));
        Do(new InputEvent.Release(new(0, 0)));
        AssertHeard("");
        Tap(0, 0);
        AssertHeard("farewell");
    }

    [Fact]
    public void AMaskedFieldKeepsTheTypedTextInItsLabel()
    {
        var label = new Node().Add(new Label { Style = new TextStyle { Mask = '*' } });
        Scenes.Add(
            new Node("field", label).Sized(200, 50).With(new Collider(), new TextField(label) { MaxLength = 4 })
        );
        // No field has the focus yet, so this text is dropped; the tap below gives the focus.
        Do(new InputEvent.Text("unfocused"));
        Tap(0, 0);
        // The backspace removes the emoji whole, though it is two UTF-16 units, and leaves 关羽.
        // Then 张飞 fills the field to its limit of 4, and 赵 is refused.
        Do(new InputEvent.Text("关羽😀\b张飞赵"));

        Assert.Equal("关羽张飞", label.Text);
        Assert.All(Draw(), quad => Assert.Equal('*', quad.Paint.Glyph?.CodePoint));
    }

    [Fact]
    public void ASecondQuickTapIsAlsoADoubleClickAndTheFreePointerHovers()
    {
        Scenes.Add(Target("button").With(new Watcher(Heard)));

        Do(new InputEvent.Move(new(0, 0)));
        Tap(0, 0);
        Tap(0, 0);
        // A third quick tap is a plain one again: the double click used up the first two, so
        // "twice" is heard once.
        Tap(0, 0);
        Do(new InputEvent.Move(new(200, 0)));
        AssertHeard("button.over button button button.twice button button.out");
    }

    private Node Target(string name) => new Node(name).Sized(50, 50).OnTap(() => Heard.Add(name));

    private sealed class Ear(List<string> heard) : Component, IPressHandler, IDragHandler, IDropHandler
    {
        public void OnPress(bool isDown) => heard.Add($"{Node.Name}.{(isDown ? "down" : "up")}");

        public void OnDrag(Vector2 delta) => heard.Add($"{Node.Name}.drag");

        public void OnDrop(Node dragged) => heard.Add($"{Node.Name}.takes.{dragged.Name}");
    }

    private sealed class Watcher(List<string> heard) : Component, IDoubleClickHandler, IHoverHandler
    {
        public void OnDoubleClick() => heard.Add($"{Node.Name}.twice");

        public void OnHover(bool isOver) => heard.Add($"{Node.Name}.{(isOver ? "over" : "out")}");
    }
}
