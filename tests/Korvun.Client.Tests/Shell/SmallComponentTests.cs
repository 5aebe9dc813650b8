/*
 * Tries out small components one by one on hand-built nodes. A test attaches the component, lets a
 * few frames pass or clicks it directly, and then looks at which nodes are active, destroyed or
 * still among the scene roots. Scenes are registered under a name before anything loads them, and
 * a requested load is given frames to take effect before its result is checked.
 */
using System.Numerics;
using Korvun.Client.Shell;
using Korvun.Engine;

namespace Korvun.Client.Tests.Shell;

/// <summary>The components that no screen carries at present.</summary>
public sealed class SmallComponentTests : ShellTest
{
    [Fact]
    public void Children_take_turns_or_are_drawn_by_lot()
    {
        Node[] queue = [new Node().Hidden(), new Node().Hidden()];
        Node[] lots = [new Node().Hidden(), new Node().Hidden()];
        // The empty lot must neither fail nor disturb the queue on the same node.
        Scenes.Add(new Node("Queue", queue).With(new ShowChildOneByOne(), new ShowChildRandom([])));
        Scenes.Add(new Node("Lots", lots).With(new ShowChildRandom(lots)));
        Wait(0.1f);
        Assert.Equal([true, false], queue.Select(child => child.Active));
        // Which of the two is drawn is left to chance, so only the count is checked.
        Assert.Single(lots, lot => lot.Active);

        queue[0].DestroyNow();
        Wait(0.1f);
        Assert.True(queue[1].Active);
    }

    [Fact]
    public void Close_buttons_hide_or_destroy_the_right_node()
    {
        // The close button sits two levels below Dialog and must destroy that node, not just
        // Frame. CloseServerShow acts on the parent of its entry, and only while ServerDisable is
        // set.
        var (close, entry) = (new Btn_ClassCloseLg(), new Node());
        var dialog = Scenes.Add(new Node("Dialog", new Node("Frame", new Node().With(close))));
        var list = Scenes.Add(new Node("List", entry));
        close.OnClick();
        new CloseServerShow(entry).OnClick();
        Assert.Equal((true, true), (dialog.IsDestroyed, list.Active));

        new CloseServerShow(entry) { ServerDisable = true }.OnClick();
        Assert.False(list.Active);
    }

    [Fact]
    public void An_added_scene_comes_once_and_goes_with_all_that_is_not_kept()
    {
        Scenes.Register("Addon", () => new Node("Addon"));
        Scenes.Register("Next", () => new Node("Next"));
        var button = Scenes.Add(new Node("Kept").With(new DontRemoveOnLoad())).Add(new UILoadAddonScene("Addon"));
        button.OnClick();
        // The second click must not add a second Addon.
        button.OnClick();
        Wait(0.1f);
        Assert.Equal(["Kept", "Addon"], Scenes.Roots.Select(root => root.Name));

        Scenes.Load("Next");
        Wait(0.1f);
        Assert.Equal(["Kept", "Next"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void Only_a_scene_other_than_the_current_one_and_the_login_loads_in_the_background()
    {
        Scenes.Register("There", () => new Node("There"));
        UILoading.LoadScene("There");
        Assert.False(UILoading.IsLoadingComplete);
        Wait(1);
        Assert.Equal((true, "There"), (UILoading.IsLoadingComplete, Scenes.Current));

        // There is already current by now, so it must come first in this loop. For both names the
        // loader reports completion at once, although the scene is checked only after two more
        // frames.
        foreach (var name in (string[])["There", SceneNames.Login])
        {
            UILoading.LoadScene(name);
            Assert.True(UILoading.IsLoadingComplete);
            Wait(0.1f);
            Assert.Equal(name, Scenes.Current);
        }
    }

    [Fact]
    public void The_test_helpers_make_their_holders_and_keep_the_sound_going()
    {
        Scenes.Register("Next", () => new Node("Next"));
        var stage = Scenes.Add(new Node("Try")).Add(new testStage());
        Scenes.Add(new Node("Sound").With(new TestAudio()));
        Wait(0.1f);
        Assert.Equal(("CharacterDate", "StageDate"), (stage.characterdate?.Name, stage.stagedate?.Name));

        // Loading another scene drops Try, while TestAudio holds its own node over the change.
        Scenes.Load("Next");
        Wait(0.1f);
        Assert.NotNull(Scenes.Find("Sound"));
        Assert.Null(Scenes.Find("Try"));
    }

    [Fact]
    public void A_door_plate_is_named_and_turned_once_and_keeps_its_own_size()
    {
        Date.Player.name = "刘郎";
        var label = new Node().Add(new Label { Text = "府" });
        label.With(new meipai(label), new RandomRotation(10, 20), new ParticleScale());
        Scenes.Add(new Node("Gate", label).Scaled(4));
        Wait(0.2f);

        // The gate's scale of 4 is cancelled by 1/4 on the label. Four frames have passed, so a
        // name put in front each frame would show four times, and a turn added each frame would
        // come to at least 40.
        Assert.Equal(("刘郎府", new Vector2(0.25f)), (label.Text, label.Node.Scale));
        Assert.InRange(label.Node.Rotation, 10, 20);
    }

    /// <summary>
    /// The slope is (3 - 1) / (3 - 1) = 1, the tangent of 1 radian is 1.5574, and times 57.2958
    /// that gives 89.23.
    /// </summary>
    [Fact]
    public void The_rough_angle_is_the_tangent_of_the_slope() =>
        Assert.Equal(89.23f, GetAngel2Point.GetAngel(new Vector2(1, 1), new Vector2(3, 3)), 0.01f);

    [Fact]
    public void A_dropped_number_rises_from_its_anchor()
    {
        var anchor = Scenes.Add(new Node());
        GameDate.Instance.DropNumber(anchor, 35, "+", "", dur: 0.4f, scale: 1, Colour.White);
        // Half of the 0.4 seconds, so the number is still there and on its way.
        Wait(0.2f);

        var number = Assert.Single(anchor.Children);
        Assert.Equal(("+35", -201), (number.GetInChildren<Label>()?.Text, number.Z));
        Assert.InRange(number.Y, 1, 299);
    }
}
