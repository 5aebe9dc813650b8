using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Korvun.LocalServer.Storage;

/// <summary>
/// The SQLite file of a data folder: JSON documents by kind and name. One thread at a time, but for
/// <see cref="Remembered"/>. Each document read or written is kept in memory as well, as the file holds it.
/// </summary>
internal sealed class SaveStore : IDisposable
{
    public const string FileName = "saves.db";
    private const long SchemaVersion = 1;

    // Each column of the table of saves as its name, type, whether it may not be null and its place in the key.
    private const string Columns = "kind TEXT 1 1, name TEXT 1 2, json TEXT 1 0";

    private const int SqliteFull = 13;
    private const int SqliteIoError = 10;

    // Less than a page or two of the log.
    private const long LowSpace = 64 << 10;

    // On Linux the lock is on the saves themselves, which a running server holds open: a lock file could be deleted
    // under it, and the next server would lock a new one. There this kind of lock and the database's own are apart.
    // Elsewhere they are not, so it is on a file of its own, which Windows lets no one delete while it is held.
    private static readonly string LockFileName = OperatingSystem.IsLinux() ? FileName : "server.lock";

    private readonly FileStream _folderLock;
    private readonly SqliteConnection _database;
    private readonly Dictionary<string, SqliteCommand> _prepared = [];
    private readonly ConcurrentDictionary<(SaveKind, string), string> _remembered = new();
    private Checkpointer? _checkpoints;

    private SaveStore(FileStream folderLock, string path)
    {
        _folderLock = folderLock;
        _database = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
    }

    public string Path => _database.DataSource;

    public static SaveStore Open(string folder)
    {
        var path = System.IO.Path.Combine(folder, FileName);
        var store = new SaveStore(LockFolder(folder), path);
        try
        {
            store.Prepare();
            return store;
        }
        catch (Exception e) when (e is SqliteException or InvalidDataException)
        {
            store.Dispose();
            throw IsDiskFull(folder, e) ? DiskFull(folder, e) : Unusable(path, e);
        }
    }

    public static ServerStartException Unusable(string path, Exception cause) =>
        new(
            $"the saves in {path} are damaged or from another version, and were left untouched: {cause.Message}",
            cause
        );

    public static ServerStartException DiskFull(string folder, Exception cause) =>
        new($"the disk that holds {folder} is full; make room on it and start again: {cause.Message}", cause);

    // A full disk shows itself as a disk I/O error as often as it is named.
    public static bool IsDiskFull(string folder, Exception cause) =>
        cause is SqliteException { SqliteErrorCode: SqliteFull }
        || (cause is SqliteException { SqliteErrorCode: SqliteIoError } or IOException && FreeBytes(folder) < LowSpace);

    public string? Read(SaveKind kind, string name)
    {
        if (_remembered.TryGetValue((kind, name), out var json))
            return json;
        json = (string?)
            Prepared(null, "SELECT json FROM saves WHERE kind = $0 AND name = $1", kind.ToString(), name)
                .ExecuteScalar();
        if (json is not null)
            _remembered[(kind, name)] = json;
        return json;
    }

    /// <summary>On any thread: the document as last read or written, if it has been; it may be replaced meanwhile.</summary>
    public string? Remembered(SaveKind kind, string name) => _remembered.GetValueOrDefault((kind, name));

    public List<string> Names(SaveKind kind)
    {
        using var command = Command("SELECT name FROM saves WHERE kind = $0 ORDER BY name", kind.ToString());
        using var rows = command.ExecuteReader();
        List<string> names = [];
        while (rows.Read())
            names.Add(rows.GetString(0));
        return names;
    }

    /// <summary>Stores all of the documents or none.</summary>
    public void Write(IReadOnlyList<(SaveKind Kind, string Name, string Json)> documents)
    {
        _checkpoints?.BeforeWrite(_database);
        using var transaction = _database.BeginTransaction();
        foreach (var (kind, name, json) in documents)
        {
            // An update in place rewrites the pages of the document, where a replace would free and take new ones.
            Prepared(
                    transaction,
                    "INSERT INTO saves VALUES ($0, $1, $2) ON CONFLICT DO UPDATE SET json = excluded.json",
                    kind.ToString(),
                    name,
                    json
                )
                .ExecuteNonQuery();
        }
        transaction.Commit();
        foreach (var (kind, name, json) in documents)
            _remembered[(kind, name)] = json;
        _checkpoints?.Written();
    }

