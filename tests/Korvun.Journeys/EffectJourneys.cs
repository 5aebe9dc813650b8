/*
 * Makes the effects listed in EffectTable and checks that they end by themselves, that hiding
 * postpones this, and that an arrow faces its flight. MakeAll creates them under a stage node; the
 * tests then let game time pass and look at which nodes still exist.
 */
using Korvun.Client.Look;

namespace Korvun.Journeys;

public sealed class EffectJourneys
{
    private const float FightStep = 1.1f;

    [Fact]
    public void EveryEffectOfTheTableIsGoneWithinAFightStep() =>
        Journey.Run(game =>
        {
            var stage = game.Show(new Node("Stage"));
            foreach (var effect in MakeAll(stage))
            {
                // Checked before any time passes: casting must have begun as part of making the
                // effect.
                Assert.True(effect.Require<fx_state>() is { IsCasting: true, IsCasted: true }, effect.Name);
                Assert.Equal(effect.Name.Contains("_fly"), effect.Get<PositionTween>() != null);
            }

            game.Wait(FightStep);
            Assert.Empty(stage.Children);
        });

    [Fact]
    public void AHiddenEffectWaitsUntilItIsShownAndThenPlaysOut() =>
        Journey.Run(game =>
        {
            var effects = MakeAll(game.Show(new Node("Stage")));
            effects.ForEach(effect => effect.Hidden());
            game.Wait(FightStep);
            Assert.All(effects, effect => Assert.True(effect.Require<fx_state>().IsCasted));

            effects.ForEach(effect => effect.Active = true);
            // The time counts from being shown again, because the wait while hidden must not have
            // used up any of the effect.
            game.Wait(FightStep + 0.1f);
            Assert.All(effects, effect => Assert.False(effect.Exists()));
        });

    [Theory]
    [InlineData(0, 1)]
    [InlineData(135, 1)]
    [InlineData(40, -1)]
    public void AnArrowPointsAlongItsFlightHoweverItIsTurned(float rotation, float flip) =>
        Journey.Run(game =>
        {
            var way = new Vector2(300, -400);
            var arrow = Fx.Bolt(Palette.Gold, Motif.Arrow).Flying(default, way).Rotated(rotation);
            arrow.Scale = new Vector2(1, flip);
            var head = Scenes.Add(arrow).Subtree().Single(node => node.Name == "Head");
            game.Step();
            // The head's local up axis in world space. For a flight of (300, -400), length 500, it
            // must come out as (0.6, -0.8) whatever the turn or flip.
            var tip = head.ToWorld(Vector2.UnitY) - head.ToWorld(default);
            Assert.InRange(Vector2.Distance(tip, Vector2.Normalize(way)), 0, 0.01f);
        });

    /// <summary>
    /// Collected into a list so that callers can still question effects that have left the stage. A
    /// listed name without a template fails here.
    /// </summary>
    private static List<Node> MakeAll(Node stage) =>
        [.. EffectTable.Names.Select(name => Assert.IsType<Template>(Templates.Find($"Fx/{name}")).Make(stage))];
}
