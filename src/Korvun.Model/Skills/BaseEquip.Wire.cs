/*
 * Turns a skill template into packet bytes and back: WriteEquip builds a skill out of a packet and
 * Read puts one into it, so the names run opposite to what happens to the packet. Both pass
 * through identity, item type, shop fields and the skill's own settings, then an effect count that
 * decides whether casting fields and effects follow. Fields carry no tags, so the two directions
 * must agree in order and width and be changed together.
 */
using Korvun.Net;

namespace Korvun.Model;

public partial class BaseEquip
{
    /// <summary>Parses a skill template. One without effects ends before its trigger and cooldown.</summary>
    public static BaseEquip WriteEquip(TqBuffer packet)
    {
        var skill = ParseIdentity<BaseEquip>(packet);
        skill.itemType = packet.ReadEnum<ITEM_TYPE>();
        skill.ParseShopFields(packet);
        skill.skillType = packet.ReadEnum<TYPE>();
        skill.SkillDuration = packet.ReadUInt8();
        skill.PassiveSkillType = packet.ReadEnum<PASSIVESKILL_TYPE>();
        skill.delayCast = packet.ReadFloat();
        var effectCount = packet.ReadCount8();
        // The casting fields are absent from such a packet, so they keep their defaults; reading
        // on would consume bytes that do not belong to this skill.
        if (effectCount == 0)
            return skill;

        skill.ParseCasting(packet);
        // Checking Remaining ends the loop when the packet runs out: a count of 3 with bytes for
        // only two effects yields two.
        for (var left = effectCount; left > 0 && packet.Remaining > 0; left--)
            skill.effects.Add(Effect.Write(packet));
        return skill;
    }

    public static void Read(BaseEquip skill, TqBuffer packet)
    {
        skill.SerialiseIdentity(packet);
        packet.WriteEnum(skill.itemType);
        skill.SerialiseShopFields(packet);
        packet.WriteEnum(skill.skillType);
        packet.Write(skill.SkillDuration);
        packet.WriteEnum(skill.PassiveSkillType);
        packet.Write(skill.delayCast);
        // A count is one byte, so effects past the 255th are left out, as in every list.
        var effects = skill.effects.Take(byte.MaxValue).ToList();
        packet.Write((byte)effects.Count);
        // WriteEquip stops at the same point, so a skill with spend 30 but no effects comes back
        // with spend 0.
        if (effects.Count == 0)
            return;

        skill.SerialiseCasting(packet);
        foreach (var effect in effects)
            Effect.Read(effect, packet);
    }

    private void ParseCasting(TqBuffer packet)
    {
        unlockLv = packet.ReadUInt8();
        castTargetType = packet.ReadEnum<TARGETTYPE>();
        condition = packet.ReadEnum<EFFECTCONDITION>();
        conditionValue = packet.ReadUInt16();
        spend = packet.ReadUInt16();
        fx = packet.ReadString();
        Cooldown = packet.ReadUInt8();
        useCount = packet.ReadUInt8();
        cooldownGrowth = packet.ReadUInt8();
        spendGrowth = packet.ReadUInt8();
        initCooldown = packet.ReadUInt8();
        initSpend = packet.ReadUInt16();
    }

    private void SerialiseCasting(TqBuffer packet)
    {
        packet.Write(unlockLv);
        packet.WriteEnum(castTargetType);
        packet.WriteEnum(condition);
        packet.Write(conditionValue);
        packet.Write(spend);
        packet.Write(fx);
        packet.Write(Cooldown);
        packet.Write(useCount);
        packet.Write(cooldownGrowth);
        packet.Write(spendGrowth);
        packet.Write(initCooldown);
        packet.Write(initSpend);
    }
}
