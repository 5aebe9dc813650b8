using Korvun.Client.Look.Figures;
using static Korvun.Model.BaseEquip.Effect;

namespace Korvun.Client.Battle;

// Statuses, and the row of icons that shows them and the lasting skills.
public sealed partial class GuarderLogic
{
    public const int NotSlowed = -1;

    private static readonly Colour Frost = new(0.176f, 0.517f, 1);

    private static readonly Dictionary<HURTEFFECT, (string Name, string Template)> StatusIcons = new()
    {
        [HURTEFFECT.烧焦] = ("灼烧", "TuBiao_ZhuoShao"),
        [HURTEFFECT.冰冻] = ("减速", "TuBiao_JianSu"),
        [HURTEFFECT.雷] = ("沉默", "TuBiao_ChenMo"),
        [HURTEFFECT.流血] = ("易伤", "TuBiao_LiouXue"),
        [HURTEFFECT.毒伤] = ("毒", "TuBiao_Du"),
    };

    /// <summary>The status put on last.</summary>
    public HURTEFFECT HurtEffect { get; set; }

    /// <summary>Counts the orders to a slowed fighter, who refuses those that find it odd.</summary>
    public int IsSlow { get; set; } = NotSlowed;

    public bool IsSilence { get; set; }

    public bool isStun { get; set; }

    public bool IsCanAttack { get; set; } = true;

    /// <summary>Immune to normal strikes.</summary>
    public bool isNromalAttackResistance { get; set; }

    /// <summary>Spells taken are doubled, and count as critical.</summary>
    public bool IsMagicHurtDouble { get; set; }

    public List<Buff> BuffList { get; } = [];

    private BodyControl? Body => (Disguise ?? AnimSlot)?.GetInChildren<BodyControl>();

    /// <summary>Puts a status on. A fighter without a figure takes none.</summary>
    public void ApplyStatus(HURTEFFECT status, int turnleft)
    {
        if (Body is not { } body)
        {
            return;
        }

        HurtEffect = status;
        SwitchStatus(status, body, on: true);
        ShowOnset(status, body, turnleft);
        if (StatusIcons.TryGetValue(status, out var icon))
        {
            AddBuffIcon(icon.Name, icon.Template);
        }
    }

    /// <summary>Takes a status off, however many skills have put it on.</summary>
    public void EndStatus(HURTEFFECT status)
    {
        SwitchStatus(status, Body, on: false);
        if (StatusIcons.TryGetValue(status, out var icon))
        {
            RemoveBuffIcon(icon.Name);
        }
    }

    /// <summary>Shows the sprite of that name in the frame <paramref name="FxName"/>, once per name.</summary>
    public void AddBuffIcon(string name, string FxName)
    {
        if (!BuffList.Exists(buff => buff.name == name) && MakeEffect(FxName, BuffAnchor) is { } icon)
        {
            icon.Child("Anchor")?.Get<Sprite>()?.SpriteName = name;
            BuffList.Add(new Buff(name, icon));
        }
    }

    public void RemoveBuffIcon(string name)
    {
        if (BuffList.Find(buff => buff.name == name) is { } shown)
        {
            shown.fx.DestroyNow();
            BuffList.Remove(shown);
        }
    }

    public void ClearBuffIcon()
    {
        BuffList.ForEach(buff => buff.fx.DestroyNow());
        BuffList.Clear();
    }

    private void SwitchStatus(HURTEFFECT status, BodyControl? body, bool on)
    {
        switch (status)
        {
            case HURTEFFECT.冰冻:
                body?.SetFrezon(on);
                IsSlow = on ? 1 : NotSlowed;
                break;
            case HURTEFFECT.雷:
                IsSilence = on && (IsSilence || m_isLive);
                break;
            case HURTEFFECT.眩晕:
                body?.SetStun(on);
                isStun = on;
                break;
            case HURTEFFECT.毒伤 when on:
                body?.StartPoison();
                break;
            case HURTEFFECT.毒伤:
                body?.PosionOver();
                break;
            case HURTEFFECT.自爆:
                body?.SetExplor(on);
                break;
            case HURTEFFECT.虚无化:
                body?.SetXuWuHua(on);
                IsCanAttack = !on;
                isNromalAttackResistance = IsMagicHurtDouble = IsPhysicResistance = on;
                break;
            case HURTEFFECT.束缚:
                IsCanAttack = !on;
                break;
        }
    }

    private void ShowOnset(HURTEFFECT status, BodyControl body, int turnleft)
    {
        switch (status)
        {
            case HURTEFFECT.烧焦:
                body.SetBurned();
                break;
            case HURTEFFECT.冰冻:
                ShowEffect(FxSR);
                AnnounceStatus("减速")?.Colour = Frost;
                break;
            case HURTEFFECT.眩晕:
                ShowCounter(turnleft);
                break;
            case HURTEFFECT.物伤:
                body.SetHurt();
                break;
            case HURTEFFECT.流血:
                ShowEffect("FX_LieShang");
                AnnounceStatus("流血");
                break;
        }
    }

    private Label? AnnounceStatus(string word) => QueueText(SkillTemplates.ImmunityText, word, SkillRe);

    /// <summary>One icon of the row, under the name of its sprite.</summary>
    public sealed record Buff(string name, Node fx);
}
