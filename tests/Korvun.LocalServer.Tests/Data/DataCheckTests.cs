/*
 * Copies the shipped YAML files into a temporary folder, damages the copy and checks what
 * GameData.Load and CheckArt report. The constructor fills the folder and Dispose deletes it;
 * xUnit builds a new instance for each case, so damage from one case does not reach the next. A
 * case usually calls Break to swap a piece of text and then Errors to load the folder and collect
 * the reported faults. The art test instead needs a load that succeeds, because CheckArt runs on
 * the loaded data.
 */
using Korvun.LocalServer.Data;
using Korvun.LocalServer.Data.Reading;

namespace Korvun.LocalServer.Tests.Data;

/// <summary>Breaks a copy of the game's data and reads what the check says.</summary>
public sealed class DataCheckTests : IDisposable
{
    private readonly string _content = Directory.CreateTempSubdirectory("korvun-data").FullName;

    public DataCheckTests()
    {
        // Only YAML files under data are copied, with their subfolders kept, so the art folder
        // does not exist in the copy until a test writes into it.
        var source = Path.Combine(GameData.FindContentFolder(), "data");
        foreach (var file in Directory.EnumerateFiles(source, "*.yaml", SearchOption.AllDirectories))
            Write($"data/{Path.GetRelativePath(source, file)}", File.ReadAllText(file));
    }

    public void Dispose() => Directory.Delete(_content, recursive: true);

    [Theory]
    [InlineData("skills.yaml", "status: 物伤", "statsu: 物伤", "unknown field 'statsu'")]
    [InlineData("skills.yaml", "status: 物伤", "status: 内伤", "'内伤' is not one of")]
    [InlineData("skills.yaml", "造成【效果1值】", "造成【效果4值】", "nothing fills 【效果4值】")]
    [InlineData("skills.yaml", "delay: 0.8", "delay: 1.5", "expected a number from 0 to 0.9")]
    [InlineData("enemy-skills.yaml", "summon: 黄巾兵", "summon: 黄巾军", "unknown monster '黄巾军'")]
    [InlineData("generals.yaml", "[破阵斩, 饮血, 协击]", "[破阵斩, 饮血]", "expected 3 entries, found 2")]
    [InlineData("generals.yaml", "[破阵斩, 饮血, 协击]", "[武勇, 饮血, 协击]", "the first skill needs energy")]
    [InlineData("generals.yaml", "attack: 近战", "attack: 每回合自动", "is not one of 近战 远程 中程 群攻")]
    [InlineData("generals.yaml", "关羽之子", "曾败于东吴", "as a faction")]
    [InlineData("generals.yaml", "name: 环首刀", "name: 宝石刀", "must not contain '宝石'")]
    [InlineData("generals.yaml", "name: 古锭刀", "name: 环首刀", "the name '环首刀' is taken")]
    [InlineData("bonds.yaml", "桃园结义", "桃园X结义", "must be a name without")]
    [InlineData("mounts.yaml", "吸血,+10%", "吸血,+10%!", "knows no affix")]
    [InlineData("mines.yaml", "perMinute: 100, ", "", "missing field 'perMinute'")]
    [InlineData("rules.yaml", "thirdSkillLevel: 12", "thirdSkillLevel: 2", "expected a number from 4")]
    [InlineData("rules.yaml", "levelsPerEvolution: 5", "levelsPerEvolution: 4", "expected a number from 5 to 5")]
    [InlineData("rivals.yaml", "{2: 关平}", "{5: 关平}", "'5' is not one of")]
    [InlineData("chapters/1.yaml", "黄金X5000", "关羽X1", "is not a currency, a soul, gear or a mount")]
    [InlineData("chapters/1.yaml", "义军草鞋: 100", "赤兔: 100", "is not gear, a soul or a fragment")]
    [InlineData("chapters/1.yaml", "L-关平:主公", "关平:主公", "expected L-speaker:text")]
    [InlineData("chapters/1.yaml", "[黄巾兵, 黄巾兵]", "[黄巾兵, [黄巾兵, 红巾兵]]", "unknown enemy '红巾兵'")]
    public void A_fault_is_reported_once_with_its_line(string file, string good, string bad, string message)
    {
        // Break gives the line where the replaced text began, which is the line the error has to
        // name.
        var line = Break(file, good, bad);

        // Single also fails when one fault sets off follow-up errors, so a wrong value must not be
        // reported again by a later check.
        var error = Assert.Single(Errors());

        Assert.Equal((file, line), (error.File, error.Line));
        Assert.Contains(message, error.Message);
    }

