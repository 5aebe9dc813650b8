/*
 * Holds the single instance of this message family, the lists of notices and chat lines, and the
 * crediting of reward strings. AddReward splits a string into names and counts, and Credit routes
 * each pair to the right balance or collection. The pushes handled here extend the notices and
 * replace the sign-in and achievement data.
 */
namespace Korvun.Client.Messages;

/// <summary>The messages of chat, sign-in, friends, mail, achievements, notices and gifts: ids 4000 to 4030.</summary>
public sealed partial class CommunicationMsg : MessageFamily
{
    private static readonly CommunicationMsg mInstance = new();

    private CommunicationMsg() { }

    /// <summary>The notices that the lobby scrolls through.</summary>
    public List<string> BroadcastSystemList { get; } = [];

    /// <summary>The lines of the world chat.</summary>
    public List<string> BroadcastUserList { get; } = [];

    public static CommunicationMsg Instance() => mInstance;

    public void SubmitGetBroadcastSystem() => Message(MsgId.BROADCAST_SYSTEM);

    /// <summary>Credits a reward string to the lord.</summary>
    public void AddReward(string? rewardInfo, bool showUI)
    {
        if (string.IsNullOrEmpty(rewardInfo))
            return;

        foreach (var (name, count) in RewardEntry.Parse(rewardInfo))
            Credit(name, count);
        // The screen gets the whole string once, after all its entries have been credited.
        if (showUI)
            UIReward.Instance?.ShowReward(rewardInfo);
    }

    /// <summary>
    /// The order of the tests matters: exact names come first, then parts of names, then the item
    /// and character tables. An item whose name contains 宝石 would thus count as gold and never
    /// reach ItemList. For a general the count is his grade, so 3 adds one general of grade 3. A
    /// name that matches nothing credits nothing.
    /// </summary>
    private static void Credit(string name, uint count)
    {
        if (name == "黄金")
            Lord.money += count;
        else if (name == "仙石")
            Lord.expPill += count;
        else if (name.Contains("将魂"))
            Lord.AddHeroSoul(name, count);
        else if (name.Contains("宝石"))
            Lord.gold += count;
        else if (name.Contains("点券"))
            Lord.heroPoint += count;
        else if (name.Contains("体力"))
            Lord.actionData.curNum += count;
        else if (BaseItem.ItemList.ContainsKey(name))
            Lord.AddEquip(name, (int)count);
        else if (BaseCharacter.CharacterList.TryGetValue(name, out var template))
            Lord.AddHero(NewGeneral(template, grade: (byte)count));
    }

    private static InstCharacter NewGeneral(BaseCharacter template, byte grade)
    {
        var general = new InstCharacter();
        general.Create(template);
        general.QualityUp(grade, template);
        return general;
    }

    /// <summary>
    /// Appends to the notices, whereas the reply to the mail list replaces them.
    /// </summary>
    [Handles(MsgId.BROADCAST_SYSTEM)]
    internal void OnParseBroadcastSystem(TqNwkPacket push) => BroadcastSystemList.AddRange(push.ReadStrings());

    [Handles(MsgId.UPDATE_COMMUNICATION_DATA)]
    internal static void OnParseUpdateCommunicationData(TqNwkPacket push)
    {
        // Both tables come from the same packet, so the sign-in data has to be read first.
        SignInData.InstData = SignInData.Write(push);
        Lord.AchievementList = AchievementInfo.Write(push);
    }
}
