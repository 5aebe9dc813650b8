using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Korvun.LocalServer.Storage;

/// <summary>
/// Copies what was committed to the write-ahead log into the database file, on a connection and thread of its own.
/// The copy ends by flushing the file to the disk, which on the writer's thread would hold up every request queued
/// behind the commit that happened to start it. A commit is safe from the death of the process without it.
/// </summary>
/// <remarks>
/// The log starts again from its beginning only at a commit that finds all of it copied, which steady writing never
/// leaves time for: a copy takes longer than the gap between two commits. So once the log is long, it is copied twice
/// while the writer goes on, the second time only what the first left, and the writer copies the little that is left
/// then itself, before the commit that starts the log again.
/// </remarks>
internal sealed class Checkpointer : IDisposable
{
    /// <summary>The size past which the log is started again, and to which its file is then cut back.</summary>
    public const long RestartBytes = 4 << 20;

    // A commit adds little to the log, so its size is looked at only now and then.
    private const int CommitsBetweenLooks = 100;

    // Lets commits gather, so that one flush serves many. A log that grows long meanwhile ends the pause.
    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(1);

    private readonly SqliteConnection _connection;
    private readonly string _log;
    private readonly Thread _thread;
    private int _commitsSinceLook;

    // Guards the fields below, which the writer and the checkpointer hand between them.
    private readonly object _gate = new();
    private bool _isWritten;
    private bool _isLogLong;
    private bool _isRestartDue;
    private bool _isStopping;

    public Checkpointer(string connectionString, string path)
    {
        _log = path + "-wal";
        _connection = new(connectionString);
        _connection.Open();
        _thread = new(CopyWhileOpen) { IsBackground = true, Name = "Checkpoints" };
        _thread.Start();
    }

    /// <summary>Called by the writer before each commit, on its own connection.</summary>
    public void BeforeWrite(SqliteConnection writer)
    {
        lock (_gate)
        {
            if (!_isRestartDue)
                return;
            _isRestartDue = false;
        }
        Copy(writer);
    }

    /// <summary>Called by the writer after each commit.</summary>
    public void Written()
    {
        var isLong = false;
        if (++_commitsSinceLook >= CommitsBetweenLooks)
            (_commitsSinceLook, isLong) = (0, IsLogLong());
        lock (_gate)
        {
            // The checkpointer needs waking only when it waits for a commit, or for the log to grow long.
            if (_isWritten && !isLong)
                return;
            (_isWritten, _isLogLong) = (true, _isLogLong || isLong);
            Monitor.PulseAll(_gate);
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _isStopping = true;
            Monitor.PulseAll(_gate);
        }
        _thread.Join();
        _connection.Dispose();
    }

    /// <summary>Copies what it can of the log without holding up a writer on another connection.</summary>
    private static void Copy(SqliteConnection connection)
    {
        try
        {
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA wal_checkpoint(PASSIVE)";
            command.ExecuteNonQuery();
        }
        catch (SqliteException)
        {
            // The commit stands all the same. What is left in the log is copied by the next attempt, or when the
            // store closes.
        }
    }

    // Cut back to its limit whenever the log starts again, the file is longer than that only while the log is.
    private bool IsLogLong()
    {
        var log = new FileInfo(_log);
        return log.Exists && log.Length > RestartBytes;
    }

    private void CopyWhileOpen()
    {
        while (WaitForCommits())
        {
            Copy(_connection);
            if (IsLogLong())
            {
                Copy(_connection);
                lock (_gate)
                    (_isRestartDue, _isLogLong) = (true, false);
            }
            if (Sleep(Pause))
                return;
        }
    }

    /// <summary>Whether there is something to copy, rather than the store closing.</summary>
    private bool WaitForCommits()
    {
        lock (_gate)
        {
            while (!_isWritten && !_isStopping)
                Monitor.Wait(_gate);
            _isWritten = false;
            return !_isStopping;
        }
    }

    /// <summary>Whether the store closes meanwhile.</summary>
    private bool Sleep(TimeSpan pause)
    {
        var until = Stopwatch.GetTimestamp() + (long)(pause.TotalSeconds * Stopwatch.Frequency);
        lock (_gate)
        {
            while (!_isStopping && !_isLogLong)
            {
                var left = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), until);
                if (left <= TimeSpan.Zero)
                    break;
                Monitor.Wait(_gate, left);
            }
            _isLogLong = false;
            return _isStopping;
        }
    }
}
