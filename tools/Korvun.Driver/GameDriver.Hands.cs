namespace Korvun.Driver;

public sealed partial class GameDriver
{
    private const float ReachSeconds = 8;
    private const int DragFrames = 6;

    /// <summary>
    /// Taps a control by its caption, its node's name or the end of its path, once it can be reached; a list is
    /// scrolled to it first. A hidden, covered or unwired control fails the script.
    /// </summary>
    public void Tap(string target, IElement? within = null) => TapAt(Reach(target, within));

    public void Tap(IElement target) => TapAt(Reach(target));

    /// <summary>Taps, one after the other, targets that are written with spaces between them.</summary>
    public void TapEach(string targets)
    {
        foreach (var target in targets.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Tap(target);
    }

    public bool CanTap(string target, IElement? within = null) =>
        Sight.Matches(target, within?.Node).Any(Sight.TakesTap);

    public bool CanTap(IElement target) => target.Node.ActiveInScene && Sight.TakesTap(target.Node);

    /// <summary>The taps sent so far, by <see cref="TapAt"/> and the verbs that tap through it.</summary>
    public int Taps { get; private set; }

    /// <summary>Taps a point of the canvas, whatever is there, and lets the server answer.</summary>
    public void TapAt(Vector2 point)
    {
        Taps++;
        PressAt(point);
        Release();
        Settle();
    }

    public void Hold(string target, float seconds, IElement? within = null)
    {
        PressAt(Reach(target, within));
        Wait(seconds);
        Release();
        Settle();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        PressAt(from);
        MoveTo(to);
        Release();
        Settle();
    }

    public void PressAt(Vector2 point) => Do(new InputEvent.Press(point));

    public void MoveTo(Vector2 point)
    {
        var from = Input.Pointer;
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            Do(new InputEvent.Move(Vector2.Lerp(from, point, frame / (float)DragFrames)));
        }
    }

    public void Release() => Do(new InputEvent.Release(Input.Pointer));

    /// <summary>Taps a text field, by its hint or its node's name, and replaces what it holds.</summary>
    public void Type(string field, string text)
    {
        Tap(field);
        var focus = Input.Focus ?? throw Failure($"\"{field}\" takes no text.");
        Do(new InputEvent.Text(new string('\b', focus.Text.Length) + text));
    }

    public void PressBack()
    {
        Do(new InputEvent.Back());
        Settle();
    }

    /// <summary>Waits until a control stands still where a finger can reach it, and gives that spot.</summary>
    public Vector2 Reach(string target, IElement? within = null) =>
        Reach(() => Sight.Matches(target, within?.Node), $"\"{target}\"");

    public Vector2 Reach(IElement target) =>
        Reach(() => target.Node.ActiveInScene ? [target.Node] : [], target.Node.Path);

    private void Do(InputEvent input)
    {
        Input.Post(input);
        Step();
    }

    private Vector2 Reach(Func<IEnumerable<Node>> candidates, string name)
    {
        const float RestingDistance = 3;
        Vector2? spot = null;
        bool StandsStill()
        {
            var (before, nodes) = (spot, candidates().ToList());
            spot = nodes.Find(Sight.TakesTap) is { } node ? Sight.SpotOf(node) : null;
            if (spot is null)
            {
                nodes.Take(1).ToList().ForEach(ScrollTowards);
            }

            return (spot - before)?.Length() < RestingDistance;
        }

        if (TryUntil(StandsStill, ReachSeconds) && spot is { } reached)
        {
            return reached;
        }

        var obstacles = candidates()
            .Select(node => $"at {node.Path} a tap goes to {Input.Pick(Sight.SpotOf(node))?.Path ?? "nothing"}");
        throw Failure($"Cannot tap {name}: {string.Join("; ", obstacles.DefaultIfEmpty("it is not shown"))}.");
    }

    private static void ScrollTowards(Node node)
    {
        if (Sight.HiddenBy(node) is { } view)
        {
            var middle = view.Node.WorldBounds.Centre;
            var way = Sight.SpotOf(node) - middle;
            Input.Post(new InputEvent.Move(middle));
            Input.Post(new InputEvent.Wheel(Math.Sign(view.Axis == Axis.Vertical ? way.Y : -way.X) / 2f));
        }
    }
}
