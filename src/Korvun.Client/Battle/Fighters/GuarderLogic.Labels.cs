/*
 * Keeps the fighter's labels, icons and bars in step with its numbers. Outside auto mode the frame
 * update calls UpdateInfo, while hits and heals call FlashLife, which redraws the life at once and
 * again when its tint ends. UpdateInfo does more than draw: through UpdateEnergyBar it can start
 * the energy skill and spend the energy.
 */
using Korvun.Client.Screens.Cards;
using static Korvun.Model.BaseCharacter;

namespace Korvun.Client.Battle;

// The labels, icons and bars. A template leaves out those that it has no room for.
public sealed partial class GuarderLogic
{
    private const float DangerShare = 0.2f;
    private const float WoundedShare = 0.5f;
    private const float FlashSeconds = 0.5f;

    private static readonly Colour Rising = new(0.3f, 1, 0.3f);
    private static readonly Colour Falling = new(1, 0.3f, 0.25f);
    private static readonly Colour Wounded = new(1, 0.92f, 0.02f);

    public Label? Name_LB { get; set; }

    public Label? Lv_LB { get; set; }

    public Label? Attack_LB { get; set; }

    public Sprite? Attack_IC { get; set; }

    public Label? Speed_LB { get; set; }

    public Label? HP_LB { get; set; }

    public Label? FullLife_LB { get; set; }

    public Sprite? HP_IC { get; set; }

    public Slider? HP_SLD { get; set; }

    public Slider? EXP_SLD { get; set; }

    /// <summary>A fighter that has this bar casts its energy skill by itself.</summary>
    public Slider? ENERGY_SLD { get; set; }

    /// <summary>The mark of no formation, then those of formations 0 to 3.</summary>
    public List<Sprite> FormGroupSymbel { get; } = [];

    /// <summary>Redraws everything, and lets a fighter with a full energy bar cast.</summary>
    public void UpdateInfo()
    {
        if (Character is not { } character)
        {
            return;
        }

        Name_LB?.Text = character.bsc.name;
        // A boss's name keeps the colour that its label already has.
        if (character.bsc.roleType != ROLE_TYPE.BOSS)
        {
            Name_LB?.Colour = Palette.Quality(character.qualityGrade);
        }

        ShowAttack();
        ShowAttackKind();
        Lv_LB?.Set($"{character.Lv}");
        Speed_LB?.Set($"{SPD}");
        // The cast keeps the fraction: 30 of 120 gives 0.25.
        EXP_SLD?.Value = (float)character.Exp / character.ExpMax;
        UpdateEnergyBar();
        Node.Get<UICharacter>()?.InstChar = character;
        CheckHPState();
    }

    /// <summary>Redraws what a level-up has changed.</summary>
    public void UpdateShow()
    {
        Measure();
        ShowAttack();
        Lv_LB?.Set($"Lv{Character?.Lv}");
        CheckHPState();
    }

    public void CheckHPState()
    {
        HP_LB?.Set($"{HP}");
        // The limits are strict and tested in order: a share of 0.15 is Falling, exactly 0.2 is
        // Wounded, and 0.5 reaches the last arm, where any added life shows as Rising.
        HP_LB?.Colour = LifeShare switch
        {
            < DangerShare => Falling,
            < WoundedShare => Wounded,
            _ => ADDTIONHP != 0 ? Rising : Colour.White,
        };
        FullLife_LB?.Set($"/{FullLife}");
        if (HP_SLD is not null && Character is not null)
        {
            HP_SLD.Value = LifeShare;
            HP_SLD.Node.Active = true;
        }
    }

    public void SetFormGroupSymble(int id)
    {
        if (Board.IsAutoMode)
        {
            return;
        }

        // Place 0 is the mark of no formation, so ids are shifted by one. With five marks, id 2
        // lights place 3, while -1 and 4 both fall back to place 0.
        var shown = id >= 0 && id + 1 < FormGroupSymbel.Count ? id + 1 : 0;
        foreach (var (place, mark) in FormGroupSymbel.Index())
        {
            mark.SetActive(place == shown);
        }
    }

    /// <summary>
    /// The frame update also calls this on its own, because auto mode leaves UpdateInfo out.
    /// </summary>
    private void ShowAttack()
    {
        if (Attack_LB is not null)
        {
            Attack_LB.Set($"{ATK}");
            GameDate.Instance.SetValueColor(Attack_LB, MaxValue(ATTI_TYPE.物理攻击), ATK);
        }
    }

    private void ShowAttackKind()
    {
        // The automatic kinds borrow the icons of 远程 and 群攻, and a kind not listed keeps the icon
        // it has.
        Attack_IC?.SpriteName = AttackType switch
        {
            ATK_TYPE.近战 => nameof(ATK_TYPE.近战),
            ATK_TYPE.中程 => nameof(ATK_TYPE.中程),
            ATK_TYPE.远程 or ATK_TYPE.每回合自动 => nameof(ATK_TYPE.远程),
            ATK_TYPE.群攻 or ATK_TYPE.三回合自动 => nameof(ATK_TYPE.群攻),
            _ => Attack_IC.SpriteName,
        };
        if (AttackType is ATK_TYPE.每回合自动 or ATK_TYPE.三回合自动)
        {
            HP_IC?.SpriteName = "设施血标志";
        }
    }

    private void UpdateEnergyBar()
    {
        if (ENERGY_SLD is null || skill is not [var first, ..])
        {
            return;
        }

        // Both the bar and the automatic cast are only for a first skill with a useCount of 1.
        ENERGY_SLD.Node.Active = first.mSkill.useCount == 1;
        if (ENERGY_SLD.Node.Active)
        {
            ENERGY_SLD.Value = (float)Energy / first.mSkill.Cooldown;
            // Called at each redraw, but it does nothing until Energy reaches the Cooldown. The
            // bar was set just before, so it shows the spent energy only at the next redraw.
            AutoCastSkill();
            sd?.checkSlashFx();
        }
    }

    private void FlashLife(Colour colour)
    {
        CheckHPState();
        if (HP_LB is not { Node: var label })
        {
            return;
        }

        var tint = label.Get<ColourTween>() ?? label.Add(new ColourTween { Duration = FlashSeconds });
        tint.From = colour;
        // The tween stays on the label between flashes, so the old handler is cleared before Then
        // adds CheckHPState again, or the handlers would pile up.
        tint.ClearFinished();
        // The closing CheckHPState replaces the flash colour with the one for the life left at
        // that moment.
        tint.Then(CheckHPState).Restart();
        label.Scaled(2).ScaleTo(Vector2.One, FlashSeconds, Ease.Out);
    }
}
