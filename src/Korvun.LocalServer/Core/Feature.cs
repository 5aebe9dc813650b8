namespace Korvun.LocalServer.Core;

/// <summary>
/// A part of the game: its handlers, and what it does when something happens to a lord. Every subclass
/// is found and made once per server, so there is no list to add it to. Hooks run inside the
/// transaction that caused them, for rival lords too.
/// </summary>
internal abstract class Feature
{
    public virtual void Register(Routes routes) { }

    /// <summary>The server starts; the rival lords exist.</summary>
    public virtual void OnServerStart(Transaction transaction) { }

    /// <summary>A lord has been made and has his level and generals.</summary>
    public virtual void OnLordCreated(LordContext context) { }

    /// <summary>A snapshot is about to be sent. It carries what changes here, so pushes to this lord are dropped.</summary>
    public virtual void OnLogin(LordContext context) { }

    /// <summary>A player's first packet of a day, ahead of its handler. The day's counters are already 0.</summary>
    public virtual void OnNewDay(LordContext context) { }

    public virtual void OnLevelUp(LordContext context) { }

    public virtual void OnEarned(LordContext context, Currency currency, long amount) { }

    /// <summary>A statistics counter has grown by <paramref name="amount"/>.</summary>
    public virtual void OnCounted(LordContext context, StatisticsData.INFO_TYPE counter, uint amount) { }

    public static List<Feature> MakeAll() =>
        [
            .. typeof(Feature)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(Feature)) && !type.IsAbstract)
                .OrderBy(type => type.FullName, StringComparer.Ordinal)
                .Select(Activator.CreateInstance)
                .Cast<Feature>(),
        ];
}
