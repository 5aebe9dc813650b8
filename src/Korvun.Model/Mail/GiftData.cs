using Korvun.Net;

namespace Korvun.Model;

/// <summary>A mail's attachment or one gift of a campaign.</summary>
public sealed class GiftData
{
    public string key { get; set; } = "";
    public string name { get; set; } = "";

    /// <summary>What the campaign asks for: a day, a lord level, a rank, a recruit count or a strength.</summary>
    public int useValue { get; set; }
    public string reward { get; set; } = "";

    public static GiftData Write(TqBuffer packet) =>
        new()
        {
            key = packet.ReadString(),
            name = packet.ReadString(),
            useValue = packet.ReadInt32(),
            reward = packet.ReadString(),
        };

    public static void Read(GiftData gift, TqBuffer packet)
    {
        packet.Write(gift.key);
        packet.Write(gift.name);
        packet.Write(gift.useValue);
        packet.Write(gift.reward);
    }
}
