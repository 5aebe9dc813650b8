/*
 * Models one effect of a skill, from its arrival in a packet to the value used in force. Write
 * parses the fields and starts CalcValue from Value; LvUp then regrows duration and CalcValue for
 * a level, and InitValue works CalcValue out from the caster and the skill level when a weight is
 * set. Both assign CalcValue outright, so for an effect with growth and weights the later call
 * decides. Read emits Value and not CalcValue, so the computed value stays local.
 */
using Korvun.Net;
using static Korvun.Model.BaseCharacter;

namespace Korvun.Model;

public partial class BaseEquip
{
    /// <summary>One thing that a skill does: what it changes, on whom, by how much and for how long.</summary>
    public partial class Effect
    {
        public TARGETTYPE targetType { get; set; }
        public EFFECTATTRIBUTE effectAttrube { get; set; } = EFFECTATTRIBUTE.血量;
        public EFFECTATTRIBUTE_TARGET effectAttrubeTarget { get; set; } = EFFECTATTRIBUTE_TARGET.敌人;

        /// <summary>How many targets the random target types pick.</summary>
        public short effectAttrubeTargetCount { get; set; }

        /// <summary>The weight of the caster's <see cref="ReferAttribute"/> in <see cref="CalcValue"/>.</summary>
        public float CharacterWight { get; set; }

        /// <summary>The weight of the skill level in <see cref="CalcValue"/>.</summary>
        public float SkillWight { get; set; }

        /// <summary>The value as it travels.</summary>
        public short Value { get; set; }

        /// <summary>The value in force, after growth and weights.</summary>
        public int CalcValue { get; set; }

        /// <summary>Whether repeated applications stack.</summary>
        public bool IsAddUp { get; set; }
        public MODIFIER modifier { get; set; }

        /// <summary>In turns: 0 is instant, 255 lasts as long as the caster lives.</summary>
        public byte duration { get; set; }
        public HURTEFFECT hurtEft { get; set; }
        public string fxName { get; set; } = "";
        public short valueGrowth { get; set; }
        public byte durationGrowth { get; set; }
        /// <summary>
        /// The level-1 style bases are initValue and initDuration: LvUp grows from them and leaves
        /// them unchanged, so results do not build on earlier results.
        /// </summary>
        public short initValue { get; set; }
        public byte initDuration { get; set; }
        public EFFECTATTRIBUTE ReferAttribute { get; set; }
        public string SummonObj { get; set; } = "";

        /// <summary>A piece of the target's name, or a profession.</summary>
        public string specifyTarget { get; set; } = "";
        public ATK_TYPE AtkTypeChange { get; set; }

        internal void LvUp(byte lv)
        {
            // A growth of 0 means that the duration does not depend on the level, so the present
            // one is kept; the same test guards the value below.
            if (durationGrowth != 0)
                duration = (byte)SkillGrowth.Period(lv, initDuration, durationGrowth);
            if (valueGrowth != 0)
                CalcValue = (short)SkillGrowth.Value(lv, initValue, valueGrowth);
        }

        /// <summary>
        /// Sets CalcValue from the caster's attributes as they are at the time of the call, so a
        /// later change in the caster does not show until this runs again.
        /// </summary>
        internal void InitValue(InstCharacter caster, byte skillLv)
        {
            // Without weights the sum would be 0 and wipe out the value that came from the packet
            // or from LvUp.
            if (CharacterWight == 0 && SkillWight == 0)
                return;

            // Adding 0.5 before the cast rounds to nearest only for amounts that are not negative,
            // hence Math.Abs here and the sign put back below. With a weight of -0.25 and an
            // attribute of 90, 22.5 becomes 23 and counts as -23.
            var fromCaster = (int)(0.5f + Math.Abs(CharacterWight) * ReferredValue(caster));
            // This part is cut towards zero, not rounded: a weight of 1.5 at level 3 gives 4.5 and
            // counts as 4. With the -23 above, CalcValue becomes -19.
            var fromLevel = (int)(SkillWight * skillLv);
            CalcValue = (CharacterWight < 0 ? -fromCaster : fromCaster) + fromLevel;
        }

