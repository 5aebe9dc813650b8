using Korvun.Net;

namespace Korvun.Model;

public partial class BaseEquip
{
    /// <summary>Parses a skill template. One without effects ends before its trigger and cooldown.</summary>
    public static BaseEquip WriteEquip(TqBuffer packet)
    {
        var skill = ParseIdentity<BaseEquip>(packet);
        skill.itemType = (ITEM_TYPE)packet.ReadUInt32();
        skill.ParseShopFields(packet);
        skill.skillType = (TYPE)packet.ReadUInt32();
        skill.SkillDuration = packet.ReadUInt8();
        skill.PassiveSkillType = (PASSIVESKILL_TYPE)packet.ReadUInt32();
        skill.delayCast = packet.ReadFloat();
        var effectCount = packet.ReadUInt8();
        if (effectCount == 0)
            return skill;

        skill.ParseCasting(packet);
        for (var i = 0; i < effectCount; i++)
            skill.effects.Add(Effect.Write(packet));
        return skill;
    }

    public static void Read(BaseEquip skill, TqBuffer packet)
    {
        skill.SerialiseIdentity(packet);
        packet.Write((uint)skill.itemType);
        skill.SerialiseShopFields(packet);
        packet.Write((uint)skill.skillType);
        packet.Write(skill.SkillDuration);
        packet.Write((uint)skill.PassiveSkillType);
        packet.Write(skill.delayCast);
        packet.Write(checked((byte)skill.effects.Count));
        if (skill.effects.Count == 0)
            return;

        skill.SerialiseCasting(packet);
        foreach (var effect in skill.effects)
            Effect.Read(effect, packet);
    }

    private void ParseCasting(TqBuffer packet)
    {
        unlockLv = packet.ReadUInt8();
        castTargetType = (TARGETTYPE)packet.ReadUInt32();
        condition = (EFFECTCONDITION)packet.ReadUInt32();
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
        packet.Write((uint)castTargetType);
        packet.Write((uint)condition);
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
