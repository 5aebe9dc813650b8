namespace Korvun.LocalServer.Storage;

/// <summary>The kinds of document in the store. Their names are stored.</summary>
internal enum SaveKind
{
    Account,
    Lord,
    World,
}