        /// <summary>
        /// Overwrites an existing effect field by field. The members are numbers, enums, flags and
        /// strings, so the two share no mutable state afterwards. A new property must be added here
        /// too, or copies keep the target's old value.
        /// </summary>
        internal void CloneTo(Effect target)
        {
            target.targetType = targetType;
            target.effectAttrube = effectAttrube;
            target.effectAttrubeTarget = effectAttrubeTarget;
            target.effectAttrubeTargetCount = effectAttrubeTargetCount;
            target.Value = Value;
            target.IsAddUp = IsAddUp;
            target.modifier = modifier;
            target.duration = duration;
            target.hurtEft = hurtEft;
            target.fxName = fxName;
            target.CharacterWight = CharacterWight;
            target.SkillWight = SkillWight;
            target.ReferAttribute = ReferAttribute;
            target.durationGrowth = durationGrowth;
            target.valueGrowth = valueGrowth;
            target.initDuration = initDuration;
            target.initValue = initValue;
            target.SummonObj = SummonObj;
            target.specifyTarget = specifyTarget;
            target.AtkTypeChange = AtkTypeChange;
            // Copied as well as Value, since growth or weights may have moved it away from Value.
            target.CalcValue = CalcValue;
        }

        internal static Effect Write(TqBuffer packet)
        {
            var effect = new Effect
            {
                targetType = packet.ReadEnum<TARGETTYPE>(),
                effectAttrube = packet.ReadEnum<EFFECTATTRIBUTE>(),
                effectAttrubeTarget = packet.ReadEnum<EFFECTATTRIBUTE_TARGET>(),
                effectAttrubeTargetCount = packet.ReadInt16(),
                Value = packet.ReadInt16(),
                IsAddUp = packet.ReadBool(),
                modifier = packet.ReadEnum<MODIFIER>(),
                duration = packet.ReadUInt8(),
                hurtEft = packet.ReadEnum<HURTEFFECT>(),
                fxName = packet.ReadString(),
                CharacterWight = packet.ReadFloat(),
                SkillWight = packet.ReadFloat(),
                ReferAttribute = packet.ReadEnum<EFFECTATTRIBUTE>(),
                durationGrowth = packet.ReadUInt8(),
                valueGrowth = packet.ReadInt16(),
                initDuration = packet.ReadUInt8(),
                initValue = packet.ReadInt16(),
                SummonObj = packet.ReadString(),
                specifyTarget = packet.ReadString(),
                AtkTypeChange = packet.ReadEnum<ATK_TYPE>(),
            };
            // CalcValue is not in the packet, so it starts equal to Value; an effect without
            // growth or weights keeps that number.
            effect.CalcValue = effect.Value;
            return effect;
        }

        /// <summary>
        /// Must emit the fields in the order in which Write parses them, since nothing in the
        /// packet names a field.
        /// </summary>
        internal static void Read(Effect effect, TqBuffer packet)
        {
            packet.WriteEnum(effect.targetType);
            packet.WriteEnum(effect.effectAttrube);
            packet.WriteEnum(effect.effectAttrubeTarget);
            packet.Write(effect.effectAttrubeTargetCount);
            packet.Write(effect.Value);
            packet.Write(effect.IsAddUp);
            packet.WriteEnum(effect.modifier);
            packet.Write(effect.duration);
            packet.WriteEnum(effect.hurtEft);
            packet.Write(effect.fxName);
            packet.Write(effect.CharacterWight);
            packet.Write(effect.SkillWight);
            packet.WriteEnum(effect.ReferAttribute);
            packet.Write(effect.durationGrowth);
            packet.Write(effect.valueGrowth);
            packet.Write(effect.initDuration);
            packet.Write(effect.initValue);
            packet.Write(effect.SummonObj);
            packet.Write(effect.specifyTarget);
            packet.WriteEnum(effect.AtkTypeChange);
        }

        /// <summary>
        /// Maps the referred attribute to a number of the caster. 血量 takes the present life and 原血量
        /// the maximum, so only the first falls as the caster is hurt. An attribute without a case
        /// gives 0, which leaves InitValue with the skill-level part alone.
        /// </summary>
        private int ReferredValue(InstCharacter caster) =>
            ReferAttribute switch
            {
                EFFECTATTRIBUTE.血量 => caster.GetCurValue(ATTI_TYPE.生命),
                EFFECTATTRIBUTE.原血量 => caster.GetMaxValue(ATTI_TYPE.生命),
                EFFECTATTRIBUTE.攻击 => caster.GetCurValue(ATTI_TYPE.物理攻击),
                EFFECTATTRIBUTE.暴击 => caster.GetCurValue(ATTI_TYPE.物理暴击),
                EFFECTATTRIBUTE.闪避 => caster.GetCurValue(ATTI_TYPE.物理闪避),
                EFFECTATTRIBUTE.命中 => caster.GetCurValue(ATTI_TYPE.物理命中),
                EFFECTATTRIBUTE.速度 => caster.GetCurValue(ATTI_TYPE.出手速度),
                EFFECTATTRIBUTE.法术强度 => caster.GetCurValue(ATTI_TYPE.法术强度),
                EFFECTATTRIBUTE.法术抗性 => caster.GetCurValue(ATTI_TYPE.法术抗性),
                _ => 0,
            };
    }
}
