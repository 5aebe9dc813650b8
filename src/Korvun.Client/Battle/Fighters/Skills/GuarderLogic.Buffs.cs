/*
 * Keeps a fighter's attribute changes and immunities and counts the texts that announce them.
 * AttributeChange stores an amount per source in the attribute's Stat, and Recompute derives the
 * current value from the maximum and the stored amounts, so changes may end in any order.
 * AttributeRecover removes one source's amount and recomputes. ImmunityTo decides whether an
 * effect is refused, from flags that SetImmunity switches. Texts are handed to ATT_CNG counters,
 * which destroy them once the last change of that direction has ended.
 */
using static Korvun.Model.BaseCharacter;
using static Korvun.Model.BaseEquip;
using static Korvun.Model.BaseEquip.Effect;

namespace Korvun.Client.Battle;

// Raised and lowered attributes, immunities, and the texts that announce them.
public sealed partial class GuarderLogic
{
    // Each attribute's changes by source, and the counter of their texts.
    private readonly Stat?[] stats = new Stat?[(int)ATTI_TYPE.MAX];

    /// <summary>Queues a text to float up from the fighter, and counts it as a rise.</summary>
    public Label? QueueText(string template, string text, ATT_CNG? counter)
    {
        // Without a node for the template nothing is counted and the result is null. With a null
        // counter the text still joins Fx_ATT_ls, but its count goes to a throwaway object.
        if (MakeText(template, text) is not { } fx)
        {
            return null;
        }

        (counter ?? new ATT_CNG()).Add_ad(fx, this);
        return fx.GetInChildren<Label>();
    }

    /// <summary>Puts the changes that other fighters' skills keep up back on freshly loaded attributes.</summary>
    public void ReapplyAttributeChanges()
    {
        foreach (var stat in stats)
        {
            // An attribute without entries keeps its loaded value.
            if (stat is { Entries.Count: > 0 } && Character is { } character)
            {
                stat.Recompute(character);
            }
        }
    }

    // With the skill in the key, a passing buff neither replaces nor takes with it a permanent one of its sponsor.
    private static string SourceOf(GuarderLogic? sponsor, Skill skill) => $"{sponsor?.Node.Name}/{skill.mSkill.name}";

    private Node? MakeText(string template, string text)
    {
        var fx = SkillFx.Make(template, FxAnchor);
        fx?.GetInChildren<Label>()?.Text = text;
        return fx;
    }

    /// <summary>
    /// Null marks an effect that changes no stored attribute, which lets AttributeChange and
    /// AttributeRecover be called for whatever effect comes.
    /// </summary>
    private Stat? StatOf(EFFECTATTRIBUTE changed) =>
        changed switch
        {
            EFFECTATTRIBUTE.攻击 => StatOf(ATTI_TYPE.物理攻击),
            EFFECTATTRIBUTE.暴击 => StatOf(ATTI_TYPE.物理暴击),
            EFFECTATTRIBUTE.闪避 => StatOf(ATTI_TYPE.物理闪避),
            EFFECTATTRIBUTE.命中 => StatOf(ATTI_TYPE.物理命中),
            EFFECTATTRIBUTE.速度 => StatOf(ATTI_TYPE.出手速度),
            EFFECTATTRIBUTE.原血量 => StatOf(ATTI_TYPE.生命),
            EFFECTATTRIBUTE.法术强度 => StatOf(ATTI_TYPE.法术强度),
            EFFECTATTRIBUTE.韧性 => StatOf(ATTI_TYPE.物理韧性),
            EFFECTATTRIBUTE.物理防御 => StatOf(ATTI_TYPE.物理防御),
            EFFECTATTRIBUTE.法术抗性 => StatOf(ATTI_TYPE.法术抗性),
            _ => null,
        };

    /// <summary>
    /// Made on first use and kept, so the counter outlives single changes. Life is stored as a
    /// difference: with MaxLife 1000 and a total of 1200, ADDTIONHP becomes 200.
    /// </summary>
    private Stat StatOf(ATTI_TYPE type) =>
        stats[(int)type] ??= new(
            type,
            [],
            new(),
            type == ATTI_TYPE.生命 ? total => ADDTIONHP = total - MaxLife : total => Value(type) = total
        );

    private void AttributeChange(DelayEffect de)
    {
        var effect = de.effect;
        if (StatOf(effect.effectAttrube) is not { } stat || Character is not { } character)
        {
            return;
        }

        // A negative full value keeps no entries: the attribute is held at 1, and there is nothing to undo.
        if (character.GetMaxValue(stat.Type) is >= 0 and var maximum)
        {
            var source = SourceOf(de.sponser, de.SkillLogic);
            // A repeat from the same source replaces its entry unless IsAddUp is set: after 30, a
            // new 20 gives 20, or 50 when adding up.
            var entry = EffectMath.Entry(effect.CalcValue, effect.modifier, maximum);
            stat.Entries[source] = entry + (effect.IsAddUp ? stat.Entries.GetValueOrDefault(source) : 0);
        }

        stat.Recompute(character);
        if (de.ShowStateChange)
        {
            ShowAttributeChange(effect, stat.Counter);
        }

        if (stat.Type == ATTI_TYPE.物理攻击)
        {
            // Raised after the new value is in place, so that subscribers read it.
            AttackChange?.Invoke();
        }
    }

    private void AttributeRecover(Effect effect, GuarderLogic? sponser, Skill skill)
    {
        if (StatOf(effect.effectAttrube) is not { } stat)
        {
            return;
        }

        // A second undo finds no entry and leaves the value alone.
        if (stat.Entries.Remove(SourceOf(sponser, skill)) && Character is { } character)
        {
            stat.Recompute(character);
        }

        // The sign must be the one the effect was shown with, or the wrong count goes down; zero
        // belongs to the falls, as in ShowAttributeChange.
        if (effect.CalcValue > 0)
        {
            stat.Counter.Remove_ad();
        }
        else
        {
            stat.Counter.Remove_dc();
        }
    }

