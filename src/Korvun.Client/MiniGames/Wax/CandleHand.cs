namespace Korvun.Client.MiniGames;

/// <summary>The hand that holds the candle: it follows the tilt keys, or a pointer dragged to the left on its node.</summary>
public sealed class CandleHand : Component, IPressHandler
{
    private const float DragPerTilt = 260;
    private const float TippingSpeed = 5;
    private const float RightingSpeed = 12;

    // No hand is quite level, and the game takes a reading of exactly 0 for a missing sensor.
    private const float Rest = -0.01f;

    private float grippedAt;

    /// <summary>From just below 0, upright, to -1, flat to the left.</summary>
    public float Tilt { get; private set; } = Rest;

    public void OnPress(bool isDown) => grippedAt = Input.Pointer.X;

    protected override void OnUpdate()
    {
        var wanted = Input.Pressed == Node ? (Input.Pointer.X - grippedAt) / DragPerTilt : Input.Tilt.X;
        Tilt += Math.Clamp(
            Math.Clamp(wanted, -1, Rest) - Tilt,
            -TippingSpeed * Clock.Delta,
            RightingSpeed * Clock.Delta
        );
    }
}
