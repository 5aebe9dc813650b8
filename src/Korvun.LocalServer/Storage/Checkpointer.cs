using Microsoft.Data.Sqlite;

namespace Korvun.LocalServer.Storage;

/// <summary>
/// Copies what was committed to the write-ahead log into the database file, on a connection and thread of its own.
/// The copy ends by flushing the file to the disk, which on the writer's thread would hold up every request queued
/// behind the commit that happened to start it. A commit is safe from the death of the process without it.
/// </summary>
internal sealed class Checkpointer : IDisposable
{
    // Steady writing leaves no moment in which the log can start again from its beginning, so past this size the
    // writer empties it itself, and holds up those behind it. Large enough that this happens once in tens of
    // thousands of commits.
    private const long MaxLogBytes = 256 << 20;

    // A commit adds little to the log, so its size is looked at only now and then.
    private const int CommitsBetweenLooks = 100;

    // Lets commits gather, so that one flush serves many.
    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(1);

    private readonly SqliteConnection _connection;
    private readonly FileInfo _log;
    private readonly ManualResetEventSlim _written = new();
    private readonly ManualResetEventSlim _stopping = new();
    private readonly Thread _thread;
    private int _commitsSinceLook;

    public Checkpointer(string connectionString, string path)
    {
        _connection = new(connectionString);
        _connection.Open();
        _log = new(path + "-wal");
        _thread = new(CopyWhileOpen) { IsBackground = true, Name = "Checkpoints" };
        _thread.Start();
    }

    /// <summary>Called by the writer after each commit.</summary>
    public void Written(SqliteConnection writer)
    {
        _written.Set();
        if (++_commitsSinceLook < CommitsBetweenLooks)
            return;
        _commitsSinceLook = 0;
        _log.Refresh();
        if (_log.Exists && _log.Length > MaxLogBytes)
            TryCheckpoint(writer, "TRUNCATE");
    }

    public void Dispose()
    {
        _stopping.Set();
        _written.Set();
        _thread.Join();
        _connection.Dispose();
        _written.Dispose();
        _stopping.Dispose();
    }

    private static void TryCheckpoint(SqliteConnection connection, string mode)
    {
        try
        {
            using var command = connection.CreateCommand();
            command.CommandText = $"PRAGMA wal_checkpoint({mode})";
            command.ExecuteNonQuery();
        }
        catch (SqliteException)
        {
            // The commit stands all the same. What is left in the log is copied by the next attempt, or when the
            // store closes.
        }
    }

    private void CopyWhileOpen()
    {
        while (true)
        {
            _written.Wait();
            if (_stopping.IsSet)
                return;
            _written.Reset();
            // Passive: the writer goes on meanwhile.
            TryCheckpoint(_connection, "PASSIVE");
            if (_stopping.Wait(Pause))
                return;
        }
    }
}