    private void ShowAttributeChange(Effect effect, ATT_CNG counter)
    {
        var name = $"{effect.effectAttrube}";
        if (effect.CalcValue > 0)
        {
            QueueText(SkillTemplates.RiseText, name, counter);
        }
        else if (MakeText(SkillTemplates.FallText, name) is { } text)
        {
            counter.Add_dc(text, this);
        }
    }

    // Immunities hold against the other side only, and never against the effect that grants them.
    private Immunity? ImmunityTo(Effect effect, TYPE damage, GuarderLogic? sponsor)
    {
        if (sponsor.Exists() && sponsor.Group == Group)
        {
            return null;
        }

        // The first match wins, so skill immunity answers before the narrower kinds and whatever
        // the damage type. Immunity to displacement has no look or counter of its own and borrows
        // the physical ones; its refusal is therefore silent while FxPR is empty.
        return effect.effectAttrube switch
        {
            not EFFECTATTRIBUTE.技能免疫 when IsSkillResistance => new(EFFECTATTRIBUTE.技能免疫, FxSR, SkillRe),
            not EFFECTATTRIBUTE.法术免疫 when IsMagicResistance && damage == TYPE.法术 => new(
                EFFECTATTRIBUTE.法术免疫,
                FxMR,
                MagicRe
            ),
            not EFFECTATTRIBUTE.物理免疫 when IsPhysicResistance && damage == TYPE.物理 => new(
                EFFECTATTRIBUTE.物理免疫,
                FxPR,
                PhysicRe
            ),
            EFFECTATTRIBUTE.位置 when IsPositonChangeResisitance => new(EFFECTATTRIBUTE.位移免疫, FxPR, PhysicRe),
            _ => null,
        };
    }

    // An immunity without a look refuses in silence.
    private void ShowRefusal(Immunity immunity)
    {
        if (immunity.Look.Length > 0)
        {
            SkillFx.Make(immunity.Look, FxAnchor);
            QueueText(SkillTemplates.ImmunityText, $"{immunity.Kind}", immunity.Counter);
        }
    }

    private void SetImmunity(Effect effect, bool isOn)
    {
        switch (effect.effectAttrube)
        {
            case EFFECTATTRIBUTE.法术免疫:
                (IsMagicResistance, FxMR) = Switch(IsMagicResistance, FxMR, MagicRe);
                break;
            case EFFECTATTRIBUTE.物理免疫:
                (IsPhysicResistance, FxPR) = Switch(IsPhysicResistance, FxPR, PhysicRe);
                break;
            case EFFECTATTRIBUTE.技能免疫:
                (IsSkillResistance, FxSR) = Switch(IsSkillResistance, FxSR, SkillRe);
                break;
            default:
                // SetModifier sends only the four immunities here, so this is 位移免疫, which has just
                // a flag.
                IsPositonChangeResisitance = isOn;
                break;
        }

        (bool IsOn, string Look) Switch(bool wasOn, string look, ATT_CNG counter)
        {
            // One undo ends the immunity, however often it was granted.
            if (!isOn)
            {
                counter.Remove_ad();
                return (false, "");
            }

            // A repeated grant keeps the first look and queues no second text, to match the single
            // release.
            if (wasOn)
            {
                return (true, look);
            }

            QueueText(SkillTemplates.ImmunityText, $"{effect.effectAttrube}", counter);
            return (true, look.Length > 0 ? look : effect.fxName);
        }
    }

    /// <summary>Counts the rises and the falls of one attribute, and removes their texts with the last of each.</summary>
    public sealed class ATT_CNG
    {
        public int Ref_Add { get; private set; }

        public int Ref_Dec { get; private set; }

        public List<Node> Fx_Add { get; } = [];

        public List<Node> Fx_Dec { get; } = [];

        public void Add_ad(Node Fx, GuarderLogic gl) => Ref_Add = Hold(Ref_Add, Fx_Add, Fx, gl);

        public void Add_dc(Node Fx, GuarderLogic gl) => Ref_Dec = Hold(Ref_Dec, Fx_Dec, Fx, gl);

        public void Remove_ad() => Ref_Add = Release(Ref_Add, Fx_Add);

        public void Remove_dc() => Ref_Dec = Release(Ref_Dec, Fx_Dec);

        private static int Hold(int count, List<Node> texts, Node text, GuarderLogic fighter)
        {
            // Hidden here and put in the fighter's shared queue; the counter's own list is what
            // Release destroys.
            texts.Add(text.Hidden());
            fighter.Fx_ATT_ls.Add(text);
            return count + 1;
        }

        private static int Release(int count, List<Node> texts)
        {
            // Texts go together with the last change: from 2 to 1 both stay, from 1 to 0 both are
            // destroyed.
            if (count == 1)
            {
                texts.ForEach(static text => text.DestroyNow());
                texts.Clear();
            }

            // A release without a matching hold leaves the count at 0.
            return Math.Max(0, count - 1);
        }
    }

    private sealed record Stat(ATTI_TYPE Type, Dictionary<string, int> Entries, ATT_CNG Counter, Action<int> Set)
    {
        public void Recompute(InstCharacter character)
        {
            // Starts from the maximum, not the current value, so repeated calls don't pile up
            // changes.
            var total = EffectMath.Total(character.GetMaxValue(Type), Entries.Values);
            Set(total);
            character.SetCurValue(Type, total);
        }
    }

    private sealed record Immunity(EFFECTATTRIBUTE Kind, string Look, ATT_CNG Counter);
}
