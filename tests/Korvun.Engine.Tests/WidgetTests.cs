/*
 * Checks layout, text, drawing order and vector art by building small node trees and comparing
 * sizes, positions and the quads that Draw returns. Layout tests set up the tree, let a step or an
 * explicit Reposition arrange it, and then read the result. Positions are measured from the
 * parent's centre with y pointing up, and a character is as wide as its font size, which is how
 * the expected numbers come about.
 */
namespace Korvun.Engine.Tests;

public sealed class WidgetTests : EngineTest
{
    [Fact]
    public void APanelHugsItsColumnAndFollowsAGrowingText()
    {
        var label = new Node().Add(new Label { Text = "一二", Style = new TextStyle(20) });
        var badge = new Node().Sized(10, 10).Anchored(Align.TopRight);
        var panel = Scenes.Add(
            new Node("panel", label, new Node().Sized(30, 30), new Node().Sized(99, 99).Hidden(), badge).With(
                new Sprite { SpriteName = "panel" },
                new Stack(Axis.Vertical) { Spacing = 10, Padding = 5 }
            )
        );
        Step();
        // The hidden node and the anchored badge take no room. Width is 40 for two characters plus
        // 2 * 5 padding; height is 20 + 10 + 30 plus the padding. The label's centre is 35 - 5 -
        // 10 = 20 above the middle.
        Assert.Equal((new Vector2(50, 70), 20f), (panel.Size, label.Node.Y));

        label.Text = "一二三四";
        Step();
        // Four characters widen the panel to 90 by 70, so the centre of the 10 by 10 badge lies at
        // 45 - 5 and 35 - 5.
        Assert.Equal(new Vector3(40, 30, 0), badge.Position);
        // Nothing but the panel has a sprite, so the panel's picture is drawn as nine quads.
        Assert.Equal(9, Draw().Count(quad => quad.Paint.Drawing != null));
    }

    [Fact]
    public void AGridSortsByNameOrdinallyAndSkipsHiddenCells()
    {
        var cells = new[] { "b", "a9", "hidden", "a10", "B" }.Select(name => new Node(name).Sized(10, 10));
        var grid = new Node("grid", cells).Add(new Grid { Columns = 2, SortsByName = true });
        grid.Node.Child("hidden").SetActive(false);
        grid.Reposition();

        // Ordinal order puts capitals before small letters and compares digit by digit, so "a10"
        // precedes "a9". The third cell begins the second row, left and below the middle.
        Assert.Equal(["B", "a10", "a9", "b"], grid.Cells.Select(cell => cell.Name));
        Assert.Equal(new Vector3(-5, -5, 0), grid.Cells[2].Position);
    }

    /// <summary>
    /// A width of 80 holds four characters of size 20. In the third case the comma may not begin a
    /// line, so the fourth character moves down with it: 3, 4 and 1 characters make three lines.
    /// Markup takes no width, and an empty line counts.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六", 1, 2)]
    [InlineData("[ff0000]一二[-]三四", 1, 1)]
    [InlineData("一二三四，五六七", 1, 3)]
    [InlineData("一\n\n二", 1, 3)]
    public void TextWrapsAroundMarkupAndNeverBeforeAClosingMark(string text, float lineHeight, int lines)
    {
        var style = new TextStyle(20) { Wraps = true, LineHeight = lineHeight };
        var label = new Node().Sized(80).Add(new Label { Text = text, Style = style });

        Assert.Equal(lines * 20, label.Size.Y);
    }

