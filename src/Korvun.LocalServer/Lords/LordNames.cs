namespace Korvun.LocalServer.Lords;

/// <summary>Which names a lord may have, and names to suggest.</summary>
internal static class LordNames
{
    private const int MaxLength = 12;
    private const int MaxSuggestions = 50;

    private static readonly string[] Surnames =
        "赵 钱 孙 周 郑 沈 韩 杨 秦 许 何 苏 陆 萧 顾 孟 叶 楚 林 谢 诸葛 司马 上官 慕容 欧阳 夏侯 公孙".Split(' ');
    private static readonly string[] MaleNames =
        "子龙 伯言 文远 仲谋 云长 公明 元直 长风 怀远 定国 承志 鸿飞 凌霄 破军 景行 天策 望川 星河 慎之 无忌".Split(
            ' '
        );
    private static readonly string[] FemaleNames =
        "婉儿 若兰 清照 月华 映雪 含烟 昭容 采薇 灵犀 芷柔 云裳 听雨 紫菱 初晴 青鸾 疏影 玉衡 南枝 明珠 念慈".Split(
            ' '
        );

    /// <summary>Letters and digits only: names travel inside joined texts, chat lines and colour mark-up.</summary>
    public static bool IsAllowed(GameData data, string name) =>
        name.Length is > 0 and <= MaxLength
        && name.All(unit => char.IsLetterOrDigit(unit) || unit == '_')
        && !data.BannedWords.Any(name.Contains);

    /// <summary>A name that is free, unless nearly all are taken.</summary>
    public static string Suggest(Transaction transaction, bool isMale)
    {
        var name = Draw();
        for (var tries = 1; tries < MaxSuggestions && !IsUsable(); tries++)
            name = Draw();
        return name;

        bool IsUsable() => IsAllowed(transaction.Data, name) && transaction.FindLord(name) is null;
        string Draw() => transaction.Random.Pick(Surnames) + transaction.Random.Pick(isMale ? MaleNames : FemaleNames);
    }
}
