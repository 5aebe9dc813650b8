namespace Korvun.LocalServer.Core;

/// <summary>
/// A lock that serves its callers in the order they came. The ordinary one favours whoever has just left it, so that
/// under load a few requests wait many times as long as the rest. It cannot be entered twice.
/// </summary>
internal sealed class FairLock
{
    private ManualResetEventSlim? _lastInLine;
    private ManualResetEventSlim? _holder;

    public void Enter()
    {
        var left = new ManualResetEventSlim();
        Interlocked.Exchange(ref _lastInLine, left)?.Wait();
        _holder = left;
    }

    public void Exit() => _holder?.Set();

    public void Hold(Action work)
    {
        Enter();
        try
        {
            work();
        }
        finally
        {
            Exit();
        }
    }
}
