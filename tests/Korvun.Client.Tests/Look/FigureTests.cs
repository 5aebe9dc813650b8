/*
 * Checks the drawn figures against what the fighting code expects of them: node layout, clip
 * names, clip lengths, drawing sizes and the tints and scaling of BodyControl. The constructor
 * starts the game loop on the packaged files and registers the figures, after which tests make
 * them by template path. Tests about effects that take time advance the loop with Run. Whatever is
 * logged on the way is collected and fails the test on disposal.
 */
using System.Numerics;
using System.Xml.Linq;
using Korvun.Client.Look.Figures;
using Korvun.Engine;

namespace Korvun.Client.Tests.Look;

public sealed class FigureTests : IDisposable
{
    /// <summary>
    /// Upper limit in seconds for a figure's attack clip and the longest weapon clip played one
    /// after the other.
    /// </summary>
    private const float FightStep = 1.1f;

    // The fighter code asks for these by name: "attack-" or "skill-" and the weapon's kind.
    private static readonly string[] WeaponClipNames =
    [
        .. "zhugong changbing duanbing faqi zhua gong shuangshan".Split(' ').Select(kind => $"attack-{kind}"),
        .. "zhugong changbing duanbing faqi zhua danshou shuangshou shuangzhua fashi gongjian kuangzhan gong shuangshan"
            .Split(' ')
            .Select(kind => $"skill-{kind}"),
    ];

    private readonly List<string> logged = [];

    public FigureTests()
    {
        GameLoop.Start(
            new Host
            {
                Files = PackagedFiles.Locate(),
                DataFolder = Path.GetTempPath(),
                WriteLog = (_, line) => logged.Add(line),
            }
        );
        Figures.Register();
    }

    public void Dispose()
    {
        // The loop is stopped before the check, so that lines logged while stopping count too.
        GameLoop.Stop();
        Assert.Empty(logged);
    }

    [Fact]
    public void Every_figure_has_the_parts_and_clips_that_a_fighter_relies_on()
    {
        // The weapon clips live on one shared player and are used with every figure, so they are
        // loaded once and compared below with each.
        var weaponPlayer = Make("UI/Animation").Require<AnimationPlayer>();
        var weaponClips = ClipsOf(weaponPlayer);
        // Both sides are sorted, so a missing clip and an extra one fail alike, whatever the order
        // of registration.
        Assert.Equal(WeaponClipNames.Order(), weaponPlayer.ClipNames.Order());
        Assert.DoesNotContain(weaponClips, clip => clip.Loops);
        Assert.Contains("妹子", Figures.Names);

        Assert.All(
            Figures.Names,
            name =>
            {
                var figure = Make($"Anim/{name}");
                Assert.Equal((Vector3.Zero, Vector2.One), (figure.Position, figure.Scale));
                // Arming a count-down writes the first label under the fighter, which must not be the figure's own.
                Assert.Empty(figure.GetAllInChildren<Label>());
                var player = figure.Child("offset")!.Require<AnimationPlayer>();
                var body = Assert.Single(figure.GetAllInChildren<BodyControl>());
                // The body must sit exactly two levels below the figure's root.
                Assert.Same(figure, body.Node.Parent!.Parent);
                Assert.False(body.eye!.Node.Active || body.StunEye!.Node.Active);

                // The order matters as well as the names, because the next check pairs the loop
                // flags with the clips by position: only "idel" repeats.
                Assert.Equal(["idel", "attack", "hurted", "dead"], player.ClipNames);
                Assert.Equal([true, false, false, false], ClipsOf(player).Select(clip => clip.Loops));
                Assert.True(player.GetClip("dead")!.Seconds < 1);
                Assert.True(player.GetClip("attack")!.Seconds + weaponClips.Max(clip => clip.Seconds) < FightStep);

                // Tracks find their parts by path from the player's node. The weapon clips are
                // resolved against this figure too, so renaming or moving a part in one figure
                // breaks them there.
                var paths = ClipsOf(player)
                    .Concat(weaponClips)
                    .SelectMany(clip => clip.Tracks)
                    .Select(track => track.Path);
                Assert.All(paths.Distinct(), path => Assert.NotNull(player.Node.Child(path)));
            }
        );
    }

