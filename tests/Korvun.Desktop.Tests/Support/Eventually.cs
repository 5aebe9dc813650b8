/*
 * Polls a condition every 100 ms until it holds, and fails the test once it is still false after
 * 90 seconds; by default the caller's own expression names the wait.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Korvun.Desktop.Tests.Support;

/// <summary>Waits for what another process does.</summary>
internal static class Eventually
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    public static void True(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Patience, $"Waited in vain for {what}");
            Thread.Sleep(100);
        }
    }
}
