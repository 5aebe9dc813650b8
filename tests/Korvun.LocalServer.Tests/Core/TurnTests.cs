/*
 * Tests Turn, a queue that runs jobs one at a time and lets a running job step aside while it
 * waits. The jobs call Alone, which records their order and notices when two are inside at once;
 * the tests then compare that record with the order expected. Waits are limited by Patience, so a
 * deadlock shows up as a failure and not as a hang.
 */
using System.Collections.Concurrent;

namespace Korvun.LocalServer.Tests.Core;

public sealed class TurnTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly Turn _turn = new();
    private readonly ManualResetEventSlim _opened = new();
    private readonly ConcurrentQueue<string> _order = [];
    private int _inside;
    private bool _overlapped;

    [Fact]
    public async Task JobsRunAloneInTheirOrderAndEachFailureReachesItsOwnCallerOnly()
    {
        var jobs = Enumerable
            .Range(0, 500)
            .Select(number => _turn.Enqueue(() => Alone($"{number}", fails: number == 250)))
            .ToList();

        // WhenAll ends only when all jobs have ended, failed ones included, so the order is
        // complete when it is read.
        await Assert.ThrowsAsync<InvalidOperationException>(() => Task.WhenAll(jobs).WaitAsync(Patience));
        Assert.Equal(Enumerable.Range(0, 500).Select(number => $"{number}"), _order);
        Assert.False(_overlapped);
        Assert.Equal("250", Assert.Single(jobs, job => job.IsFaulted).Exception!.InnerException!.Message);
    }

    [Fact]
    public async Task AJobThatGivesWayLetsLaterOnesRunAndFinishesAloneInItsTurn()
    {
        using var laterRan = new ManualResetEventSlim();
        HoldUntilAllAreQueued();
        var slow = _turn.Enqueue(() =>
        {
            Alone("before");
            // If the turn were not given up, the later job could not run; the wait would time out
            // and "after" would come second.
            _turn.GiveWayDuring(() => laterRan.Wait(Patience));
            Alone("after");
        });
        var later = _turn.Enqueue(() =>
        {
            Alone("later");
            laterRan.Set();
        });
        var last = _turn.Enqueue(() => Alone("last"));
        _opened.Set();

        await Task.WhenAll(slow, later, last).WaitAsync(Patience);
        // Coming back, it waits behind what was queued before it came back.
        Assert.Equal(["before", "later", "last", "after"], _order);
        Assert.False(_overlapped);
    }

    [Fact]
    public async Task AfterClosingQueuedJobsRunNewOnesAreCancelledAndAJobGivingWayStillComesBack()
    {
        HoldUntilAllAreQueued();
        var giving = _turn.Enqueue(() =>
        {
            _turn.GiveWayDuring(() =>
            {
                _turn.Close();
                // Long enough for the queue's other taker to find it empty and end.
                Thread.Sleep(100);
                return 0;
            });
            Alone("came back");
        });
        var queued = _turn.Enqueue(() => Alone("queued"));
        _opened.Set();

        await Task.WhenAll(giving, queued).WaitAsync(Patience);
        // Once closed, the queue hands back a task that is already cancelled, so there is nothing
        // to await.
        Assert.True(_turn.Enqueue(() => Alone("too late")).IsCanceled);
        Assert.Equal(["queued", "came back"], _order);
    }

    /// <summary>
    /// Occupies the turn until _opened is set. Otherwise the first job could run, and even come
    /// back, before the others were queued, and the order would depend on timing.
    /// </summary>
    private void HoldUntilAllAreQueued() => _turn.Enqueue(() => _opened.Wait(Patience));

    private void Alone(string name, bool fails = false)
    {
        // The flag only ever goes up, so one overlap is remembered to the end of the test.
        _overlapped |= Interlocked.Increment(ref _inside) > 1;
        // Sleeps 0 or 1 millisecond by the length of the name, which gives a second job time to
        // slip in if the turn allowed it.
        Thread.Sleep(name.Length % 2);
        _order.Enqueue(name);
        // Must come before the throw, or a failed job would count as still inside and each later
        // one as overlapping.
        Interlocked.Decrement(ref _inside);
        if (fails)
            throw new InvalidOperationException(name);
    }
}
