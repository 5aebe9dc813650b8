/*
 * Runs tweens, clips, particles and frame animations in a scene and compares what their nodes hold
 * after a number of steps. One step stands for 0.1 s before scaling, so each expected value
 * follows from a duration and a step count.
 */
namespace Korvun.Engine.Tests;

public sealed class MotionTests : EngineTest
{
    [Fact]
    public void ATweenWaitsLandsExactlyDisablesItselfAndCanBeRestartedByItsCallback()
    {
        var end = new Vector3(0.3f, 128.1f, 0);
        var tween = new PositionTween
        {
            From = new(-77.7f, 0, 0),
            To = end,
            Duration = 0.25f,
            Delay = 0.2f,
        };
        var node = Scenes.Add(new Node().With(tween));
        tween.Finished += () =>
        {
            // Compared without tolerance: From + (To - From) in floats need not give To back, so
            // the tween has to set the end itself.
            Heard.Add($"{node.Position == end}");
            // Just the first finish starts another run, so two entries are heard and the tween
            // ends disabled.
            if (Heard.Count == 1)
            {
                tween.Restart();
            }
        };

        Step();
        Assert.Equal(0, tween.Progress);
        Step(20);
        AssertHeard("True True");
        Assert.False(tween.Enabled);
    }

    /// <summary>
    /// Three steps at scale 4 make 1.2 s against a run of 1 s: Once holds 100, Loop is 0.2 into its
    /// second run, and PingPong has come back by 0.2 to 80.
    /// </summary>
    [Theory]
    [InlineData(TweenStyle.Once, 100)]
    [InlineData(TweenStyle.Loop, 20)]
    [InlineData(TweenStyle.PingPong, 80)]
    public void TheStyleDecidesWhatFollowsTheEndOnTheScaledClock(TweenStyle style, float expected)
    {
        var node = Scenes.Add(new Node().With(new RotationTween { To = 100, Style = style }));
        Clock.Scale = 4;
        Step(3);

        Assert.Equal(expected, node.Rotation, 0.01f);
    }

    [Fact]
    public void ATweenPlayedBackwardsEndsOnItsStartAndAResetGoesToWhereItsDirectionBegins()
    {
        var tween = new AlphaTween { Duration = 0.2f };
        var node = Scenes.Add(new Node().With(tween));
        Step(3);
        Assert.Equal((0, false), (node.Alpha, tween.Enabled));

        tween.Play(forward: false);
        Step(3);
        Assert.Equal((1, false), (node.Alpha, tween.Enabled));

        // The last run went backwards, so Reset goes to 0, where that direction starts. Restart
        // plays forwards from 1 again, and half of the 0.2 s leaves 0.5.
        tween.Reset();
        Assert.Equal((0, false), (node.Alpha, tween.Enabled));
        tween.Restart();
        Assert.Equal(1, node.Alpha);
        Step();
        Assert.Equal(0.5f, node.Alpha, 0.001f);
    }

    [Fact]
    public void ABorrowedClipMovesPartsFromTheirRestPoseAndTheQueueDoesNotGrow()
    {
        var swing = new AnimationClip(0.2f, new Track("body/arm", Channel.X, (0, 0), (0.2f, 10)));
        var arm = new Node("arm").At(5, 0);
        var player = Scenes.Add(new Node("rig", new Node("body", arm))).Add(new AnimationPlayer());
        player.AddClip("attack", swing).AddClip("hurt", new AnimationClip(0.2f));

        player.Play("attack");
        Step(2);
        Assert.Equal((15, false), (arm.X, player.IsPlaying()));

        player.Play("attack");
        player.Queue("hurt");
        player.Queue("hurt");
        Step(2);
        // Moving on to a clip without tracks puts the arm back from 15 to its rest at 5. Had both
        // Queue calls counted, "hurt" would still be playing two steps later.
        Assert.Equal((5, true), (arm.X, player.IsPlaying("hurt")));
        Step(2);
        Assert.False(player.IsPlaying());
    }

    [Fact]
    public void ParticlesAndFramesSayWhenTheyHaveEnded()
    {
        var sparks = new Particles("coin") { Burst = 5, Life = (0.3f, 0.3f) };
        var frames = new FrameAnimation("coin", "panel") { FramesPerSecond = 10 };
        Scenes.Add(new Node().With(sparks, new Sprite(), frames));

        Step(2);
        Assert.True(sparks.IsPlaying && frames.IsPlaying);
        Step(3);
        Assert.False(sparks.IsPlaying || frames.IsPlaying);
    }
}
