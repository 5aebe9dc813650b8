using System.Text.Json;
using Korvun.LocalServer.Storage;

namespace Korvun.LocalServer.Core;

/// <summary>
/// A save read from its JSON before the transaction's turn, on the connection's own thread, since reading is the
/// costliest part of most requests. The transaction takes it only if the store still holds that very JSON.
/// </summary>
internal sealed class ReadAhead
{
    private readonly SaveKind _kind;
    private readonly string _name;
    private readonly string _json;
    private readonly object _save;

    private ReadAhead(SaveKind kind, string name, string json, object save) =>
        (_kind, _name, _json, _save) = (kind, name, json, save);

    /// <summary>Null when the store has not kept the lord in memory, or his save cannot be read.</summary>
    public static ReadAhead? Lord(SaveStore store, string? name)
    {
        if (name is null || store.Remembered(SaveKind.Lord, name) is not { } json)
            return null;
        try
        {
            return new(SaveKind.Lord, name, json, SaveJson.Read<LordSave>(json));
        }
        catch (JsonException)
        {
            // The transaction reads it again, and fails as it would have.
            return null;
        }
    }

    /// <summary>The save read ahead, if it is this document as it is stored now.</summary>
    public T? SaveOf<T>(SaveKind kind, string name, string stored)
        where T : class => kind == _kind && name == _name && ReferenceEquals(stored, _json) ? (T)_save : null;
}
