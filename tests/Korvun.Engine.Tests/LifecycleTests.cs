/*
 * Follows nodes, components and scenes from creation to destruction by the lines that probes write
 * to Heard, one frame of 0.1 seconds at a time. Scenes.Add puts a node into the world at once,
 * while a registered scene is built by a later Step after it is asked for. Within a frame, starts
 * come before updates. Tests that provoke a logged error clear Errors at their end, or disposal
 * would fail them.
 */
namespace Korvun.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void ASceneIsCreatedWholeBeforeItStartsAndHiddenNodesWait()
    {
        var fogged = Probed("c").Hidden();
        Scenes.Register("one", () => new Node("root", Probed("a"), Probed("b"), fogged));
        // This only asks for the scene; it is built in the next step, with both visible nodes
        // created before either starts.
        Scenes.Load("one");
        AssertHeard("");

        Step();
        AssertHeard("a.create b.create a.start b.start a.update b.update");

        // Showing the node creates its component at once, outside any frame, but its start waits
        // for the next step.
        fogged.Active = true;
        AssertHeard("c.create");
        Step();
        AssertHeard("c.start a.update b.update c.update");
    }

    [Fact]
    public void ALoadDestroysTheOldSceneFirstAndKeptNodesUpdateFirst()
    {
        Scenes.Register("next", () => Probed("new"));
        Scenes.Register("extra", () => new Node("extra"));
        Scenes.Add(Probed("old"));
        // The child alone is kept. It becomes a root of its own, while its parent goes with the
        // old scene.
        Scenes.Keep(Scenes.Add(new Node("parent", Probed("kept").As(out var kept))).Children[0]);
        var load = Scenes.LoadInBackground("next");
        Assert.False(load.IsDone);

        // How many frames the load takes is left open. Clearing before each step leaves only the
        // lines of the frame in which it finished.
        while (!load.IsDone)
        {
            Heard.Clear();
            Step();
        }

        AssertHeard("kept.update old.update old.destroy new.create new.start new.update");
        Scenes.LoadAdditive("extra");
        Step();
        Assert.Equal(("next", true), (Scenes.Current, kept.Exists()));
        Assert.Equal(["kept", "new", "extra"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void DestructionIsDeferredTimedOrImmediateAndHappensOnce()
    {
        var (deferred, timed, suicidal) = (Scenes.Add(Probed("d")), Scenes.Add(Probed("t")), Scenes.Add(Probed("s")));
        var probe = suicidal.Require<Probe>();
        // This node destroys itself in the middle of its own update.
        probe.WhenUpdated = suicidal.DestroyNow;
        deferred.Destroy();
        deferred.Destroy();
        // At 0.1 seconds a frame the node outlives two steps (0.2) and is gone after the third
        // (0.3).
        timed.Destroy(afterSeconds: 0.25f);
        Assert.True(deferred.Exists());

        Step(2);
        Assert.Equal(
            [false, true, false, false],
            new IElement[] { deferred, timed, suicidal, probe }.Select(e => e.Exists())
        );
        Step();
        // s comes before d, although d was asked for first: an immediate destruction happens
        // during the updates, a deferred one after them. The second Destroy of d adds no line.
        Assert.Equal(["s.destroy", "d.destroy", "t.destroy"], Heard.Where(line => line.EndsWith("destroy")));
    }

    [Fact]
    public void AnExceptionIsLoggedWithItsPlaceAndTheFrameGoesOn()
    {
        Scenes.Add(new Node("root", Probed("bad").As(out var bad), Probed("good")));
        bad.Require<Probe>().WhenUpdated = () => throw new InvalidOperationException();
        Step();

        Assert.Contains("good.update", Heard);
        // The log message starts with the component's type and the path of its node.
        Assert.StartsWith("Probe on root/bad", Assert.Single(Errors));
        Errors.Clear();
    }

    [Fact]
    public void FindSeesOnlyActiveNodesWhileChildLookUpSeesAll()
    {
        var root = Scenes.Add(
            new Node("root", new Node("a", new Node("b").Hidden()), new Node("a", new Node("b").As(out var shown)))
        );

        // The first a/b is hidden, so Find passes over it to the one under the second a. Child
        // stops at the first match, hidden or not.
        Assert.Same(shown, Scenes.Find("a/b"));
        Assert.Same(shown, Scenes.Find("b"));
        Assert.False(root.Child("a/b")?.Active);
    }

    [Fact]
    public void OnlyRunningComponentsUpdateAndEachStartsOnceAfterItsFirstEnabling()
    {
        // A disabled component is still created with its node, but it starts only in the first
        // frame after it is enabled.
        var probe = new Probe("p", Heard) { Enabled = false };
        var node = Scenes.Add(new Node("n").With(probe));
        Step();
        AssertHeard("p.create");

        probe.Enabled = true;
        AssertHeard("");
        Step();
        AssertHeard("p.start p.update");

        node.Active = false;
        Step();
        node.Active = true;
        Step();
        // The single update comes from the frame after the node's return: nothing ran while it was
        // inactive, and there is no second start.
        AssertHeard("p.update");

        // Removal is deferred, so the probe updates once more before it is destroyed, and asking
        // twice destroys it only once.
        probe.Remove();
        probe.Remove();
        Step(2);
        AssertHeard("p.update p.destroy");
        Assert.True(node.Components.IsEmpty);
    }

    [Fact]
    public void WhatAnUpdateMakesStartsOnlyAfterItsMakerHasSetItUp()
    {
        var maker = Scenes.Add(Probed("maker")).Require<Probe>();
        Step();
        Heard.Clear();
        maker.WhenUpdated = () =>
        {
            // Cleared so that only one frame makes a node.
            maker.WhenUpdated = null;
            // The new probe is created inside Add, but it starts and updates only after this
            // callback returns, still in the same frame. That is why the WhenUpdated set below is
            // already in place for its first update.
            var made = Scenes.Add(new Node("made").With(new Probe("made", Heard))).Require<Probe>();
            Heard.Add("set up");
            made.WhenUpdated = () => Heard.Add("as set up");
        };

        Step();
        AssertHeard("maker.update made.create set up made.start made.update as set up");
    }

    [Fact]
    public void ADestroyedNodeAndAllOnItAreAbsentButKeepTheirFields()
    {
        var child = new Node("child").With(new Probe("c", Heard));
        var node = Scenes.Add(new Node("node", child).At(3, 4));
        Step();

        node.DestroyNow();
        // A component added to a node that is already destroyed counts as absent from the outset.
        var late = child.Add(new Probe("late", Heard));

        Assert.Equal(
            [false, false, false, false],
            new IElement[] { node, child, child.Require<Probe>(), late }.Select(e => e.Exists())
        );
        // Name, position and parent can still be read after destruction; only Exists tells that
        // the node is gone.
        Assert.Equal(("node", 3f, node), (node.Name, node.X, child.Parent));
        Assert.Null(Scenes.Find("child"));
    }

    [Fact]
    public void ALoadAskedForByADestroyCallbackWaitsForTheNextFrame()
    {
        Scenes.Register("first", () => new Node("first").With(new Farewell(() => Scenes.Load("third"))));
        Scenes.Register("second", () => new Node("second"));
        Scenes.Register("third", () => new Node("third"));
        Scenes.Load("first");
        Step();

        // Loading second destroys first, whose callback asks for third in the middle of that load.
        // The request is kept for the following step, so second is built and current for one
        // frame.
        Scenes.Load("second");
        Step();
        Assert.Equal("second", Scenes.Current);
        Step();
        Assert.Equal(["third"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void AScreenThatFailsToBuildIsLoggedAndTheGameIsToldWhereTheOldOneWasLost()
    {
        var failed = new List<string>();
        Scenes.LoadFailed = failed.Add;
        Scenes.Register("broken", () => throw new InvalidOperationException());
        Scenes.Register("extra", () => throw new InvalidOperationException());
        Scenes.Add(Probed("old"));

        // An additive load removes nothing, so its failure is logged but not reported through
        // LoadFailed.
        Scenes.LoadAdditive("extra");
        Step();
        Assert.Equal(["old"], Scenes.Roots.Select(root => root.Name));
        Assert.Empty(failed);

        // The old scene is destroyed before the new one is built, so this failure leaves no roots
        // at all, and LoadFailed gets the scene's name.
        Scenes.Load("broken");
        Step();
        Assert.Equal(["broken"], failed);
        Assert.Empty(Scenes.Roots);
        Assert.Equal(2, Errors.Count(error => error.StartsWith("Loading scene", StringComparison.Ordinal)));
        Errors.Clear();
    }

    [Fact]
    public void TheFrameBeforeABackgroundLoadKnowsItIsDueAndOnlyABuiltSceneTellsOfTheChange()
    {
        var replaced = new List<string>();
        Scenes.Replaced += () => replaced.Add(Scenes.Current);
        Scenes.Register("next", () => new Node("next"));
        Scenes.Register("extra", () => new Node("extra"));
        Scenes.Register("broken", () => throw new InvalidOperationException());

        // The load is not yet due when asked for, due after the first step and done after the
        // second, which gives the frame between them a chance to see it coming.
        var load = Scenes.LoadInBackground("next");
        Assert.False(Scenes.IsLoadDue);
        Step();
        Assert.True(Scenes.IsLoadDue);
        Assert.Empty(replaced);
        Step();
        Assert.True(load.IsDone);
        Assert.False(Scenes.IsLoadDue);
        Assert.Equal(["next"], replaced);

        Scenes.LoadAdditive("extra");
        Step();
        Scenes.Load("broken");
        Step();
        // Neither the additive load nor the one that failed to build has raised Replaced.
        Assert.Equal(["next"], replaced);
        Errors.Clear();
    }

    private Node Probed(string name) => new Node(name).With(new Probe(name, Heard));

    private sealed class Farewell(Action action) : Component
    {
        protected override void OnDestroy() => action();
    }
}
