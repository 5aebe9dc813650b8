/*
 * Checks tutorial rules that need no running world: reading the step script, keeping each lord's
 * phase in a file, and placing the tip beside a control. The script is parsed from two XML texts,
 * where a story step names a node of the first one. The phase tests write to a temporary folder
 * that goes with the test.
 */
using System.Numerics;
using Korvun.Client.Tutorial;

namespace Korvun.Client.Tests.Tutorial;

public sealed class TutorialRuleTests : IDisposable
{
    /// <summary>
    /// The attributes stand out of alphabetical order on purpose, to show that lines follow the
    /// document.
    /// </summary>
    private const string Stories = """<Root><Node_a z="first" a="second"/></Root>""";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("korvun-primer-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Steps_go_by_their_numbers_and_story_lines_by_their_order()
    {
        var steps = PrimerScript.Parse(
            Stories,
            """<Root><B 编号="2" 类型="操作" 参数="#x##y" 延迟=""/><A 编号="1" 类型="剧情" 参数="a" 延迟="2.5" 保存="2"/></Root>"""
        );

        // The file lists step 2 first. Its parameter "#x##y" splits at each # with empty pieces
        // dropped, and a blank delay or missing save mark reads as 0.
        Assert.Equal(["first second", "x y"], steps.Select(step => string.Join(' ', step.Infos)));
        Assert.Equal([(2.5f, 2), (0, 0)], steps.Select(step => (step.delayTime, step.flag)));
    }

    /// <summary>
    /// Among the faults are a story that does not exist, a type given as a digit, a missing
    /// parameter, numbering that does not start at 1, and two steps sharing the element name A.
    /// </summary>
    [Theory]
    [InlineData("""<A 编号="1" 类型="剧情" 参数="untold"/>""")]
    [InlineData("""<A 编号="1" 类型="1" 参数="a"/>""")]
    [InlineData("""<A 编号="1" 类型="战斗"/>""")]
    [InlineData("""<A 编号="2" 类型="战斗" 参数=""/>""")]
    [InlineData("""<A 编号="300" 类型="战斗" 参数=""/>""")]
    [InlineData("""<A 编号="1" 类型="战斗" 参数=""/><A 编号="2" 类型="战斗" 参数=""/>""")]
    [InlineData("<!-- no element -->")]
    [InlineData("<A>")]
    public void A_damaged_step_file_is_refused(string steps) =>
        Assert.Throws<FormatException>(() => PrimerScript.Parse(Stories, $"<Root>{steps}</Root>"));

    /// <summary>
    /// The percent sign is itself escaped, so "../x" and "..%2Fx" get different files. A lord
    /// called Login is spelt out in codes, which keeps him off Login.xml, the last-server file.
    /// </summary>
    [Theory]
    [InlineData("云中刘郎", "云中刘郎.xml")]
    [InlineData("../x", "..%2Fx.xml")]
    [InlineData("..%2Fx", "..%252Fx.xml")]
    [InlineData("Login", "%4C%6F%67%69%6E.xml")]
    public void A_lords_phase_is_kept_in_one_plain_file_of_his_own(string lord, string fileName)
    {
        var file = new PrimerPhaseFile(folder.FullName, lord);
        Assert.Equal(0, file.ReadPrimerPhase());

        file.WritePrimerPhase(5);
        Assert.Equal((fileName, 5), (Assert.Single(folder.GetFiles()).Name, file.ReadPrimerPhase()));

        File.WriteAllText(file.FilePath, "<Root");
        Assert.Equal(0, file.ReadPrimerPhase());
    }

    /// <summary>
    /// The tip lies 120 below a control in the upper half and 120 above one at or below the middle;
    /// sideways it is held within 190.
    /// </summary>
    [Theory]
    [InlineData(300, 120, 190, 0)]
    [InlineData(50, -120, 0, 0)]
    [InlineData(-300, 0, -190, 120)]
    public void The_tip_keeps_to_the_middle_of_the_screen(float x, float y, float tipX, float tipY) =>
        Assert.Equal(new Vector2(tipX, tipY), GuideTarget.TipPlace(new(x, y), controlHeight: 40, tipWidth: 200));
}
