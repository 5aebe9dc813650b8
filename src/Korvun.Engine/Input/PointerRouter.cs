/*
 * Follows one pointer and decides whether a press becomes a click, a drag, a scroll or a drop.
 * Input calls Press only while the pointer is up and Release only while it is down; both begin
 * with Move, so the position is current before anything is picked. Move hovers while the pointer
 * is up, and while it is down starts a drag once the threshold is passed. Release then settles the
 * outcome from what the drag did and which node lies under the pointer.
 */
namespace Korvun.Engine;

/// <summary>Turns the pointer's moves, presses and releases into the events that components hear.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 10;
    private const float DoubleClickSeconds = 0.35f;

    private Vector2 pressedAt;
    private bool isDragging;
    private ScrollView? scrolling;
    private Node? hovered;
    /// <summary>
    /// The node other than Pressed that has heard a press because the held pointer moved onto it,
    /// and is still owed a release.
    /// </summary>
    private Node? passedOver;
    private (Node? Node, float At) lastClick;

    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    public Node? Pressed { get; private set; }

    public void Move(Vector2 to)
    {
        var delta = to - Position;
        Position = to;
        if (!IsDown)
        {
            Hover(Picker.Pick(to));
        }
        else if (isDragging)
        {
            Drag(delta);
        }
        else if (Vector2.Distance(to, pressedAt) > DragThreshold)
        {
            isDragging = true;
            // A node that handles drags keeps them; otherwise the scroll view around it takes over
            // until the next press.
            scrolling = Pressed?.Get<IDragHandler>() is null ? Pressed?.GetInParents<ScrollView>() : null;
            // Sends the whole way from the press, so nothing is lost to the threshold: from 0, a
            // move to 6 sends nothing and one to 12 sends 12.
            Drag(to - pressedAt);
        }
    }

    public void Press(Vector2 at)
    {
        Move(at);
        (IsDown, isDragging, pressedAt, scrolling) = (true, false, at, null);
        Pressed = Picker.Pick(at);
        SendPress(Pressed, true);
    }

    public void Release(Vector2 at)
    {
        Move(at);
        IsDown = false;
        var under = Picker.Pick(at);
        PassOver(null);
        scrolling?.EndDrag();
        if (Pressed is { } pressed)
        {
            SendPress(pressed, false);
            // A drag counts only if something took it. A plain button outside any scroll view can
            // thus be left and returned to and still click, while a node that was dragged or
            // scrolled does not.
            var wasDragged = isDragging && (scrolling != null || pressed.Get<IDragHandler>() != null);
            if (!wasDragged && (!isDragging || under == pressed))
            {
                Click(pressed);
            }
            else if (under != pressed && scrolling is null)
            {
                under?.Send<IDropHandler>(handler => handler.OnDrop(pressed));
            }
        }

        Pressed = null;
    }

    private static void SendPress(Node? node, bool isDown) => node?.Send<IPressHandler>(h => h.OnPress(isDown));

    private void Drag(Vector2 delta)
    {
        if (delta == Vector2.Zero)
        {
            return;
        }

        scrolling?.Drag(delta);
        Pressed?.Send<IDragHandler>(handler => handler.OnDrag(delta));
        if (!Input.StickyPress)
        {
            var under = Picker.Pick(Position);
            // Pressed has already heard its press, so returning to it only releases the node
            // passed over last.
            PassOver(under == Pressed ? null : under);
        }
    }

    private void PassOver(Node? node)
    {
        if (node != passedOver)
        {
            SendPress(passedOver, false);
            passedOver = node;
            SendPress(node, true);
        }
    }

    private void Hover(Node? node)
    {
        if (node != hovered)
        {
            hovered?.Send<IHoverHandler>(static handler => handler.OnHover(false));
            hovered = node;
            node?.Send<IHoverHandler>(static handler => handler.OnHover(true));
        }
    }

    private void Click(Node node)
    {
        // A handler may have hidden the node since the press, even the one that just heard the
        // release.
        if (!node.ActiveInScene)
        {
            return;
        }

        var isSecond = lastClick.Node == node && Clock.RealNow - lastClick.At <= DoubleClickSeconds;
        // Forgets the node after a double click, so quick taps at 0, 0.2 and 0.4 seconds give one
        // double click, at the second, and the third starts a new pair.
        lastClick = (isSecond ? null : node, Clock.RealNow);
        Input.Click(node);
        if (isSecond)
        {
            node.Send<IDoubleClickHandler>(static handler => handler.OnDoubleClick());
        }
    }
}
