namespace Korvun.LocalServer.Mail;

/// <summary>One mail. Its date is its identity within the mailbox.</summary>
internal sealed record Letter(DateTime Date, string? FromLord, string Title, string Text)
{
    /// <summary>A reward string; "" when there is none or it has been taken.</summary>
    public string Attachment { get; set; } = "";
    public bool IsRead { get; set; }
}
