namespace Korvun.LocalServer.Notices;

/// <summary>What one player writes for others to read.</summary>
internal static class PlayerText
{
    /// <summary>Reads a text without its control characters, and refuses one that is blank or too long.</summary>
    public static string Read(TqBuffer body, int maxLength)
    {
        var text = string.Concat(body.ReadString().Where(unit => !char.IsControl(unit))).Trim();
        Require(text != "", DATA_ERROR, "内容不能为空!");
        Require(text.Length <= maxLength, DATA_ERROR, "内容太长了!");
        return text;
    }
}
