/*
 * Runs the built game as a separate process and judges it by its exit code and output. Start adds
 * the test's own data folder to each command, and that folder doubles as a lock: while one server
 * holds it, no other can start there. The tests use this both to provoke a refusal and to learn
 * whether a server is still alive.
 */
using System.Net;
using System.Net.Sockets;
using Korvun.Desktop.Tests.Support;

namespace Korvun.Desktop.Tests;

public sealed class CommandTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData("", "no display")]
    [InlineData("--frobnicate", "--frobnicate")]
    [InlineData("--server localhost:40001", "IP:PORT")]
    [InlineData("serve --port 70000", "70000")]
    [InlineData("serve --host example", "IP address")]
    public void AFailedStartIsOneClearLine(string arguments, string says)
    {
        using var game = Start(arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        AssertFails(game, says);
    }

    [Fact]
    public void TheServerAloneSaysWhereItListensAndKeepsItsFolderToItself()
    {
        // Port 0 lets the system pick a free port; the real one is read from the end of the
        // printed line.
        using var server = Start("serve", "--port", "0");
        var line = $"{server.ReadLine()}";
        Assert.StartsWith("listening on 127.0.0.1:", line);
        using var client = new TcpClient();
        client.Connect(IPEndPoint.Parse(line.Split(' ')[^1]));

        // With a screen provided, the game cannot fail for lack of a display, so the folder must
        // be the reason.
        using var screen = new VirtualScreen();
        using var game = new Executable(Executable.Game, screen, "--data-dir", data.Root);
        AssertFails(game, "in use");
    }

    [Fact]
    public void TheGamesOwnServerEndsEvenWhenTheGameIsKilled()
    {
        using var window = new RealWindow(Executable.Game, "--data-dir", data.Root);
        Eventually.True(() => File.Exists(data["korvun.log"]));
        Assert.False(AServerCanStart());

        // Only the game is killed, not its children, so the server has to end by itself.
        window.Program.Process.Kill(entireProcessTree: false);
        Eventually.True(AServerCanStart);
    }

    private static void AssertFails(Executable program, string says)
    {
        var (exitCode, errors) = program.AwaitEnd();
        Assert.NotEqual(0, exitCode);
        Assert.Contains(says, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    private Executable Start(params string[] arguments) =>
        new(Executable.Game, null, [.. arguments, "--data-dir", data.Root]);

    /// <summary>
    /// A server that does start is stopped on return, which frees the folder for the next try. Null
    /// means the program ended without printing a line.
    /// </summary>
    private bool AServerCanStart()
    {
        using var server = Start("serve", "--port", "0");
        return server.ReadLine() != null;
    }
}
