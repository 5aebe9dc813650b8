namespace Korvun.LocalServer.Core;

/// <summary>
/// Runs jobs one at a time, in the order they came, on a thread that does nothing else. Under load that thread goes
/// from one job to the next without waiting to be woken, where a lock would hand each turn to a sleeping thread.
/// Jobs must not wait for other jobs.
/// </summary>
internal sealed class Turn
{
    private readonly Queue<Job> _jobs = [];
    private bool _hasTaker;
    private bool _closed;

    /// <summary>Runs the job in its turn; the task ends with it. After <see cref="Close"/> the task is cancelled.</summary>
    public Task Enqueue(Action job)
    {
        var entry = new Job(job);
        bool startTaker;
        lock (_jobs)
        {
            if (_closed)
                return Task.FromCanceled(new CancellationToken(canceled: true));
            _jobs.Enqueue(entry);
            startTaker = !_hasTaker;
            _hasTaker = true;
            Monitor.Pulse(_jobs);
        }
        if (startTaker)
            StartTaker();
        return entry.Done.Task;
    }

    /// <summary>Lets the jobs behind this one run during slow work, then takes up this one again.</summary>
    /// <remarks>Only a job may call it, on its own thread.</remarks>
    public T GiveWayDuring<T>(Func<T> slowWork)
    {
        // This thread is in the middle of a job, so another takes the queue meanwhile.
        StartTaker();
        try
        {
            return slowWork();
        }
        finally
        {
            // A job that comes back is not run: the taker that meets it gives its place to this thread and ends.
            var comeBack = new Job(null);
            lock (_jobs)
            {
                // Closed and emptied, the queue has no taker left to meet it, nor jobs to wait for.
                if (_hasTaker)
                    _jobs.Enqueue(comeBack);
                else
                    (_hasTaker, comeBack) = (true, null);
                Monitor.Pulse(_jobs);
            }
            comeBack?.Done.Task.Wait();
        }
    }

    /// <summary>Refuses new jobs; those already queued still run.</summary>
    public void Close()
    {
        lock (_jobs)
        {
            _closed = true;
            Monitor.PulseAll(_jobs);
        }
    }

    private void StartTaker() => new Thread(TakeAll) { IsBackground = true, Name = "Realm" }.Start();

    private void TakeAll()
    {
        while (Next() is { } job)
        {
            if (job.IsComeBack)
            {
                job.Done.SetResult();
                return;
            }
            job.Run();
        }
    }

    private Job? Next()
    {
        lock (_jobs)
        {
            while (_jobs.Count == 0)
            {
                if (_closed)
                {
                    _hasTaker = false;
                    return null;
                }
                Monitor.Wait(_jobs);
            }
            return _jobs.Dequeue();
        }
    }

    private sealed class Job(Action? work)
    {
        // Whoever waits goes on on a thread of his own, never on the taker's.
        public TaskCompletionSource Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public bool IsComeBack => work is null;

        public void Run()
        {
            try
            {
                work!();
                Done.SetResult();
            }
            catch (Exception e)
            {
                Done.SetException(e);
            }
        }
    }
}
