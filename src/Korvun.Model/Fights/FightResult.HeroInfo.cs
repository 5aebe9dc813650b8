/*
 * Carries a general's name and remaining health as a string and then a 32-bit integer; Write
 * parses the pair, Read serialises it.
 */
using Korvun.Net;

namespace Korvun.Model;

public partial class FightResult
{
    /// <summary>A general and the health that is left.</summary>
    public readonly record struct HeroInfo(string name, int HP)
    {
        public static HeroInfo Write(TqBuffer packet) => new(packet.ReadString(), packet.ReadInt32());

        public static void Read(HeroInfo hero, TqBuffer packet)
        {
            packet.Write(hero.name);
            packet.Write(hero.HP);
        }
    }
}