    [Fact]
    public void Every_portrait_and_part_is_a_whole_drawing_in_its_own_colours()
    {
        var parts = Figures.Names.SelectMany(name => Make($"Anim/{name}").GetAllInChildren<Sprite>()).ToList();
        var portraits = Figures.Names.Select(name => Art.Find(name)!).ToList();

        Assert.All(portraits, portrait => Assert.Equal(new Vector2(96), portrait.Size));
        Assert.All(parts, part => Assert.NotEmpty(XElement.Parse(part.Drawing!.ToSvg()).Elements()));

        // The sizes are stated when the drawings are registered, and have to be those that the documents give.
        Assert.All(
            [.. portraits, .. parts.Select(part => part.Drawing!)],
            drawing =>
            {
                // The cast throws when the drawing has no width or height, so leaving the size out
                // of the document fails as well.
                var svg = XElement.Parse(drawing.ToSvg());
                Assert.Equal(
                    new Vector2((float)svg.Attribute("width")!, (float)svg.Attribute("height")!),
                    drawing.Size
                );
            }
        );
        // Compared by markup, so two names that share one portrait are caught even if they are
        // separate objects.
        Assert.Distinct(portraits.Select(portrait => XElement.Parse(portrait.ToSvg()).ToString()));
        Assert.Contains("#cf4636", Art.Find("关羽")!.ToSvg());
    }

    /// <summary>
    /// A rank in front of the name, such as "5级", must lead to the drawing of the plain name, and
    /// templates must resolve such names too.
    /// </summary>
    [Fact]
    public void The_higher_ranks_of_a_guard_share_its_look()
    {
        Assert.Equal(Art.Find("短斧护卫")!.ToSvg(), Art.Find("5级短斧护卫")!.ToSvg());
        Assert.NotNull(Make("Anim/2级魔法护卫").GetInChildren<BodyControl>());
    }

    [Fact]
    public void A_poisoned_figure_that_is_burnt_is_black_for_a_second_and_then_green_again()
    {
        // Burning covers the poison without ending it. At 0.9 s the head is black with the eye
        // shown; at about 1.2 s the eye is hidden and the green tint is back, with red below 1.
        // Only PosionOver brings white back.
        var body = Make("Anim/黄巾兵").GetInChildren<BodyControl>()!;
        body.StartPoison();
        body.SetBurned();

        Run(0.9f);
        Assert.Equal(Colour.Black, body.head!.Colour);
        Assert.True(body.eye!.Node.Active);

        Run(0.3f);
        Assert.False(body.eye.Node.Active);
        Assert.True(body.head.Colour is { G: 1, R: < 1 });

        body.PosionOver();
        Run(0.2f);
        Assert.Equal(Colour.White, body.head.Colour);
    }

    [Fact]
    public void Hits_and_a_defused_explosion_leave_a_figure_at_the_size_it_was_given()
    {
        // The scale of 2 is set before any effect, since an effect that returned to a fixed size
        // of 1 would go unnoticed on an unscaled figure.
        var figure = Make("Anim/野狼").Scaled(2);
        var body = figure.GetInChildren<BodyControl>()!;

        body.SetHurt();
        Run(0.1f);
        // The second hit comes 0.1 s after the first. Taking a size changed by the first as the
        // one to return to would leave the figure off its scale for good.
        body.SetHurt();
        Run(1);
        Assert.Equal(new Vector2(2), figure.Scale);
        Assert.Equal(Colour.White, body.body!.Colour);

        body.SetExplor(true);
        Run(0.4f);
        // Called off after 0.4 s, the explosion has to give back both the size and control of it
        // within 0.1 s.
        body.SetExplor(false);
        Run(0.1f);
        Assert.Equal(new Vector2(2), figure.Scale);
    }

    private static Node Make(string path) => Templates.Find(path)!.Make();

    private static AnimationClip[] ClipsOf(AnimationPlayer player) =>
        [.. player.ClipNames.Select(name => player.GetClip(name)!)];

    /// <summary>
    /// Steps in frames of 0.02 s, as effects advance only with the loop. A part of a frame left
    /// over costs a whole one, so the time may overshoot by less than a frame.
    /// </summary>
    private static void Run(float seconds)
    {
        const float Frame = 0.02f;
        for (var frame = 0; frame < seconds / Frame; frame++)
        {
            GameLoop.Step(Frame);
        }
    }
}