    public void Dispose()
    {
        // First, so that closing the writer, as the last connection, empties the log into the file.
        _checkpoints?.Dispose();
        foreach (var command in _prepared.Values)
            command.Dispose();
        _database.Dispose();
        _folderLock.Dispose();
    }

    // The system frees the lock when the process dies, so a killed server leaves nothing to clean up.
    private static FileStream LockFolder(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new(
                System.IO.Path.Combine(folder, LockFileName),
                FileMode.OpenOrCreate,
                FileAccess.ReadWrite,
                FileShare.None
            );
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw IsDiskFull(folder, e)
                ? DiskFull(folder, e)
                : new ServerStartException(
                    $"the data folder {folder} is in use by another server or cannot be written: {e.Message}",
                    e
                );
        }
    }

    private static long FreeBytes(string folder)
    {
        try
        {
            return new DriveInfo(System.IO.Path.GetFullPath(folder)).AvailableFreeSpace;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return long.MaxValue;
        }
    }

    private void Prepare()
    {
        _database.Open();
        if (Scalar("PRAGMA quick_check") is string verdict and not "ok")
            throw new InvalidDataException(verdict);
        var version = (long)Scalar("PRAGMA user_version")!;
        // A new file holds no table and has never held one, which would have left it more than its first page.
        var isNew =
            version == 0
            && Scalar("SELECT count(*) FROM sqlite_schema") is 0L
            && Scalar("PRAGMA page_count") is 0L or 1L;
        if (!isNew)
            CheckSchema(version);

        // A commit then survives the death of the process without waiting for the disk.
        Scalar("PRAGMA journal_mode = WAL");
        Scalar("PRAGMA synchronous = NORMAL");
        Scalar("PRAGMA wal_autocheckpoint = 0"); // the checkpointer copies the log, off the writer's thread
        Scalar($"PRAGMA journal_size_limit = {Checkpointer.RestartBytes}"); // and a log that starts again is cut back
        if (isNew)
            CreateSchema();
        _checkpoints = new(_database.ConnectionString, Path);
    }

    // A file whose table of saves is gone or changed would otherwise start an empty world, or fail at the first read.
    private void CheckSchema(long version)
    {
        if (version != SchemaVersion)
            throw new InvalidDataException($"schema version {version}, not {SchemaVersion}");
        using var command = Command("SELECT name, type, \"notnull\", pk FROM pragma_table_info('saves')");
        using var rows = command.ExecuteReader();
        List<string> columns = [];
        while (rows.Read())
            columns.Add($"{rows.GetString(0)} {rows.GetString(1)} {rows.GetInt64(2)} {rows.GetInt64(3)}");
        if (string.Join(", ", columns) is var found && found != Columns)
            throw new InvalidDataException(
                found is "" ? "there is no table of saves" : $"the table of saves has the columns {found}"
            );
    }

    private void CreateSchema()
    {
        using var transaction = _database.BeginTransaction();
        Scalar("CREATE TABLE saves (kind TEXT, name TEXT, json TEXT NOT NULL, PRIMARY KEY (kind, name)) STRICT");
        Scalar($"PRAGMA user_version = {SchemaVersion}");
        transaction.Commit();
    }

    private object? Scalar(string sql, params string[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteScalar();
    }

    // Every request reads and writes, so its statements are compiled once and kept.
    private SqliteCommand Prepared(SqliteTransaction? transaction, string sql, params string[] values)
    {
        if (!_prepared.TryGetValue(sql, out var command))
        {
            _prepared[sql] = command = Command(sql, values);
            command.Prepare();
        }
        foreach (var (index, value) in values.Index())
            command.Parameters[index].Value = value;
        command.Transaction = transaction;
        return command;
    }

    private SqliteCommand Command(string sql, params string[] values)
    {
        var command = _database.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index}", value);
        return command;
    }
}
