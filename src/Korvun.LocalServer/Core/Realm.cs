using System.Collections.Concurrent;
using System.Text.Json;
using Korvun.LocalServer.Accounts;
using Korvun.LocalServer.Lords;
using Korvun.LocalServer.Storage;
using Korvun.Net.Transport;
using Microsoft.Data.Sqlite;

namespace Korvun.LocalServer.Core;

/// <summary>What all connections share: saves, features and sessions, changed by one transaction at a time.</summary>
internal sealed class Realm(ServerOptions options, SaveStore store, TqNetworkManager network) : IDisposable
{
    private readonly Turn _turn = new();
    private GameData? _data;
    private bool _stopped;

    public ServerOptions Options { get; } = options;
    public GameData Data => _data ?? throw new InvalidOperationException("The realm has not started.");
    public SaveStore Store { get; } = store;
    public List<Feature> Features { get; } = Feature.MakeAll();
    public Routes Routes { get; } = new();

    /// <summary>The connections by channel handle.</summary>
    public ConcurrentDictionary<int, Session> Sessions { get; } = new();

    /// <summary>Copies of stored lords for reading, each dropped when its lord changes.</summary>
    public Dictionary<string, LordSave> SurveyedLords { get; } = [];

    /// <summary>Stored lords as others' opponents, as written, each dropped when its lord changes.</summary>
    public Dictionary<string, byte[]> OpponentRecords { get; } = [];

    /// <summary>Every stored lord, as each commit leaves him.</summary>
    public LordIndex LordIndex { get; } = new();

    public void Start()
    {
        _data = Options.Data ?? GameData.Load();
        Features.ForEach(feature => feature.Register(Routes));
        ReadSaves();
        try
        {
            Run(transaction =>
            {
                transaction.AddMissingRivals();
                Features.ForEach(feature => feature.OnServerStart(transaction));
            });
        }
        catch (SqliteException e) when (SaveStore.IsDiskFull(Options.DataDir, e))
        {
            // A disk with room to open the saves may have none for the first commit.
            throw SaveStore.DiskFull(Options.DataDir, e);
        }
    }

    /// <summary>Runs the work alone and commits it. If it throws, nothing is stored or sent.</summary>
    public void Run(Action<Transaction> work) => InTurn(() => Transact(work)).GetAwaiter().GetResult();

    /// <summary>Queues a job that runs alone, after those queued before it. The task is cancelled once stopped.</summary>
    public Task InTurn(Action job) => _turn.Enqueue(job);

    /// <summary>Within a job: runs the work and commits it. If it throws, nothing is stored or sent.</summary>
    public void Transact(Action<Transaction> work, ReadAhead? ahead = null)
    {
        ThrowIfStopped();
        var transaction = new Transaction(this, ahead);
        work(transaction);
        transaction.Commit();
    }

    /// <summary>Lets other transactions run during slow work. What was read before may be stale after it.</summary>
    public T GiveWayDuring<T>(Func<T> slowWork)
    {
        try
        {
            return _turn.GiveWayDuring(slowWork);
        }
        finally
        {
            ThrowIfStopped();
        }
    }

    public Session? SessionOf(string lordName) =>
        Sessions.Values.FirstOrDefault(session => session.LordName == lordName);

    public void Send(Session session, TqNwkPacket packet) => network.SendMsg(session.Channel, packet);

    public void Close(Session session) => network.CloseChannel(session.Channel);

    public void Trust(int channel, bool isTrusted) => network.Trust(channel, isTrusted);

    public bool IsPeerThere(Session session) => network.IsPeerThere(session.Channel);

    public void Dispose()
    {
        var stopping = InTurn(() =>
        {
            _stopped = true;
            Store.Dispose();
        });
        _turn.Close();
        // Cancelled when an earlier call has stopped the realm already.
        if (!stopping.IsCanceled)
            stopping.GetAwaiter().GetResult();
    }

    private void ThrowIfStopped()
    {
        if (_stopped)
            throw new OperationCanceledException("The server has stopped.");
    }

    /// <summary>Refuses to start on a save that cannot be read, and indexes the lords.</summary>
    private void ReadSaves()
    {
        try
        {
            ReadAll<Account>(SaveKind.Account);
            Store.Names(SaveKind.Lord).ForEach(name => LordIndex.Put(Read<LordSave>(SaveKind.Lord, name)));
            ReadAll<WorldSave>(SaveKind.World);
        }
        catch (Exception e) when (e is JsonException or SqliteException)
        {
            throw SaveStore.Unusable(Store.Path, e);
        }

        void ReadAll<T>(SaveKind kind) => Store.Names(kind).ForEach(name => Read<T>(kind, name));

        T Read<T>(SaveKind kind, string name) => SaveJson.Read<T>(Store.Read(kind, name) ?? "");
    }
}
