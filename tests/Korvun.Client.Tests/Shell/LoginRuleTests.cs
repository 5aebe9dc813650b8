/*
 * Covers the rules around login: masking banned words, parsing the server list, remembering the
 * last server and comparing versions. The parsing tests share one small XML list, which must
 * itself be valid, because the fault cases each spoil one piece of it.
 */
using Korvun.Client.Shell;
using Korvun.Engine;

namespace Korvun.Client.Tests.Shell;

public sealed class LoginRuleTests : ShellTest
{
    /// <summary>
    /// Server 7 has two addresses, of which the last counts; server 8 has none and gets an empty
    /// address and port 0. The mixed case of the flags is deliberate input: "true" and "True" both
    /// read as true.
    /// </summary>
    private const string List = """
        <Root><Recommend Name="乙"/><Group>
          <Server ID="7" Name="甲" IsNew="true" IsHot="FALSE"><Address IP="x" Port="1"/><Address IP="10.0.0.1" Port="2"/></Server>
          <Server ID="8" Name="乙" IsNew="False" IsHot="True"><RunState IsStop="True"/><Other/></Server>
        </Group></Root>
        """;

    [Theory]
    [InlineData("abcd", "**cd")]
    [InlineData("xab", "x**")]
    [InlineData("xa", "xa")]
    [InlineData("abb", "**b")]
    [InlineData("AB", "AB")]
    [InlineData("q", "q")]
    public void Banned_words_are_masked_first_come(string text, string masked)
    {
        // Taken before the call, because Filter overwrites text. The tuple is evaluated left to
        // right, so its second part sees the masked text.
        var isClean = text == masked;
        Assert.Equal((isClean, masked), (new WordsFilter("ab||abc|bb|q\nr").Filter(ref text), text));
    }

    [Fact]
    public void A_server_list_gives_its_servers_and_the_one_to_prefer()
    {
        var directory = ServerDirectory.Parse(List)!;

        Assert.Equal(
            [("甲", true, false, "10.0.0.1", 2), ("乙", false, true, "", 0)],
            directory.Servers.Select(server => (server.name, server.isNew, server.isStop, server.ip, server.port))
        );
        // No last server gives the recommended one, but an unknown ID gives null rather than the
        // recommendation.
        Assert.Equal(["乙", "甲", null], ((string?[])[null, "7", "9"]).Select(last => directory.Preferred(last)?.name));
    }

    [Theory]
    [InlineData("Root", "Other")]
    [InlineData("</Root>", "")]
    [InlineData("Recommend", "Other")]
    [InlineData("ID=\"8\"", "ID=\"-8\"")]
    [InlineData("IsStop=\"True\"", "")]
    [InlineData("<Other/>", "<!-- note -->")]
    public void A_list_with_any_fault_is_not_taken(string part, string faulty) =>
        Assert.Null(ServerDirectory.Parse(List.Replace(part, faulty)));

    [Theory]
    [InlineData("<Root><Server Select=")]
    [InlineData("<Other><Server Select=\"1\"/></Other>")]
    [InlineData("<Root/>")]
    [InlineData("<Root><Server Select=\"77\"/></Root>")]
    public void A_useless_last_server_file_is_written_anew(string content)
    {
        File.WriteAllText(Path.Combine(Host.Current.DataFolder, "Login.xml"), content);
        var list = Scenes.Add(new Node()).Add(new UIServerList());

        Assert.Equal("S2大陆服", list.CurSelectServer?.name);
        Assert.Equal("2", new LastServerFile(Host.Current.DataFolder).Read());
    }

    /// <summary>
    /// As plain text "1.10.0" would sort below "1.9.9". Versions with a different number of parts
    /// are refused, even 2.0 against 1.0.0.
    /// </summary>
    [Theory]
    [InlineData("1.10.0", "1.9.9", true)]
    [InlineData("1.0.0", "1.0.0", true)]
    [InlineData("1.0.0", "1.0.1", false)]
    [InlineData("2.0", "1.0.0", false)]
    [InlineData("", "", false)]
    public void Versions_compare_number_by_number(string client, string server, bool isNewEnough) =>
        Assert.Equal(isNewEnough, ServerDirectory.CheckVersion(client, server));
}
