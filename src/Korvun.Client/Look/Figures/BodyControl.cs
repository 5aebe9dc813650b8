/*
 * Shows a figure's statuses by tinting its sprites, swapping its eyes and swelling it. For finds
 * the sprites of a puppet and gives each part one ColourTween, which all tints share, so the
 * latest status to start replaces the one before. Looks that must end by themselves set
 * timedLookEnds, and OnUpdate then brings back the plain colours, or the poison if InPosion is
 * still set. The swelling uses a ScaleTween two levels above this node, apart from the tints.
 */
namespace Korvun.Client.Look.Figures;

/// <summary>Tints a figure's parts to show its statuses.</summary>
public sealed class BodyControl : Component
{
    private const float TimedLookSeconds = 1;
    private const float HurtSeconds = 0.5f;
    private const float PoisonSeconds = 1;
    private const float ExplosionSeconds = 1.5f;
    private const float SlowPulseSeconds = 2;
    private const float Swell = 1.15f;

    private static readonly Colour Red = new(1, 0, 0);
    private static readonly Colour Green = new(0, 1, 0);
    private static readonly Colour Ice = new(0.176f, 0.517f, 1);
    private static readonly Colour Ghost = new(1, 0.7f, 0.7f, 0.5f);

    /// <summary>
    /// Null while no timed look runs. A later look moves the end, so only the latest one counts.
    /// </summary>
    private float? timedLookEnds;

    public Sprite? head { get; init; }

    public Sprite? body { get; init; }

    public Sprite? lefthand { get; init; }

    public Sprite? righthand { get; init; }

    public Sprite? leftleg { get; init; }

    public Sprite? rightleg { get; init; }

    public Sprite? weapon1 { get; init; }

    public Sprite? weapon2 { get; init; }

    /// <summary>The eyes that stare out of a burnt figure.</summary>
    public Sprite? eye { get; init; }

    public Sprite? StunEye { get; init; }

    public bool InPosion { get; private set; }

    /// <summary>The named parts and the rest (cape, fists, mount); each has a colour tween.</summary>
    private Sprite[] Parts { get; init; } = [];

    /// <summary>
    /// Require expects a ColourTween on every part, which For has added.
    /// </summary>
    private IEnumerable<ColourTween> Tints => Parts.Select(part => part.Node.Require<ColourTween>());

    /// <summary>
    /// Sets the colour once and leaves the tweens as they are.
    /// </summary>
    public void toColor(float r, float g, float b, float a) => Paint(new Colour(r, g, b, a));

    public void SetBurned()
    {
        // Must come before the black, since StopTint also paints the parts white.
        StopTint();
        Paint(Colour.Black);
        eye.SetActive(true);
        BeginTimedLook();
    }

    public void SetStun(bool on) => StunEye.SetActive(on);

    /// <summary>Frozen.</summary>
    public void SetFrezon(bool on) => SetSlowPulse(Ice, on);

    /// <summary>虚无化: turned to a ghost.</summary>
    public void SetXuWuHua(bool on) => SetSlowPulse(Ghost, on);

    public void SetHurt()
    {
        // Takes over the tweens of a running poison pulse, which is why a poisoned figure also
        // begins a timed look: when that ends after a second, the green pulse starts again.
        Tint(Red, Colour.White, TweenStyle.Once, HurtSeconds);
        SetSwelling(true, TweenStyle.Once);
        if (InPosion)
        {
            BeginTimedLook();
        }
    }

    /// <summary>About to explode. Switching it off ends the swelling; the red glow stays.</summary>
    public void SetExplor(bool on)
    {
        Pulse(Red, ExplosionSeconds);
        SetSwelling(on, TweenStyle.PingPong);
    }

    public void StartPoison()
    {
        InPosion = true;
        Pulse(Green, PoisonSeconds);
    }

    public void PosionOver()
    {
        InPosion = false;
        StopTint();
    }

