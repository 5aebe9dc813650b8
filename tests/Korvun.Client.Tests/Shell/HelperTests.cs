/*
 * Exercises small shell helpers in the world that ShellTest sets up: the sound switch, the confirm
 * button, the naming panel, the template factory and the trail sprite. Each test adds nodes to
 * Scenes, steps frames with Wait where time matters, and reads the result from the node tree, the
 * fake speaker or a draw list.
 */
using System.Numerics;
using Korvun.Client.Shell;
using Korvun.Engine;

namespace Korvun.Client.Tests.Shell;

public sealed class HelperTests : ShellTest
{
    [Fact]
    public void Sound_off_is_silent_and_stays_off()
    {
        var first = Scenes.Add(new Node()).Add(new SoundManage());
        Assert.Equal((1, true), (Audio.Volume, Audio.Music != null));
        first.OnClickSoundMute();
        first.RemoveNow();

        // The volume is turned up by hand, so the silence asserted next can only come from the new
        // SoundManage reading the stored "0".
        Audio.Volume = 1;
        Scenes.Add(new Node()).Add(new SoundManage());
        Assert.Equal((0, null, "0"), (Audio.Volume, Audio.Music, Host.Current.Preferences["SoundMute"]));
    }

    [Fact]
    public void Confirming_runs_the_callback_once_a_click()
    {
        var runs = 0;
        var button = new BtnMsgConfirm { Reg = () => runs++ };
        button.OnClick();
        button.OnClick();
        Assert.Equal(2, runs);
    }

    /// <summary>
    /// In both cases the click must leave a CharacterDate holder in the scene; only the panel
    /// depends on the name.
    /// </summary>
    [Theory]
    [InlineData("_", true)]
    [InlineData("阿斗", false)]
    public void The_early_naming_panel_stays_until_it_has_a_name(string name, bool stays)
    {
        var button = new Node().Add(new BtnC1P2_Ok());
        var panel = Scenes.Add(new Node("Naming", new Node("Input").Add(new Label { Text = name }), button));
        Wait(0.1f);
        button.OnClick();
        Assert.Equal(stays, panel.Active);
        Assert.NotNull(Scenes.Find("CharacterDate")?.Get<CharacterDate>());
    }

    [Fact]
    public void The_factory_centres_a_template_on_its_anchor_with_or_without_its_depth()
    {
        Templates.Register("Fx/probe", () => new Node().At(5, 6).AtDepth(-7).Scaled(2));
        var (factory, kind, panel) = (GameDate.Instance, GameDate.ResType.特效, Scenes.Add(new Node("Panel")));

        Assert.Null(factory.InitGameObj("", kind, panel));
        Assert.Null(factory.InitGameObj("probe", GameDate.ResType.场景, panel));
        // Without an anchor the template keeps its own place.
        Assert.Equal(new Vector3(5, 6, -7), factory.InitGameObj("probe", kind, null)?.Position);
        factory.InitGameObj("probe", kind, panel);
        // This call passes no anchor, yet its node is expected under Panel beside the first, with
        // depth -7 kept where the first has 0.
        factory.InitGameObjWithZ("probe", kind);
        Assert.Equal([Vector3.Zero, new(0, 0, -7)], panel.Children.Select(made => made.Position));
        Assert.All(panel.Children, made => Assert.Equal(Vector2.One, made.Scale));
    }

    [Fact]
    public void A_trail_rounds_its_bends_into_one_unbroken_ribbon_and_dies_away()
    {
        var trail = Scenes.Add(new Node()).Add(new UIStripSprite { stripUV = UIStripSprite.StripUV.Dynamic });
        Assert.Empty(DrawnAt(0, 0));
        Assert.Equal(new Vector2(100, 4), Assert.Single(DrawnAt(100, 0)).C.Position);

        // The slopes at the two ends of the first stretch are 45 degrees apart, which makes 12 points.
        var ribbon = DrawnAt(100, 100);
        // Twelve points bound 11 quads, and the second stretch adds one more.
        Assert.Equal(11 + 1, ribbon.Length);
        Assert.All(ribbon.Zip(ribbon.Skip(1)), pair => Assert.Equal(pair.First.B, pair.Second.A));

        Wait(trail.StripLife + 0.1f);
        Assert.Empty(DrawnAt(100, 100));

        // Moves the trail, steps exactly one frame and draws into a fresh list, so each call adds
        // one position and returns only that frame's quads.
        Quad[] DrawnAt(float x, float y)
        {
            var list = new DrawList();
            trail.At(x, y);
            Wait(0.05f);
            GameLoop.Draw(list);
            return list.Quads.ToArray();
        }
    }
}
