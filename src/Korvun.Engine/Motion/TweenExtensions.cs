namespace Korvun.Engine;

/// <summary>Sends a node from where it is to somewhere else, reusing its tween of that kind if it has one.</summary>
public static class TweenExtensions
{
    public static PositionTween MoveTo(this Node node, Vector3 to, float seconds, Ease ease = Ease.Linear)
    {
        var tween = node.GetOrAdd<PositionTween>();
        (tween.From, tween.To) = (node.Position, to);
        return Begin(tween, seconds, ease);
    }

    public static ScaleTween ScaleTo(this Node node, Vector2 to, float seconds, Ease ease = Ease.Linear)
    {
        var tween = node.GetOrAdd<ScaleTween>();
        (tween.From, tween.To) = (node.Scale, to);
        return Begin(tween, seconds, ease);
    }

    private static T Begin<T>(T tween, float seconds, Ease ease)
        where T : Tween
    {
        (tween.Duration, tween.Delay, tween.Ease, tween.Style) = (seconds, 0, ease, TweenStyle.Once);
        tween.ClearFinished();
        tween.Restart();
        return tween;
    }
}
