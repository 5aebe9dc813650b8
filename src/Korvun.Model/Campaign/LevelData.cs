/*
 * Holds a campaign level's description, moves it through packets and answers questions about
 * single floors. The names Write and Read are meant from the packet's side: Write builds a level
 * out of a packet, and Read puts a level into one. The floor getters choose the normal or the
 * elite text and leave the search to parseNpcInfo, which other stage types use too.
 * SetSweepBootyInfo fills SweepBooty by lot from a drop text, and the list then travels with the
 * level.
 */
using Korvun.Net;

namespace Korvun.Model;

/// <summary>One level of a campaign map, as the map screen describes it before the fight.</summary>
public sealed partial class LevelData
{
    /// <summary>The level's number within its map, from 1.</summary>
    public byte Index { get; set; }
    public string Name { get; set; } = "";
    public string Description { get; set; } = "";

    /// <summary>The recommended lord level.</summary>
    public byte Lv { get; set; }
    public byte DevLv { get; set; }
    public byte Quality { get; set; } = 1;
    public byte FloorCount { get; set; }
    /// <summary>
    /// Per-floor lines for parseNpcInfo, like the other NpcInfo and FormGroup texts. Those that
    /// begin with Hero serve elite mode.
    /// </summary>
    public string FixNpcInfo { get; set; } = "";
    public string RandomNpcInfo { get; set; } = "";
    public string HeroFixNpcInfo { get; set; } = "";
    public string HeroRandomNpcInfo { get; set; } = "";

    /// <summary>The items that may drop, joined by "$".</summary>
    public string SweepDropInfo { get; set; } = "";
    public string HeroSweepDropInfo { get; set; } = "";
    public string style { get; set; } = "";
    public string FormGroup { get; set; } = "";
    public string HeroFormGroup { get; set; } = "";
    /// <summary>
    /// Comes from the packet or from SetSweepBootyInfo, which discards whatever was here.
    /// </summary>
    public List<BootyInfo> SweepBooty { get; set; } = [];
    public List<string> BeginStroy { get; set; } = [];
    public List<string> WinnerStroy { get; set; } = [];
    public List<string> LoserStroy { get; set; } = [];

    /// <summary>
    /// Initializers run from top to bottom, so their order is the packet's order. Moving a line
    /// here without moving it in Read would misread every later field.
    /// </summary>
    public static LevelData Write(TqBuffer packet) =>
        new()
        {
            Index = packet.ReadUInt8(),
            Name = packet.ReadString(),
            Description = packet.ReadString(),
            Lv = packet.ReadUInt8(),
            DevLv = packet.ReadUInt8(),
            Quality = packet.ReadUInt8(),
            FloorCount = packet.ReadUInt8(),
            FixNpcInfo = packet.ReadString(),
            RandomNpcInfo = packet.ReadString(),
            HeroFixNpcInfo = packet.ReadString(),
            HeroRandomNpcInfo = packet.ReadString(),
            SweepDropInfo = packet.ReadString(),
            HeroSweepDropInfo = packet.ReadString(),
            style = packet.ReadString(),
            FormGroup = packet.ReadString(),
            HeroFormGroup = packet.ReadString(),
            SweepBooty = packet.ReadList(BootyInfo.Write),
            BeginStroy = packet.ReadStrings(),
            WinnerStroy = packet.ReadStrings(),
            LoserStroy = packet.ReadStrings(),
        };

    /// <summary>
    /// Must mirror Write field by field, with the same widths, since no field is tagged in the
    /// packet.
    /// </summary>
    public static void Read(LevelData level, TqBuffer packet)
    {
        packet.Write(level.Index);
        packet.Write(level.Name);
        packet.Write(level.Description);
        packet.Write(level.Lv);
        packet.Write(level.DevLv);
        packet.Write(level.Quality);
        packet.Write(level.FloorCount);
        packet.Write(level.FixNpcInfo);
        packet.Write(level.RandomNpcInfo);
        packet.Write(level.HeroFixNpcInfo);
        packet.Write(level.HeroRandomNpcInfo);
        packet.Write(level.SweepDropInfo);
        packet.Write(level.HeroSweepDropInfo);
        packet.Write(level.style);
        packet.Write(level.FormGroup);
        packet.Write(level.HeroFormGroup);
        packet.WriteList(level.SweepBooty, BootyInfo.Read);
        packet.WriteStrings(level.BeginStroy);
        packet.WriteStrings(level.WinnerStroy);
        packet.WriteStrings(level.LoserStroy);
    }

    /// <summary>
    /// Picks a floor's value from lines of "floor#value" or "from-to#value". Only a range's upper end counts, so
    /// ranges in ascending order act as bands. Gives "" when no line matches.
    /// </summary>
    public static string parseNpcInfo(byte floor, string? info)
    {
        // The first match wins. With "1-3#A" and then "4-6#B", floor 2 gives A, floor 5 fails 5 <=
        // 3 and gives B, and floor 7 gives "". In the reverse order floor 2 would give B.
        foreach (var line in LevelText.Pieces(info, '\n'))
        {
            // A line without "#" is skipped, and a second "#" would end the value.
            if (line.Split('#') is [var range, var value, ..] && Covers(range, floor))
                return value;
        }
        return "";
    }

    public string GetFixNpcInfo(byte floor, bool isHero) => parseNpcInfo(floor, isHero ? HeroFixNpcInfo : FixNpcInfo);

    public string GetRandomNpcInfo(byte floor, bool isHero) =>
        parseNpcInfo(floor, isHero ? HeroRandomNpcInfo : RandomNpcInfo);

    public string GetFormGroup(byte floor) => parseNpcInfo(floor, FormGroup);

    public string GetHeroFormGroup(byte floor) => parseNpcInfo(floor, HeroFormGroup);

    /// <summary>Draws the booty from a text such as "AX2$300%B,CX1-3". An entry without a count is left out.</summary>
    public void SetSweepBootyInfo(string? info, Random random)
    {
        // Each draw replaces the last one, even when the new text yields nothing.
        SweepBooty.Clear();
        foreach (var entry in LevelText.Pieces(info, '$'))
        {
            // The first "X" ends the items, so no item name may contain one. "300%B,CX1-3" gives
            // the items "300%B,C" and the count text "1-3".
            if (entry.Split('X') is not [var items, var countText, ..])
                continue;

            var lottery = NameLottery.Parse(items);
            // Losing entries are dropped before an item or a count is drawn, so they add nothing
            // to the list.
            if (!lottery.Wins(random))
                continue;

            var count = LevelText.DrawCount(countText, random);
            SweepBooty.Add(new(lottery.Pick(random), count));
        }
    }

    /// <summary>
    /// A bound that is no number from 0 to 255 covers no floor: "1-300" never matches. A lone
    /// number must equal the floor, whereas "4-6" also covers floor 2.
    /// </summary>
    private static bool Covers(string range, byte floor) =>
        range.Split('-') is [_, var to, ..]
            ? byte.TryParse(to, out var last) && floor <= last
            : byte.TryParse(range, out var only) && floor == only;
}
