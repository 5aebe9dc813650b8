namespace Korvun.Client.Shell;

/// <summary>Undoes the parent's scale, so that particles keep their own size.</summary>
public sealed class ParticleScale : Component
{
    protected override void OnLateUpdate()
    {
        if (Node.Parent?.WorldScale is { X: not 0, Y: not 0 } scale)
            Node.Scale = Vector2.One / scale;
    }
}
