namespace Korvun.Client.Shell;

/// <summary>Turns its node once by a random number of degrees.</summary>
public sealed class RandomRotation(float least, float most) : Component
{
    protected override void OnStart() => Node.Rotation += Dice.Range(least, most);
}
