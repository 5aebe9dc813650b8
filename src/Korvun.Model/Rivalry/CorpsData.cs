using Korvun.Net;

namespace Korvun.Model;

/// <summary>Up to five generals who fight an automatic team battle together.</summary>
public sealed partial class CorpsData
{
    public const int MemberCount = 5;
    public const int TopCount = 10;
    public const byte NoSeat = 255;

    public uint Rank { get; set; }
    public int Points { get; set; }

    /// <summary>The formation item that gives the corps its bonus.</summary>
    public string RaceFormName { get; set; } = "";
    public MemberInfo[] MemberInfos { get; set; } = Slots.Of(MemberCount, () => new MemberInfo());

    /// <summary>The rivals to race. Like the top ten, they come in a reply of their own.</summary>
    public List<CorpsRank> Ranking { get; set; } = [];
    public CorpsRank?[] Rank10 { get; set; } = new CorpsRank?[TopCount];

    public bool IsEmpty => Array.TrueForAll(MemberInfos, member => member.Hero is null);

    public static CorpsData Write(TqBuffer packet, string ownerName) =>
        new()
        {
            Rank = packet.ReadUInt32(),
            Points = packet.ReadInt32(),
            RaceFormName = packet.ReadString(),
            MemberInfos = Slots.Of(MemberCount, () => MemberInfo.Write(packet, ownerName)),
        };

    public static void Read(CorpsData corps, TqBuffer packet)
    {
        packet.Write(corps.Rank);
        packet.Write(corps.Points);
        packet.Write(corps.RaceFormName);
        foreach (var member in corps.MemberInfos)
            MemberInfo.Read(member, packet);
    }

    public void Reset()
    {
        foreach (var member in MemberInfos)
            member.Clear();
    }

    /// <summary>Seats a general in the first free slot, unless one of that name is in the corps already.</summary>
    public bool AddMember(byte index, InstCharacter? hero)
    {
        if (hero is null || MemberInfos.Any(member => member.Hero?.name == hero.name))
            return false;
        if (Array.Find(MemberInfos, member => member.Hero is null) is not { } slot)
            return false;

        slot.Index = index;
        slot.HeroName = hero.name;
        slot.Hero = hero;
        return true;
    }

    /// <summary>Takes this very general out and returns the seat that is now free, or 0 for a stranger.</summary>
    public byte RemoveMember(InstCharacter? hero)
    {
        if (SlotOf(hero) is not { } slot)
            return 0;

        var seat = slot.Index;
        slot.Clear();
        return seat;
    }

    public byte GetMemberIndex(InstCharacter? hero) => SlotOf(hero)?.Index ?? NoSeat;

    /// <summary>A copy to edit: it has slots of its own, but shares the generals and the ranking.</summary>
    public CorpsData Clone() =>
        new()
        {
            Rank = Rank,
            Points = Points,
            RaceFormName = RaceFormName,
            MemberInfos = [.. MemberInfos.Select(member => member with { })],
            Ranking = Ranking,
        };

    private MemberInfo? SlotOf(InstCharacter? hero) =>
        hero is null ? null : Array.Find(MemberInfos, member => ReferenceEquals(member.Hero, hero));
}