    /// <summary>
    /// Further columns add 26 each to the first one's 20. Five characters at height 80 need two
    /// columns, split 3 and 2 instead of 4 and 1, hence a length of 60. Nine at height 40 need five
    /// columns: 20 + 4 * 26 = 124. Height 0 sets no limit.
    /// </summary>
    [Theory]
    [InlineData("一二三", 0, 20, 60)]
    [InlineData("一二三四", 80, 20, 80)]
    [InlineData("一二三四五", 80, 46, 60)]
    [InlineData("一二三四五六", 80, 46, 60)]
    [InlineData("一二\n三", 0, 46, 40)]
    [InlineData("一二三四五六七八九", 40, 124, 40)]
    public void UprightTextRunsOnInEvenColumnsFromTheRightWhereItsHeightEnds(
        string text,
        float height,
        float width,
        float length
    )
    {
        var style = new TextStyle(20) { Upright = true, LineHeight = 1 };
        var label = new Node().Sized(0, height).Add(new Label { Text = text, Style = style });
        Scenes.Add(label.Node);
        Step();

        Assert.Equal((width, length), (label.Node.Width, label.TextSize.Y));
        // A and C are opposite corners, so their mean is the centre of the character.
        var centres = Draw().Select(quad => (quad.A.Position + quad.C.Position) / 2).ToList();
        Assert.Equal(centres.Max(centre => centre.X), centres[0].X, 0.01);
        Assert.Equal(centres.Max(centre => centre.Y), centres[0].Y, 0.01);
        // Reading order: each character lies below the one before it or, at the start of a column,
        // further left.
        Assert.All(
            centres.Zip(centres.Skip(1)),
            pair => Assert.True(pair.First.Y > pair.Second.Y || pair.First.X > pair.Second.X)
        );
    }

    /// <summary>
    /// Four characters would need size 10 to fit a width of 40, but shrinking stops at 20 and the
    /// line becomes 80 wide. A size of 12 is below that limit already and stays. The side the
    /// alignment holds fixed lies at 0: the left edge, the middle or the right edge.
    /// </summary>
    [Theory]
    [InlineData(40, TextAlign.Centre, 20, -40, 40)]
    [InlineData(40, TextAlign.Left, 20, 0, 80)]
    [InlineData(30, TextAlign.Centre, 20, -40, 40)]
    [InlineData(20, TextAlign.Right, 20, -80, 0)]
    [InlineData(12, TextAlign.Centre, 12, -24, 24)]
    public void AnOverlongLineShrinksNoFurtherThanReadsAndThenSpillsFromItsFixedSide(
        float size,
        TextAlign align,
        float drawnAt,
        float left,
        float right
    )
    {
        var label = new Node()
            .Sized(40, 40)
            .Add(
                new Label
                {
                    Text = "一二三四",
                    Style = new(size) { Align = align },
                }
            );
        Scenes.Add(label.Node);
        Step();

        Assert.Equal((drawnAt, left, right), (label.CharacterSize, label.TextArea.Left, label.TextArea.Right));
        var middles = Draw().Select(quad => (quad.A.Position.X + quad.C.Position.X) / 2).ToList();
        // The outer characters' centres are one character less apart than the area is wide, such
        // as 80 - 20 = 60.
        Assert.Equal(right - left - drawnAt, middles.Max() - middles.Min(), 0.01);
    }

    [Fact]
    public void MarkupColoursNestAndCanBeStripped()
    {
        Scenes.Add(new Node().With(new Label { Text = "a[ff0000]b[00ff00]c[-]d[-]e" }));

        Assert.Equal(["ffffff", "ff0000", "00ff00", "ff0000", "ffffff"], Draw().Select(quad => quad.A.Colour.ToHex()));
        // Taking out the inner [-] leaves a new tag, [ff0000], which has to go as well, so one
        // pass is not enough. [x] is no markup and stays.
        Assert.Equal("a[x]b", Markup.Strip("a[x][ff00[-]00]b[-]"));
    }

