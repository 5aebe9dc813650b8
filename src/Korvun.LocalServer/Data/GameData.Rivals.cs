/*
 * Loads the rival lords and the kinds of mine, each into a table keyed by name on first use. A
 * rival refers to generals, formations and mines by name, and NameIn checks those names against
 * their tables, so reading the rivals loads these as well. Within a rival, the corps comes first
 * because the guards of his mines must belong to it.
 */
using Korvun.LocalServer.Data.Reading;
using Korvun.Model;

namespace Korvun.LocalServer.Data;

// The rival lords and the mines that lords fight over.
public sealed partial class GameData
{
    private const int CorpsSize = 5;
    private const int MaxMines = 9;

    // Columns 1-3 of the corps' 3 x 5 grid.
    private static readonly byte[] CorpsSeats = [1, 2, 3, 6, 7, 8, 11, 12, 13];

    /// <summary>The rival lords, weakest first.</summary>
    public IReadOnlyDictionary<string, Rival> Rivals =>
        field ??= Table(_reader.Open("rivals.yaml"), ReadRival, rival => rival.Name);

    public IReadOnlyDictionary<string, MineKind> Mines =>
        field ??= Table(_reader.Open("mines.yaml"), ReadMine, mine => mine.Name);

    private static MineKind ReadMine(DataNode entry) =>
        new(
            entry["name"].Name(),
            entry["icon"].Needs(ArtKind.Sprite),
            entry["yields"].Choice(Mansion.RES_TYPE.黄金, Mansion.RES_TYPE.宝石, Mansion.RES_TYPE.仙石),
            entry["perMinute"].Number<uint>(1),
            entry["minutes"].Number<uint>(1),
            entry["weight"].Number<int>(1)
        );

    private Rival ReadRival(DataNode entry)
    {
        var corps = ReadCorps(entry["corps"]);
        return new Rival(
            entry["name"].Name(),
            entry["level"].Number<byte>(1, MaxLevel),
            entry["grade"].Number<byte>(1, MaxGrade),
            entry["evolution"].Number<byte>(),
            entry["formation"].NameIn(Formations, "formation"),
            corps,
            ReadFloors(entry["defence"]),
            entry["mines"].List(mine => ReadRivalMine(mine, [.. corps.Select(member => member.General)]), max: MaxMines)
        );
    }

    private List<(byte Seat, string General)> ReadCorps(DataNode map)
    {
        // A seat is row x 5 + column, counted from 0: seat 7 is row 1, column 2. Seats outside
        // CorpsSeats are refused.
        var corps = map
            .Entries.Select(entry => (entry.Key.OneOf(CorpsSeats), General: entry.Value.NameIn(Generals, "general")))
            .ToList();
        map.Require(corps.Count is >= 1 and <= CorpsSize, $"a corps has 1 to {CorpsSize} generals");
        // Fewer distinct generals than members means that someone sits in two seats.
        map.Require(corps.DistinctBy(member => member.General).Count() == corps.Count, "a general has one seat");
        return corps;
    }

    private RivalMine ReadRivalMine(DataNode node, List<string> corps)
    {
        // Without "guards" the mine is unguarded; the empty list passes the check below.
        var guards = node.Optional("guards")?.List(guard => guard.Text()) ?? [];
        node.Require(guards.All(corps.Contains), "a mine's guards must be in the corps");
        return new RivalMine(node["kind"].NameIn(Mines, "mine"), guards);
    }
}
