using Korvun.LocalServer.Accounts;
using Korvun.LocalServer.Storage;

namespace Korvun.LocalServer.Core;

/// <summary>
/// One all-or-nothing change. Saves are read from the store as they are asked for; change them freely,
/// and the commit stores those that differ and only then sends what was queued.
/// </summary>
internal sealed class Transaction(Realm realm, ReadAhead? ahead = null)
{
    private readonly Dictionary<(SaveKind Kind, string Name), (object Save, string? Stored)> _open = [];
    private readonly List<(Session To, TqNwkPacket Packet)> _outbox = [];
    private readonly List<Action> _onCommit = [];
    private ReadAhead? _ahead = ahead;

    public Realm Realm { get; } = realm;

    /// <summary>The server's local time, the same all through the transaction.</summary>
    public DateTime Now { get; } = realm.Options.Time.GetLocalNow().DateTime;
    public GameData Data => Realm.Data;
    public Random Random => Realm.Options.Random;

    /// <summary>The state that belongs to no single lord.</summary>
    public WorldSave World => Find<WorldSave>(SaveKind.World, "") ?? Add(SaveKind.World, "", new WorldSave());

    /// <summary>Every player and rival, cheaply, for rankings and searches. Never change what this gives.</summary>
    public IEnumerable<LordSave> SurveyLords() => LordNames().Select(SurveyLord);

    /// <summary>
    /// The lords on the race ladder, best first, from the place given; or, <paramref name="backwards"/>, those above
    /// it, nearest first. Read from the index, with the changes of this transaction; never change what this gives.
    /// </summary>
    public IEnumerable<LordSave> Ladder(int from = 1, bool backwards = false) =>
        Realm
            .LordIndex.Ladder.Walk(Changing(), LordIndex.AtPlace(from), backwards)
            .Select(lord => SurveyLord(lord.Name));

    /// <summary>The lords on the race ladder, most race points first, read as <see cref="Ladder"/> is.</summary>
    public IEnumerable<LordSave> ByCorpsPoints() =>
        Realm.LordIndex.Points.Walk(Changing()).Select(lord => SurveyLord(lord.Name));

    /// <summary>
    /// Writes the lord as somebody's opponent, as <paramref name="write"/> does. The record is long and the same until
    /// he changes, so a copy of it is kept, for a lord whom this transaction has not opened.
    /// </summary>
    public void WriteOpponent(TqBuffer packet, LordSave lord, Action<TqBuffer> write)
    {
        if (_open.ContainsKey((SaveKind.Lord, lord.Name)))
        {
            write(packet);
            return;
        }
        if (!Realm.OpponentRecords.TryGetValue(lord.Name, out var record))
        {
            var written = new TqBuffer();
            write(written);
            Realm.OpponentRecords[lord.Name] = record = written.Bytes.ToArray();
        }
        packet.WriteData(record);
    }

    public LordSave? FindLord(string name) => Find<LordSave>(SaveKind.Lord, name);

    public Account? FindAccount(string name) => Find<Account>(SaveKind.Account, name);

    public LordSave Add(LordSave lord) => Add(SaveKind.Lord, lord.Name, lord);

    public Account Add(Account account) => Add(SaveKind.Account, account.Name, account);

    /// <summary>The shared rules, applied to that lord.</summary>
    public LordContext For(LordSave lord) => new(this, lord);

    public void Queue(Session to, TqNwkPacket packet) => _outbox.Add((to, packet));

    public void DropQueuedFor(Session session) => _outbox.RemoveAll(entry => entry.To == session);

    /// <summary>Puts off a change of state that is held in memory only, so that a refusal leaves that alone too.</summary>
    public void OnCommit(Action change) => _onCommit.Add(change);

    /// <summary>Lets others run during slow work. All that was read, changed or queued before is forgotten.</summary>
    public T GiveWayDuring<T>(Func<T> slowWork)
    {
        _open.Clear();
        _ahead = null;
        _outbox.Clear();
        _onCommit.Clear();
        return Realm.GiveWayDuring(slowWork);
    }

    public void Commit()
    {
        List<(SaveKind Kind, string Name, string Json)> changed = [];
        foreach (var ((kind, name), (save, stored)) in _open)
        {
            var json = SaveJson.Write(save);
            if (json != stored)
                changed.Add((kind, name, json));
        }
        if (changed.Count > 0)
            Realm.Store.Write(changed);
        foreach (var (_, name, _) in changed)
        {
            Realm.SurveyedLords.Remove(name);
            Realm.OpponentRecords.Remove(name);
        }
        foreach (var (_, name, _) in changed.Where(save => save.Kind == SaveKind.Lord))
            Realm.LordIndex.Put((LordSave)_open[(SaveKind.Lord, name)].Save);
        _onCommit.ForEach(change => change());
        _outbox.ForEach(entry => Realm.Send(entry.To, entry.Packet));
    }

    private List<string> LordNames() =>
        [
            .. Realm
                .Store.Names(SaveKind.Lord)
                .Union(_open.Keys.Where(key => key.Kind == SaveKind.Lord).Select(key => key.Name)),
        ];

    private List<IndexedLord> Changing() =>
        [
            .. _open
                .Where(entry => entry.Key.Kind == SaveKind.Lord)
                .Select(entry => IndexedLord.Of((LordSave)entry.Value.Save)),
        ];

    private LordSave SurveyLord(string name) =>
        _open.TryGetValue((SaveKind.Lord, name), out var entry) ? (LordSave)entry.Save : Surveyed(name);

    private LordSave Surveyed(string name) =>
        Realm.SurveyedLords.GetValueOrDefault(name)
        ?? (Realm.SurveyedLords[name] = SaveJson.Read<LordSave>(Realm.Store.Read(SaveKind.Lord, name) ?? ""));

    private T? Find<T>(SaveKind kind, string name)
        where T : class
    {
        if (_open.TryGetValue((kind, name), out var entry))
            return (T)entry.Save;
        if (Realm.Store.Read(kind, name) is not { } json)
            return null;
        var save = _ahead?.SaveOf<T>(kind, name, json) ?? SaveJson.Read<T>(json);
        _ahead = null;
        _open.Add((kind, name), (save, json));
        return save;
    }

    private T Add<T>(SaveKind kind, string name, T save)
        where T : class
    {
        _open.Add((kind, name), (save, null));
        return save;
    }
}
