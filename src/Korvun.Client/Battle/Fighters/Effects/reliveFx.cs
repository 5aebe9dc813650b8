namespace Korvun.Client.Battle;

/// <summary>The heart of a rebirth: once its pictures have run it fades, and takes the whole effect with it.</summary>
public sealed class reliveFx(FrameAnimation midelAnim, AlphaTween twAlpha) : Component
{
    private bool isFading;

    protected override void OnUpdate()
    {
        if (!isFading && !midelAnim.IsPlaying)
        {
            isFading = true;
            twAlpha.Restart();
        }
        else if (isFading && !twAlpha.Enabled)
        {
            Node.Parent?.Destroy();
        }
    }
}
