/*
 * Keeps a grid filled with one set of characters, chosen by CharType and two flags. OnStart
 * requests a catalogue that is still empty. OnUpdate calls UpdateGrid each frame, which fills an
 * empty grid or, for most sets, rebuilds it when the number of cards is off. The entry methods
 * pair each character with a sort key, and Fill turns the pairs into cards. OnUpdate also writes
 * the count and copies the last selection to the detail card.
 */
using static Korvun.Model.BaseCharacter;

namespace Korvun.Client.Screens.Heroes;

/// <summary>Fills a grid with the cards of one kind of character, and anew when their number changes.</summary>
public sealed class UICharacterList : Component
{
    public required Grid Grid { get; init; }

    public required Template PrefabCharacter { get; init; }

    public CHAR_TYPE CharType { get; init; } = CHAR_TYPE.将领;

    /// <summary>Generals: the whole catalogue in place of the lord's. Monsters: the bosses too.</summary>
    public bool AllHero { get; init; }

    /// <summary>Generals: only those of the lord's formation.</summary>
    public bool FormationHero { get; init; }

    /// <summary>Shows the general or girl selected last.</summary>
    public UICharacter? UISelectCharacter { get; init; }

    /// <summary>How many the lord has, and may have.</summary>
    public Label? LbCharCount { get; init; }

    private static Mansion Lord => Mansion.Lord;

    public void UpdateGrid()
    {
        switch (CharType)
        {
            // Tested before FormationHero, so a list with both flags shows the whole catalogue.
            case CHAR_TYPE.将领 when AllHero:
                Refill(CharacterList.Count, CatalogueGenerals);
                break;
            case CHAR_TYPE.将领 when FormationHero:
                // Only an empty grid is filled, so a later change of the formation shows once the
                // grid has been emptied.
                FillIfEmpty(SeatedGenerals);
                break;
            case CHAR_TYPE.将领:
                // Refill stands first because it must run whether or not the hall is open. An open
                // hall without a general on show is then given the lord's first.
                if (Refill(Lord.HeroNpces.Count, OwnedGenerals) && UINpcHouse.Instance != null)
                    UINpcHouse.CurNpc ??= Lord.HeroNpces.Values.FirstOrDefault();
                break;
            case CHAR_TYPE.妹子:
                Refill(Lord.ServantNpces.Count, Girls);
                break;
            case CHAR_TYPE.护卫:
                Refill(GuardList.Count, () => Previews(GuardList, Lord.lv));
                break;
            case CHAR_TYPE.怪物:
                // Without the bosses there are fewer cards than catalogue entries: 20 monsters
                // with 3 bosses make 17 cards. Comparing with the catalogue's count would
                // therefore rebuild the grid on every frame.
                FillIfEmpty(AllHero ? MonstersAndBosses : Monsters);
                break;
        }
    }

    /// <summary>
    /// Nothing waits for the reply here: the grid stays empty while the catalogue is, and a later
    /// frame fills it once entries have arrived.
    /// </summary>
    protected override void OnStart()
    {
        if (CharType == CHAR_TYPE.怪物 && MonsterList.Count == 0)
            CharacterMsg.Instance().SubmitGetNpcMonster();
        else if (CharType == CHAR_TYPE.护卫 && GuardList.Count == 0)
            CharacterMsg.Instance().SubmitGetNpcGuard();
        else if (CharType == CHAR_TYPE.将领 && AllHero && CharacterList.Count == 0)
            CharacterMsg.Instance().SubmitGetNpcHero();
    }

    protected override void OnUpdate()
    {
        UpdateGrid();
        if (CharType == CHAR_TYPE.将领)
            ShowStanding(Lord.HeroNpces.Count, Lord.heroCount, UICharacter.sCurHero);
        else if (CharType == CHAR_TYPE.妹子)
            ShowStanding(Lord.ServantNpces.Count, Lord.mmCount, UICharacter.sCurMM);
        else
            LbCharCount?.Set("");
    }

    private static IEnumerable<Entry> CatalogueGenerals() =>
        CharacterList.Select(entry => General(entry.Key, UICharacter.Preview(entry.Value)));

    /// <summary>
    /// GetHero gives null for a seat whose name matches no owned general, and OfType drops those.
    /// </summary>
    private static IEnumerable<Entry> SeatedGenerals() =>
        Lord.Formation.Select(Lord.GetHero).OfType<InstCharacter>().Select(general => General(general.name, general));

    private static IEnumerable<Entry> OwnedGenerals() =>
        Lord.HeroNpces.Select(entry => General(entry.Key, entry.Value));

    private static Entry General(string key, InstCharacter general) => new(SortKeys.General(general, key), general);

    private static IEnumerable<Entry> Girls() =>
        Lord.ServantNpces.Select((entry, index) => new Entry(SortKeys.Numbered(index, entry.Key), entry.Value));

    private static IEnumerable<Entry> MonstersAndBosses() => Previews(MonsterList, level: 1);

    private static IEnumerable<Entry> Monsters() =>
        Previews(MonsterList.Where(entry => entry.Value.roleType != ROLE_TYPE.BOSS), level: 1);

    /// <summary>
    /// The character's own key leads the sort key and decides the order; the catalogue key behind
    /// it separates characters that share the first.
    /// </summary>
    private static IEnumerable<Entry> Previews(IEnumerable<KeyValuePair<string, BaseCharacter>> catalogue, int level) =>
        catalogue.Select(entry => new Entry(entry.Value.key + entry.Key, UICharacter.Preview(entry.Value, level)));

    private void ShowStanding(int owned, int capacity, InstCharacter? selected)
    {
        LbCharCount?.Set($"{owned}/{capacity}");

        // A selection cell consumes the selection, which must not blank the card again.
        if (selected != null)
            UISelectCharacter?.InstChar = selected;
    }

    private void FillIfEmpty(Func<IEnumerable<Entry>> entries)
    {
        if (Grid.CardCount == 0)
            Fill(entries());
    }

    /// <summary>
    /// Compares numbers only: 12 cards against 13 characters are rebuilt, 12 against 12 are kept.
    /// The entries must yield exactly count cards, or the grid would be rebuilt on each frame.
    /// </summary>
    private bool Refill(int count, Func<IEnumerable<Entry>> entries)
    {
        if (count == Grid.CardCount)
            return false;

        Fill(entries());
        return true;
    }

    /// <summary>
    /// The entries are lazy queries, so the characters are read here, as the cards are made.
    /// </summary>
    private void Fill(IEnumerable<Entry> entries)
    {
        Grid.Node.DestroyChildren();
        foreach (var (sortKey, character) in entries)
            Grid.AddCard<UICharacter>(PrefabCharacter, sortKey, card => card.InstChar = character);
    }

    private readonly record struct Entry(string SortKey, InstCharacter Character);
}
