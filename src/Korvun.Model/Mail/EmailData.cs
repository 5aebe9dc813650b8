using Korvun.Net;

namespace Korvun.Model;

/// <summary>A mail in the lord's box, from the system or from another player, perhaps with gifts attached.</summary>
public sealed partial class EmailData
{
    /// <summary>Separates a fetched body from the reward string that is attached to it.</summary>
    public const string AttachmentMarker = "$$$附件$$$";

    /// <summary>The most that a player may write.</summary>
    public const int MaxTextLength = 120;

    public EMAIL_TYPE emailType { get; set; } = EMAIL_TYPE.玩家;

    /// <summary>Also the mail's identity in requests.</summary>
    public DateTime sendDate { get; set; }
    public string senderName { get; set; } = "";
    public string title { get; set; } = "";

    /// <summary>The body, which may stay empty until the mail is opened.</summary>
    public string context { get; set; } = "";
    public bool hasRead { get; set; }
    public List<GiftData> giftList { get; set; } = [];

    public static EmailData Write(TqBuffer packet) =>
        new()
        {
            emailType = packet.ReadEnum<EMAIL_TYPE>(),
            sendDate = packet.ReadDate(),
            senderName = packet.ReadString(),
            title = packet.ReadString(),
            context = packet.ReadString(),
            hasRead = packet.ReadBool(),
            giftList = packet.ReadList(GiftData.Write),
        };

    public static void Read(EmailData mail, TqBuffer packet)
    {
        packet.WriteEnum(mail.emailType);
        packet.WriteDate(mail.sendDate);
        packet.Write(mail.senderName);
        packet.Write(mail.title);
        packet.Write(mail.context);
        packet.Write(mail.hasRead);
        packet.WriteList(mail.giftList, GiftData.Read);
    }

    /// <summary>Takes a fetched body. Its attachment replaces the listed gifts, with the reward as the key.</summary>
    public void ParseContext(string text)
    {
        giftList.Clear();
        var marker = text.LastIndexOf(AttachmentMarker, StringComparison.Ordinal);
        if (marker < 0)
        {
            context = text;
            return;
        }

        context = text[..marker];
        var attachment = text[(marker + AttachmentMarker.Length)..];
        if (attachment != "")
            giftList.Add(new GiftData { key = attachment });
    }
}
