/*
 * Moves a lord's state between a Mansion and the packets of a login. The methods named Write parse
 * a packet and those named Read fill one, and each pair must agree on order and width, since no
 * field names travel. WriteBaseData creates the lord, and the other three parsers fill that same
 * object. The private helpers handle single entries of the counted tables, the gear stock and the
 * lord skills.
 */
using Korvun.Net;

namespace Korvun.Model;

// The four records of a login, in the order they must arrive: base data, stock, characters, the rest.
public partial class Mansion
{
    /// <summary>Parses the base data into a new lord.</summary>
    public static Mansion WriteBaseData(TqBuffer packet) =>
        new()
        {
            cid = packet.ReadString(),
            name = packet.ReadString(),
            lv = packet.ReadUInt8(),
            exp = packet.ReadUInt32(),
            expMax = packet.ReadUInt32(),
            money = packet.ReadUInt64(),
            gold = packet.ReadUInt64(),
            expPill = packet.ReadUInt64(),
            heroToken = packet.ReadUInt32(),
            heroPoint = packet.ReadUInt32(),
            heroCount = packet.ReadUInt8(),
            mmCount = packet.ReadUInt8(),
            developRes = packet.ReadInt32(),
            BuyDefendFloorCount = packet.ReadUInt8(),
            cureProductivity = packet.ReadUInt16(),
        };

    /// <summary>
    /// Mirrors WriteBaseData field by field. The property types set the widths, so turning lv from
    /// a byte into an int here would shift everything that WriteBaseData reads after it.
    /// </summary>
    public static void ReadBaseData(Mansion lord, TqBuffer packet)
    {
        packet.Write(lord.cid);
        packet.Write(lord.name);
        packet.Write(lord.lv);
        packet.Write(lord.exp);
        packet.Write(lord.expMax);
        packet.Write(lord.money);
        packet.Write(lord.gold);
        packet.Write(lord.expPill);
        packet.Write(lord.heroToken);
        packet.Write(lord.heroPoint);
        packet.Write(lord.heroCount);
        packet.Write(lord.mmCount);
        packet.Write(lord.developRes);
        packet.Write(lord.BuyDefendFloorCount);
        packet.Write(lord.cureProductivity);
    }

    /// <summary>Parses the gear stock, which it replaces, and the fragments, which join those held.</summary>
    public static void WriteEquipData(Mansion lord, TqBuffer packet)
    {
        // The table has no setter, so it is emptied in place. Without this, gear missing from the
        // packet would stay in stock.
        lord.EquipList.Clear();
        foreach (var (name, count) in packet.ReadList(p => (p.ReadString(), p.ReadString())))
            lord.EquipList[name] = count;
        // Nothing is cleared here: a fragment the packet doesn't name stays, and one it names gets
        // a new entry.
        ParseCounts(lord.SynthesisItemInfos, packet);
    }

    public static void ReadEquipData(Mansion lord, TqBuffer packet)
    {
        packet.WriteList(lord.EquipList, SerialiseStock);
        packet.WriteList(lord.SynthesisItemInfos.Values, SerialiseCount);
    }

    /// <summary>Parses the generals, girls and souls into the lord.</summary>
    public static void WriteCharacterData(Mansion lord, TqBuffer packet)
    {
        // Generals and girls share one entry format, so only the order of the lists tells them
        // apart.
        packet.ReadList(ParseCharacter).ForEach(lord.AddHero);
        packet.ReadList(ParseCharacter).ForEach(lord.AddServant);
        ParseCounts(lord.HeroSoulInfos, packet);

        // Hands the lord's name to each character, so the base data must have been parsed before;
        // until then the name is empty.
        InstCharacter ParseCharacter(TqBuffer from) => InstCharacter.Write(from, lord.name);
    }

    public static void ReadCharacterData(Mansion lord, TqBuffer packet)
    {
        packet.WriteList(lord.HeroNpces.Values, InstCharacter.Read);
        packet.WriteList(lord.ServantNpces.Values, InstCharacter.Read);
        packet.WriteList(lord.HeroSoulInfos.Values, SerialiseCount);
    }