    [Fact]
    public void SmallerZIsDrawnLaterAndClipsCutBothQuadAndImage()
    {
        var coin = new Node().At(20, 0).AtDepth(-1).With(new Sprite { SpriteName = "coin" });
        Scenes.Add(
            new Node(
                "root",
                new Node("window", coin).Sized(40, 40).With(new Clip()),
                new Node().Sized(9, 9).With(new ColourBox())
            )
        );

        var quads = Draw();
        Vertex[] corners = [quads[1].A, quads[1].B, quads[1].C, quads[1].D];
        // The box comes later in the tree but is drawn first, because the coin's depth of -1 is
        // smaller than its 0.
        Assert.Equal([null, "coin"], quads.Select(quad => quad.Paint.Drawing?.Name));
        // The window reaches from -20 to 20 and the coin is centred on 20, so its right half is
        // cut off and the image ends at 0.5.
        Assert.Equal((20, 0.5f), (corners.Max(c => c.Position.X), corners.Max(c => c.Uv.X)));
    }

    [Fact]
    public void DeeperIsDrawnFirstAndEqualDepthsKeepTheTreeOrder()
    {
        // Even float.Epsilon counts as deeper than 0, so depths are compared without tolerance.
        // Each node's index times ten is its x, from which the drawing order is read back.
        float[] depths = [2, -1.5f, 0, 2, 0, 0.25f, -1.5f, float.Epsilon, -300];
        Scenes.Add(
            new Node(
                "root",
                depths.Select((z, i) => new Node().At(i * 10, 50).AtDepth(z).Sized(2, 2).With(new ColourBox()))
            )
        );

        Assert.Equal([0, 3, 5, 7, 2, 4, 1, 6, 8], Draw().Select(quad => (int)MathF.Round(quad.A.Position.X / 10)));
    }

    [Fact]
    public void PollingAnUnchangedScreenAllocatesNothing()
    {
        var node = Scenes.Add(
            new Node().With(new Stack(Axis.Vertical), new RotationTween { To = 9, Style = TweenStyle.Loop })
        );
        var (label, sprite) = (node.AddChild(new Node().Add(new Label())), node.AddChild(new Node().Add(new Sprite())));
        var (list, name) = (new DrawList(), "关羽");
        long BytesOfAFrame()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // Composing this text as a new string would allocate in each frame, so the zero below
            // also holds Set to comparing it without one.
            label.Set($"{name}将魂");
            sprite.SpriteName = "coin";
            GameLoop.Step(0.1f);
            GameLoop.Draw(list);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first frame may allocate while texts and buffers are set up; the second repeats it
        // with equal values.
        BytesOfAFrame();
        Assert.Equal(0, BytesOfAFrame());
    }

    [Fact]
    public void ASliderIsClampedAndSurvivesNothingOfNothing()
    {
        var slider = new Node().Add(new Slider { Value = 7 });
        Assert.Equal(1, slider.Value);

        // NaN, which 0 / 0 yields, fails every comparison and would pass through a plain clamp.
        slider.Value = float.NaN;
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void SharedShapesAreInlinedWithTheirOwnColoursAndIds()
    {
        const string Uses =
            """<use href="_shapes/dot.svg" style="--main:#f00"/><use opacity=".5" href="_shapes/dot.svg"/>""";

        // Each use gets its own id prefix, u0 or u1, in the ids and in the references to them, so
        // that two copies do not clash. The first takes its colour from --main, the second falls
        // back to #000, and opacity stays on the group.
        Assert.Equal(
            """<g><g id="u0-a" fill="#f00" clip-path="url(#u0-a)"/></g><g opacity=".5"><g id="u1-a" fill="#000" clip-path="url(#u1-a)"/></g>""",
            Art.Register("Kit", "dots", () => Uses).ToSvg()
        );
        // Finding the drawing succeeds; it is the inlining in ToSvg that throws.
        Assert.Throws<InvalidDataException>(Art.Find("loop")!.ToSvg);
    }

    [Fact]
    public void WhatIsMissingGivesNothingAndIsLogged()
    {
        Assert.Null(Art.Find("dot"));
        Assert.Null(Templates.Find("Fx/none"));
        Assert.Null(Host.Current.Files.ReadText("art/../art/Kit/coin.svg"));
        Assert.Equal(2, Errors.Count);
        Errors.Clear();
    }
}