    /// <summary>Finds the parts of a newly built puppet, gives them their tweens and hides the status eyes.</summary>
    internal static BodyControl For(Node puppet)
    {
        // Gives null when the puppet has no such bone or the bone has no sprite, so each named
        // part may be missing.
        Sprite? Find(string bone) => puppet.Subtree().FirstOrDefault(node => node.Name == bone)?.Get<Sprite>();

        var (burnt, dizzy) = (Find(Bone.BurntEyes)?.Hidden(), Find(Bone.DizzyEyes)?.Hidden());
        // The status eyes are left out so that tints and the black of a burn do not colour them.
        var parts = puppet.GetAllInChildren<Sprite>().Where(sprite => sprite != burnt && sprite != dizzy);
        // Parts is copied into an array so that the tweens are added once; a lazy sequence would
        // add new ones each time it was walked. They start disabled, so nothing is tinted until a
        // status asks for it.
        return new BodyControl
        {
            head = Find(Bone.Head) ?? Find(Bone.Face),
            body = Find(Bone.Body),
            lefthand = Find(Bone.LeftHand),
            righthand = Find(Bone.RightHand),
            leftleg = Find(Bone.LeftLeg),
            rightleg = Find(Bone.RightLeg),
            weapon1 = Find(Bone.Weapon),
            weapon2 = Find(Bone.Offhand),
            eye = burnt,
            StunEye = dizzy,
            Parts = [.. parts.Select(part => part.With(new ColourTween { Enabled = false }))],
        };
    }

    protected override void OnUpdate()
    {
        // A comparison with null is false, so this does nothing while no timed look runs.
        if (Clock.Now > timedLookEnds)
        {
            EndTimedLook();
        }
    }

    private void BeginTimedLook() => timedLookEnds = Clock.Now + TimedLookSeconds;

    private void EndTimedLook()
    {
        // Cleared first, so that the look ends once and not again on each update.
        timedLookEnds = null;
        eye.SetActive(false);
        Paint(Colour.White);
        if (InPosion)
        {
            StartPoison();
        }
    }

    private void SetSlowPulse(Colour colour, bool on)
    {
        if (on)
        {
            // The colour takes half the period, one second, to reach white, which is as long as
            // the timed look lasts.
            Pulse(colour, SlowPulseSeconds);
            BeginTimedLook();
        }
        else
        {
            StopTint();
        }
    }

    private void Paint(Colour colour)
    {
        foreach (var part in Parts)
        {
            part.Colour = colour;
        }
    }

    /// <summary>
    /// A tween covers one direction only, so it gets half the period: the glow of 1.5 seconds takes
    /// 0.75 each way.
    /// </summary>
    private void Pulse(Colour colour, float period) => Tint(colour, Colour.White, TweenStyle.PingPong, period / 2);

    private void Tint(Colour from, Colour to, TweenStyle style, float seconds)
    {
        foreach (var tween in Tints)
        {
            (tween.From, tween.To, tween.Style, tween.Duration) = (from, to, style, seconds);
            // The new ends and duration are set before the restart, so that it runs with them from
            // its beginning.
            tween.Restart();
        }
    }

    private void StopTint()
    {
        foreach (var tween in Tints)
        {
            tween.Enabled = false;
        }

        // A tween can be stopped at any point between its two colours, so the parts are set back
        // to white.
        Paint(Colour.White);
    }

    private void SetSwelling(bool on, TweenStyle style)
    {
        // Without a ScaleTween on the grandparent the figure is tinted but does not swell.
        if (Node.Parent?.Parent?.Get<ScaleTween>() is not { } tween)
        {
            return;
        }

        // Whoever made the figure has scaled it, and it must come back to that size.
        var rest = tween.Enabled ? tween.To : tween.Node.Scale;
        (tween.From, tween.To, tween.Style, tween.Duration) = (rest * Swell, rest, style, HurtSeconds / 2);
        tween.Restart();
        // The tween may have been anywhere between 1 and 1.15 times the resting size, so stopping
        // it is not enough and the scale is put back by hand.
        if (!on)
        {
            tween.Enabled = false;
            tween.Node.Scale = rest;
        }
    }
}
