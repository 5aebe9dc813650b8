/*
 * Carries one defended floor of a mansion through a TqBuffer in both directions. The method names
 * run against the flow of data: Write takes a floor out of the packet, and Read puts one into it.
 * Both go through the same fields in the same order, then hand the two lists to a pair of entry
 * methods each: the private ones here for defenders, those of BaseStage for drops.
 */
using Korvun.Net;

namespace Korvun.Model;

public partial class Mansion
{
    /// <summary>One defended floor of a mansion: its limits, what stands on it and what that drops.</summary>
    public sealed class DefendInfo
    {
        public byte Floor { get; set; }
        public byte FreeRandomCount { get; set; } = 1;
        public byte MaxCount { get; set; } = 6;
        public byte CurCount { get; set; }
        public ushort GoldHeroCount { get; set; }
        public ushort GoldGuardCount { get; set; }
        public ushort GoldGearCount { get; set; }
        public byte MaxHeroCount { get; set; } = 1;
        public byte MaxGuardCount { get; set; } = 6;
        public byte MaxGearCount { get; set; } = 3;
        /// <summary>
        /// Both lists hold NpcInfo, but their entries travel in different layouts, so the parse and
        /// append methods of one list cannot serve the other.
        /// </summary>
        public List<BaseStage.NpcInfo> NpcInfos { get; set; } = [];
        public List<BaseStage.NpcInfo> DropInfos { get; set; } = [];

        /// <summary>
        /// Initialisers run from top to bottom, so their order is the wire layout. The ten numbers
        /// take 13 bytes: four single bytes, three pairs, three single bytes.
        /// </summary>
        public static DefendInfo Write(TqBuffer packet) =>
            new()
            {
                Floor = packet.ReadUInt8(),
                FreeRandomCount = packet.ReadUInt8(),
                MaxCount = packet.ReadUInt8(),
                CurCount = packet.ReadUInt8(),
                GoldHeroCount = packet.ReadUInt16(),
                GoldGuardCount = packet.ReadUInt16(),
                GoldGearCount = packet.ReadUInt16(),
                MaxHeroCount = packet.ReadUInt8(),
                MaxGuardCount = packet.ReadUInt8(),
                MaxGearCount = packet.ReadUInt8(),
                NpcInfos = packet.ReadList(ParseDefender),
                DropInfos = packet.ReadList(BaseStage.ParseDrop),
            };

        /// <summary>
        /// The type of each property decides how wide its value is written; changing one means
        /// changing its reader in Write too.
        /// </summary>
        public static void Read(DefendInfo floor, TqBuffer packet)
        {
            packet.Write(floor.Floor);
            packet.Write(floor.FreeRandomCount);
            packet.Write(floor.MaxCount);
            packet.Write(floor.CurCount);
            packet.Write(floor.GoldHeroCount);
            packet.Write(floor.GoldGuardCount);
            packet.Write(floor.GoldGearCount);
            packet.Write(floor.MaxHeroCount);
            packet.Write(floor.MaxGuardCount);
            packet.Write(floor.MaxGearCount);
            packet.WriteList(floor.NpcInfos, AppendDefender);
            packet.WriteList(floor.DropInfos, BaseStage.AppendDrop);
        }

        /// <summary>
        /// Constructor arguments are evaluated from left to right and the initialiser after them,
        /// which gives index, name, type, dropIndex, as AppendDefender writes them.
        /// </summary>
        private static BaseStage.NpcInfo ParseDefender(TqBuffer packet) =>
            new(packet.ReadUInt8(), packet.ReadString(), packet.ReadEnum<BaseStage.NPC_TYPE>())
            {
                dropIndex = packet.ReadUInt8(),
            };

        private static void AppendDefender(BaseStage.NpcInfo defender, TqBuffer packet)
        {
            packet.Write(defender.index);
            packet.Write(defender.name);
            packet.WriteEnum(defender.type);
            packet.Write(defender.dropIndex);
        }
    }
}
