/*
 * Checks that a web fetch that cannot connect reports its error as a value, and that dropping such
 * a fetch leaves no task exception unobserved.
 */
using System.Net;
using System.Net.Sockets;
using System.Runtime.CompilerServices;

namespace Korvun.Engine.Tests;

public sealed class WebFetchTests
{
    [Fact]
    public void AFailedFetchSaysWhyAndLeavesNoFaultedTaskToWhoeverDropsIt()
    {
        var faults = 0;
        // Raised from the finalizer thread, hence the interlocked count.
        void Count(object? sender, UnobservedTaskExceptionEventArgs e) => Interlocked.Increment(ref faults);
        TaskScheduler.UnobservedTaskException += Count;
        try
        {
            var url = $"http://127.0.0.1:{ClosedPort()}/notice.txt";
            var read = new WebFetch(url);
            SpinWait.SpinUntil(() => read.IsDone, TimeSpan.FromSeconds(10));
            Assert.Null(read.Text);
            Assert.NotNull(read.Error);

            FetchAndDrop(url);
            // An unobserved exception is reported when the faulted task is finalized, so a
            // collection and its finalizers must run before the count means anything.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            Assert.Equal(0, faults);
        }
        finally
        {
            TaskScheduler.UnobservedTaskException -= Count;
        }
    }

    /// <summary>
    /// Kept out of line so that no local of the caller keeps the dropped fetch alive through the
    /// collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void FetchAndDrop(string url)
    {
        var dropped = new WebFetch(url);
        SpinWait.SpinUntil(() => dropped.IsDone, TimeSpan.FromSeconds(10));
    }

    /// <summary>
    /// Port 0 lets the system pick a free port; disposing the listener on return closes it, so a
    /// connection to it is refused.
    /// </summary>
    private static int ClosedPort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
