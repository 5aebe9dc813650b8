/*
 * Pairs an item name with a count of at most 65535; SynthesisData hands Write and Read to its list
 * calls to parse and serialise each entry.
 */
using Korvun.Net;

namespace Korvun.Model;

public partial class SynthesisData
{
    /// <summary>An item that a recipe consumes besides its fragments.</summary>
    public record struct MaterialInfo(string item, ushort count)
    {
        internal static MaterialInfo Write(TqBuffer packet) => new(packet.ReadString(), packet.ReadUInt16());

        internal static void Read(MaterialInfo material, TqBuffer packet)
        {
            packet.Write(material.item);
            packet.Write(material.count);
        }
    }
}
