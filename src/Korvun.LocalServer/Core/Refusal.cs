using System.Diagnostics.CodeAnalysis;

namespace Korvun.LocalServer.Core;

/// <summary>Ends a request with a result code. All that the handler has changed or pushed is dropped.</summary>
internal sealed class Refusal : Exception
{
    private Refusal(MSG_ERROR code, string text)
        : base($"{code} {text}") => (Code, Text) = (code, text);

    public MSG_ERROR Code { get; }

    /// <summary>Shown in place of the code's own text, unless it is empty.</summary>
    public string Text { get; }

    /// <summary>When more than zero, the packet may instead be held this long and handled again.</summary>
    public TimeSpan RetryAfter { get; private init; }

    public static Refusal Refuse(MSG_ERROR code, string text = "") => new(code, text);

    /// <summary>A refusal that need not be sent if the packet can wait, unanswered, until it would be taken.</summary>
    public static Refusal Later(TimeSpan retryAfter, MSG_ERROR code, string text = "") =>
        new(code, text) { RetryAfter = retryAfter };

    public static void Require([DoesNotReturnIf(false)] bool condition, MSG_ERROR code, string text = "")
    {
        if (!condition)
            throw Refuse(code, text);
    }
}
