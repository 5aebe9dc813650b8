using Korvun.LocalServer.Mail;

namespace Korvun.LocalServer;

internal sealed partial class LordSave
{
    /// <summary>Oldest first.</summary>
    public List<Letter> Letters { get; } = [];

    /// <summary>The date of the newest letter ever received, even if it has been deleted.</summary>
    public DateTime LastLetterDate { get; set; }
}