    /// <summary>Parses the rest of the snapshot into the lord, who must already have the girls it names.</summary>
    public static Mansion Write(Mansion lord, TqBuffer packet)
    {
        // The count is read once, as the 32-bit int that Read writes. It counts strings in the
        // packet, so a repeated name is still consumed although the set keeps it once.
        for (var left = packet.ReadCount32(minEntrySize: sizeof(int)); left > 0; left--)
            lord.FriendsList.Add(packet.ReadString());

        // Held in a local so that only the new letters are counted: three letters of which one is
        // read add 2 to the unread count. Mail and skills are appended, so a second call on the
        // same lord would list them twice.
        var mail = packet.ReadList(EmailData.Write);
        lord.EmailList.AddRange(mail);
        lord.unreadedEmailCount += (uint)mail.Count(letter => !letter.hasRead);

        lord.SkillList.AddRange(packet.ReadList(ParseLordSkill));
        lord.curHostSkill = packet.ReadString();
        // The seats travel without a count. Read writes the whole Formation, so it must hold
        // exactly FormationSize entries, or all that follows is misread.
        for (var seat = 0; seat < FormationSize; seat++)
            lord.Formation[seat] = packet.ReadString();
        lord.SetMMFormation(packet.ReadStrings());

        lord.CurVipInfo = VipInfo.Write(packet);
        lord.actionData = ActionData.Write(packet);
        lord.Statistics = StatisticsData.Write(packet);
        lord.PillDevice = HouseDevice.Write(packet);
        lord.pveStageInfo = PvEStageInfo.Write(packet);
        return lord;
    }

    /// <summary>
    /// The caller's single instant goes to the VIP, stamina and pill device records, so all three
    /// are written against the same moment.
    /// </summary>
    public static void Read(Mansion lord, TqBuffer packet, DateTime now)
    {
        packet.Write(lord.FriendsList.Count);
        foreach (var friend in lord.FriendsList)
            packet.Write(friend);

        packet.WriteList(lord.EmailList, EmailData.Read);
        packet.WriteList(lord.SkillList, SerialiseLordSkill);
        packet.Write(lord.curHostSkill);
        foreach (var seat in lord.Formation)
            packet.Write(seat);
        // Girls go out by name alone; SetMMFormation gets these names on the other side.
        packet.WriteStrings(lord.MMFormation.Select(girl => girl.name));

        VipInfo.Read(lord.CurVipInfo, packet, now);
        ActionData.Read(lord.actionData, packet, now);
        StatisticsData.Read(lord.Statistics, packet);
        HouseDevice.Read(lord.PillDevice, packet, now);
        PvEStageInfo.Read(lord.pveStageInfo, packet);
    }

    /// <summary>
    /// Only name and count travel, so a parsed entry has unlock false and unuseCount 0. When a name
    /// occurs twice, the later entry wins.
    /// </summary>
    private static void ParseCounts(Dictionary<string, GuardInfo> table, TqBuffer packet)
    {
        foreach (var entry in packet.ReadList(p => new GuardInfo { name = p.ReadString(), count = p.ReadUInt32() }))
            table[entry.name] = entry;
    }

    private static void SerialiseCount(GuardInfo entry, TqBuffer packet)
    {
        packet.Write(entry.name);
        packet.Write(entry.count);
    }

    private static void SerialiseStock(KeyValuePair<string, string> stock, TqBuffer packet)
    {
        packet.Write(stock.Key);
        packet.Write(stock.Value);
    }

    /// <summary>
    /// The template comes first, then the lord's own item, which is linked to the parsed template
    /// and not to the one in HostSkillList. A skill missing from that list just leaves it
    /// unchanged.
    /// </summary>
    private static InstItem ParseLordSkill(TqBuffer packet)
    {
        var template = BaseEquip.WriteEquip(packet);
        var skill = InstItem.Write(packet);
        skill.Item = template;
        // The battle reads a lord skill's level from the shared template.
        BaseItem.HostSkillList.GetValueOrDefault(template.name)?.Lv = skill.Lv;
        return skill;
    }

    private static void SerialiseLordSkill(InstItem skill, TqBuffer packet)
    {
        // The template is checked before any byte of this skill is written, but entries ahead of
        // it are already in the packet when this throws.
        BaseEquip.Read(skill.Skill ?? throw new ArgumentException("A lord skill has no skill template."), packet);
        InstItem.Read(skill, packet);
    }
}
