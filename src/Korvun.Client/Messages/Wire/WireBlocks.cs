using System.Globalization;

namespace Korvun.Client.Messages;

/// <summary>The blocks that many replies share.</summary>
public static class WireBlocks
{
    /// <summary>
    /// Reads a reward string with its items, credits it to the lord and shows it. The string says all that the lord
    /// gets, so the items that follow it are read past.
    /// </summary>
    public static void ApplyRewardBlock(this TqBuffer reply)
    {
        var rewards = reply.ReadString();
        reply.ReadList(ReadOwnedItem);
        CommunicationMsg.Instance().AddReward(rewards, showUI: true);
    }

    /// <summary>Reads an owned item and the template that follows it.</summary>
    public static InstItem ReadOwnedItem(this TqBuffer reply)
    {
        var item = InstItem.Write(reply);
        item.Item = BaseItem.Write(reply);
        return item;
    }

    /// <summary>Fills every slot with one of the lord's characters, or leaves it empty.</summary>
    public static void ReadFormationSlots(this TqBuffer reply, Span<InstCharacter?> slots)
    {
        foreach (ref var slot in slots)
            slot = reply.ReadOptional(from => InstCharacter.Write(from, Mansion.Lord.name));
    }

    /// <summary>Writes the seat and the name in each slot of a corps, empty ones included.</summary>
    public static void WriteSeats(this TqBuffer body, CorpsData corps)
    {
        foreach (var member in corps.MemberInfos)
        {
            body.Write(member.Index);
            body.Write(member.HeroName);
        }
    }

    /// <summary>Replaces the refined attributes of all of one lord's generals.</summary>
    public static void ApplyRandomAttTable(this TqBuffer reply, string owner)
    {
        var table = reply.ReadTextPairs();
        Mansion.RandomAttList.GetValueOrDefault(owner)?.Clear();
        Mansion.RandomAttList.TryAdd(owner, []);
        foreach (var (hero, attributes) in table)
            SetRandomAtt(owner, hero, attributes);
    }

    /// <summary>Stores one general's refined attributes, given as "物理攻击X35,生命X10". An empty text stores nothing.</summary>
    public static void SetRandomAtt(string owner, string hero, string attributes)
    {
        Mansion.RandomAttList.TryAdd(owner, []);
        if (attributes.Length == 0)
            return;

        var list = Mansion.RandomAttList[owner][hero] = [];
        foreach (var entry in attributes.Split(','))
        {
            if (entry.Split('X') is [var name, var text, ..] && int.TryParse(text, out var value))
                list.Add((name, value));
        }
    }

    /// <summary>Reads a four-byte count and that many keys and values. Of equal keys the later wins.</summary>
    public static Dictionary<string, string> ReadTextPairs(this TqBuffer reply)
    {
        var pairs = new Dictionary<string, string>();
        for (var left = reply.ReadCount32(minEntrySize: 2 * sizeof(int)); left > 0; left--)
            pairs[reply.ReadString()] = reply.ReadString();
        return pairs;
    }

    /// <summary>Reads a date sent as text; one that does not parse gives <paramref name="fallback"/>.</summary>
    public static DateTime ReadDateText(this TqBuffer reply, DateTime fallback) =>
        ParseDate(reply.ReadString(), fallback);

    public static DateTime ParseDate(string text, DateTime fallback) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date) ? date : fallback;
}
