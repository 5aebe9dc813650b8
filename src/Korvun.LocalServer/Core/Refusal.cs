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

    public static Refusal Refuse(MSG_ERROR code, string text = "") => new(code, text);

    public static void Require([DoesNotReturnIf(false)] bool condition, MSG_ERROR code, string text = "")
    {
        if (!condition)
            throw Refuse(code, text);
    }
}
