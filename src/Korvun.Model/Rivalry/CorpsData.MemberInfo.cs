using Korvun.Net;

namespace Korvun.Model;

public sealed partial class CorpsData
{
    /// <summary>One slot of a corps.</summary>
    public sealed record MemberInfo
    {
        /// <summary>The seat on the formation grid.</summary>
        public byte Index { get; set; } = NoSeat;
        public string HeroName { get; set; } = "";

        /// <summary>A slot may arrive with only the name, which is then looked up among the lord's generals.</summary>
        public InstCharacter? Hero { get; set; }

        public static MemberInfo Write(TqBuffer packet, string ownerName) =>
            new()
            {
                Index = packet.ReadUInt8(),
                HeroName = packet.ReadString(),
                Hero = packet.ReadOptional(p => InstCharacter.Write(p, ownerName)),
            };

        public static void Read(MemberInfo member, TqBuffer packet)
        {
            packet.Write(member.Index);
            packet.Write(member.HeroName);
            packet.WriteOptional(member.Hero, InstCharacter.Read);
        }

        internal void Clear() => (Index, HeroName, Hero) = (NoSeat, "", null);
    }
}
