/*
 * Describes a tower floor, moves it through packets and picks out what belongs to one of its
 * boards. Write builds the object from a packet and Read puts it into one, both in the same field
 * order. The getters hand the matching text to LevelData.parseNpcInfo, so the tower follows the
 * campaign's line format and its first-match rule. Unlike a campaign level, it has no second set
 * of texts for elite mode.
 */
using Korvun.Net;

namespace Korvun.Model;

/// <summary>One floor of the endless tower, as the tower screen shows it.</summary>
public sealed class TowerData
{
    public string Style { get; set; } = "";

    /// <summary>The tower floor's number.</summary>
    public byte Index { get; set; }
    public byte UnlockLv { get; set; }
    public byte Lv { get; set; }
    public byte DevLv { get; set; }
    public byte Quality { get; set; }

    /// <summary>How many boards this tower floor has.</summary>
    public byte FloorCount { get; set; }

    /// <summary>A limit such as "总回合X30".</summary>
    public string WinCondition { get; set; } = "";
    /// <summary>
    /// Two bytes, as is RewardOfDay, so neither can exceed 65535.
    /// </summary>
    public ushort RewardOfPass { get; set; }
    public ushort RewardOfDay { get; set; }
    public string FixNpcInfo { get; set; } = "";
    public string RandomNpcInfo { get; set; } = "";
    public string FixDropInfo { get; set; } = "";
    public string RandomDropInfo { get; set; } = "";
    public string FormGroup { get; set; } = "";

    /// <summary>
    /// The order of these lines is the order in the packet. It begins with Style, unlike LevelData,
    /// which begins with its Index.
    /// </summary>
    public static TowerData Write(TqBuffer packet) =>
        new()
        {
            Style = packet.ReadString(),
            Index = packet.ReadUInt8(),
            UnlockLv = packet.ReadUInt8(),
            Lv = packet.ReadUInt8(),
            DevLv = packet.ReadUInt8(),
            Quality = packet.ReadUInt8(),
            FloorCount = packet.ReadUInt8(),
            WinCondition = packet.ReadString(),
            RewardOfPass = packet.ReadUInt16(),
            RewardOfDay = packet.ReadUInt16(),
            FixNpcInfo = packet.ReadString(),
            RandomNpcInfo = packet.ReadString(),
            FixDropInfo = packet.ReadString(),
            RandomDropInfo = packet.ReadString(),
            FormGroup = packet.ReadString(),
        };

    /// <summary>
    /// Must stay in step with Write, as a field missing on one side shifts all that follow.
    /// </summary>
    public static void Read(TowerData tower, TqBuffer packet)
    {
        packet.Write(tower.Style);
        packet.Write(tower.Index);
        packet.Write(tower.UnlockLv);
        packet.Write(tower.Lv);
        packet.Write(tower.DevLv);
        packet.Write(tower.Quality);
        packet.Write(tower.FloorCount);
        packet.Write(tower.WinCondition);
        packet.Write(tower.RewardOfPass);
        packet.Write(tower.RewardOfDay);
        packet.Write(tower.FixNpcInfo);
        packet.Write(tower.RandomNpcInfo);
        packet.Write(tower.FixDropInfo);
        packet.Write(tower.RandomDropInfo);
        packet.Write(tower.FormGroup);
    }

    /// <summary>
    /// The floor is looked up in this tower floor's own text, so it means a board within it and not
    /// Index. With "1-2#A" and then "3#B", board 2 gives A, board 3 gives B and board 4 gives "".
    /// </summary>
    public string GetFixNpcInfo(byte floor) => LevelData.parseNpcInfo(floor, FixNpcInfo);

    public string GetRandomNpcInfo(byte floor) => LevelData.parseNpcInfo(floor, RandomNpcInfo);

    public string GetFixDropInfo(byte floor) => LevelData.parseNpcInfo(floor, FixDropInfo);

    public string GetRandomDropInfo(byte floor) => LevelData.parseNpcInfo(floor, RandomDropInfo);

    public string GetFormGroup(byte floor) => LevelData.parseNpcInfo(floor, FormGroup);
}