    [Theory]
    [InlineData("enemy-skills.yaml", "aim: 主将", "aim: 九宫格", "would make an enemy hit its own side")]
    [InlineData("skills.yaml", "aim: 己方全体", "aim: 全体可见友军", "a general cannot aim at")]
    [InlineData("skills.yaml", "when: 被暴击", "when: 副将死亡", "never fires")]
    [InlineData("skills.yaml", "ticks: 2", "ticks: 3", "ticks must not exceed turns")]
    [InlineData("items.yaml", "growth: -28", "growth: -280", "outgrows 16 bits")]
    [InlineData("items.yaml", "name: 震雷咒", "name: 惊雷咒", "the client needs 震雷咒")]
    [InlineData("guards.yaml", "物理命中: 95", "物理命中: 0", "物理命中 must be above 0")]
    [InlineData("start.yaml", "[关平]", "[刘备, 关平]", "first general must be 关平")]
    [InlineData("vip.yaml", "掠夺次数: {free: [5, 0], paid: [3, 1]", "掠夺次数: {free: [5, 0]", "needs paid uses")]
    [InlineData("day-boss.yaml", "damage: 50000,", "damage: 10000,", "the damage must rise")]
    public void A_broken_rule_of_an_entry_is_reported(string file, string good, string bad, string message)
    {
        // The line from Break is dropped here and other errors may appear beside the expected one;
        // only the file and part of the message have to match.
        Break(file, good, bad);

        Assert.Contains(Errors(), error => error.File == file && error.Message.Contains(message));
    }

    [Fact]
    public void One_pass_reports_the_faults_of_all_files_even_unreadable_ones()
    {
        // Three kinds of fault meet in one load: a value of the wrong type, an unclosed bracket
        // that breaks the YAML itself, and a file that is gone.
        Break("stoves.yaml", "perHour: 60", "perHour: many");
        Break("start.yaml", "[关平]", "[关平");
        File.Delete(Path.Combine(_content, "data", "bonds.yaml"));

        // The expected order is by file name, not the order of the damage above, and a second
        // error from any of the three files would fail the comparison.
        Assert.Equal(["bonds.yaml", "start.yaml", "stoves.yaml"], Errors().Select(error => error.File));
    }

    [Fact]
    public void No_emptied_file_crashes_the_check()
    {
        foreach (var path in Directory.GetFiles(_content, "*.yaml", SearchOption.AllDirectories))
        {
            var text = File.ReadAllText(path);
            // A file with a line starting with "- " is taken for a list and gets one entry without
            // fields, so the reading of an entry is tried as well; other files become an empty
            // mapping.
            File.WriteAllText(path, text.Contains("\n- ") ? "[{}]" : "{}");
            // Loading may succeed or end in GameDataException; any other exception fails the test,
            // with the path as its message.
            Assert.True(Record.Exception(() => GameData.Load(_content)) is null or GameDataException, path);
            // Restoring the text keeps the next round to a single emptied file.
            File.WriteAllText(path, text);
        }
    }

    [Fact]
    public void The_art_step_finds_missing_sprites_figures_and_effects()
    {
        Write("art/Item/环首刀.svg", "");
        // A drawing under _shapes does not count as a sprite: 赤兔 is still expected among the
        // missing, while 环首刀 under Item is found.
        Write("art/_shapes/赤兔.svg", "");
        // The leading newline ties the match to a key at the start of a line.
        Break("figures.yaml", "\n野狼:", "\n野狗:");
        Break("effects.yaml", "fx_stun:", "fx_daze:");
        // With ranks lowered from 5 to 4, the figure for rank 5 must be reported and the one for
        // rank 4 must not.
        Break("figures.yaml", "短斧护卫:\n  ranks: 5", "短斧护卫:\n  ranks: 4");

        var missing = GameData.Load(_content).CheckArt().Select(error => error.Message).ToHashSet();

        // Only a subset is compared, since the copy lacks the other art and reports more than
        // these four.
        Assert.Superset(
            new HashSet<string>
            {
                "no sprite '赤兔'",
                "no figure '野狼'",
                "no effect 'fx_stun'",
                "no figure '5级短斧护卫'",
            },
            missing
        );
        Assert.Empty(
            missing.Intersect([
                "no sprite '环首刀'",
                "no figure '关平'",
                "no effect 'fx_hit'",
                "no figure '4级短斧护卫'",
            ])
        );
    }

    /// <summary>
    /// Fails the calling test when the damaged data loads without a GameDataException.
    /// </summary>
    private IReadOnlyList<DataError> Errors() => Assert.Throws<GameDataException>(() => GameData.Load(_content)).Errors;

    /// <summary>Replaces the first occurrence of a text and gives its line.</summary>
    private long Break(string file, string good, string bad)
    {
        var text = File.ReadAllText(Path.Combine(_content, "data", file));
        // A text that does not occur gives -1, and the slice below then throws, so a case whose
        // text has left the data fails instead of testing an undamaged file.
        var at = text.IndexOf(good, StringComparison.Ordinal);
        Write($"data/{file}", text[..at] + bad + text[(at + good.Length)..]);
        return text[..at].Count(character => character == '\n') + 1;
    }

    private void Write(string file, string text)
    {
        var path = Path.Combine(_content, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
