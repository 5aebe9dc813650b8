namespace Korvun.Client.MiniGames;

/// <summary>The fire, which is as high as the gauge. The onlooker marvels at it when it roars or throws sparks.</summary>
internal sealed class Brazier(huoxing_fear game, Sprite amazedFace) : Component
{
    private const float Embers = 0.3f;
    private const float Roaring = 0.75f;
    private const float Liveliness = 12;

    protected override void OnLateUpdate()
    {
        var size = new Vector2(float.Lerp(Embers, 1, game.fear1.Value));
        Node.Scale = Vector2.Lerp(size, Node.Scale, MathF.Exp(-Liveliness * Clock.Delta));
        amazedFace.SetActive(!game.flashend || game.fear1.Value > Roaring);
    }
}
