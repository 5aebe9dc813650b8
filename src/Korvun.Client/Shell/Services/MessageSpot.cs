using Korvun.Client.Battle;

namespace Korvun.Client.Shell;

/// <summary>
/// Where a passing message may lie: over none of the controls that a tap can reach, no dialog's title or other
/// headline and no other message, as near as that allows to where messages usually appear.
/// </summary>
internal static class MessageSpot
{
    private const float Step = 4;
    private const float Margin = 8;

    // A dim that closes its dialog, or a board that takes taps anywhere, is no control to keep clear of: nor are the
    // cells of an aim, which tile the board. The fighters' labels on them are headlines.
    private const float LargestControlShare = 0.25f;

    /// <summary>The height of the message's centre. Where every height covers something, the one that covers least.</summary>
    public static float Find(Vector2 size, float preferred, IReadOnlyCollection<Rect> keptClear)
    {
        var within = Canvas.Bounds;
        var (lowest, highest) = (within.Bottom + Margin + (size.Y / 2), within.Top - Margin - (size.Y / 2));
        var heights = Enumerable
            .Range(0, (int)((highest - lowest) / Step) + 1)
            .Select(i => lowest + (i * Step))
            .Append(Math.Clamp(preferred, lowest, highest));
        return heights.MinBy(y => (Covered(Rect.Around(new Vector2(0, y), size), keptClear), Math.Abs(y - preferred)));
    }

    /// <summary>Moves the panel of a message that has just been filled in up or down to where it keeps clear.</summary>
    public static void Settle(Node message, Node panel)
    {
        message.LayOut();
        var (centre, scale) = (panel.ToWorld(panel.Bounds.Centre), panel.Parent?.WorldScale ?? Vector2.One);
        var height = Find(panel.Size * scale, centre.Y, KeptClear(message));
        panel.Y += (height - centre.Y) / scale.Y;
    }

    /// <summary>What a message shown now must not cover, on the canvas.</summary>
    public static List<Rect> KeptClear(Node message)
    {
        var dialogs = Scenes.FindAll<Dialog>().ToList();
        var modals = dialogs.ConvertAll(dialog => dialog.Modal);
        return
        [
            .. Scenes
                .FindAll<Collider>()
                .Where(collider =>
                    collider.Enabled && !collider.Node.IsWithin(message) && collider.Node.Get<SelectMaskLg>() is null
                )
                .Select(collider => (collider.Node, Area: collider.Area.Transformed(collider.Node.WorldMatrix)))
                .Where(control => IsSmall(control.Area) && IsReachableControl(control.Node, modals))
                .Select(control => control.Area),
            .. dialogs
                .Select(dialog => dialog.Title.Node.Parent ?? dialog.Title.Node)
                .Where(title => title.ActiveInScene)
                .Select(title => title.WorldBounds),
            .. Scenes
                .FindAll<Headline>()
                .Where(headline => headline.Node.ActiveInScene && !IsBehindDialog(headline.Node, dialogs))
                .Select(headline => headline.Node.WorldBounds),
            .. Scenes
                .FindAll<Msgbx>()
                .Where(other => other.Node != message && !other.Node.IsDestroyed)
                .Select(other => (other.Panel ?? other.Msg.Node).WorldBounds),
        ];
    }

    private static float Covered(Rect area, IEnumerable<Rect> keptClear) =>
        keptClear.Sum(clear =>
            area.Intersect(clear) is { IsEmpty: false } overlap ? overlap.Size.X * overlap.Size.Y : 0
        );

    // A dialog's dim lies over whatever is not within it, so that a headline there is no longer read.
    private static bool IsBehindDialog(Node node, List<Dialog> dialogs) =>
        dialogs.Exists(dialog => !node.IsWithin(dialog.Node));

    private static bool IsSmall(Rect area) =>
        area.Size.X * area.Size.Y < Canvas.Width * Canvas.Height * LargestControlShare;

    private static bool TakesTaps(Node node) =>
        node.GetAll<Component>().Any(c => c is { Enabled: true } and (IClickHandler or IPressHandler or IDragHandler));

    // What lies behind a dialog cannot be tapped. What holds every tap back only for a while, such as the wait for
    // an answer that may be the very refusal being shown, is seen through.
    private static bool IsReachableControl(Node node, List<Node> modals)
    {
        return TakesTaps(node)
            && Input.Pick(node.WorldBounds.Centre, IsPassingVeil) is { } hit
            && (hit.IsWithin(node) || node.IsWithin(hit));

        bool IsPassingVeil(Node veil) =>
            !TakesTaps(veil) && !IsSmall(veil.WorldBounds) && !modals.Exists(modal => veil.IsWithin(modal));
    }
}
