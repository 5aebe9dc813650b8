/*
 * Plays the figure's clips and shows the effects of a strike. Attack starts the clip through
 * PlayAttackAnim; BeginStrike later calls ShowStrike, which fills atkfx, atkfxFly and lunge.
 * StepStrike reads those three and lands the strike only once both effects are gone and the lunge
 * is no longer closing in, so what is stored here sets the moment of the damage.
 */
using static Korvun.Model.BaseCharacter;

namespace Korvun.Client.Battle;

// The figure's clips, and the effects of a strike.
public sealed partial class GuarderLogic
{
    private const string IdleClip = "idel";
    private const string AttackClip = "attack";
    private const string WeaponClip = "attack_2";
    private const string SkillClip = "skill";
    private const string HurtClip = "hurted";
    private const string DeathClip = "dead";
    private const string ClipHolder = "AnimationSet";
    private const string FlyingMarker = "_fly";
    private const string TurningMarker = "_rot";

    /// <summary>
    /// A null attack name marks a kind with a skill clip but no blow of its own. A kind that is not
    /// listed yields null for both names. In either case PlayAttackAnim falls back to the figure's
    /// "attack" clip.
    /// </summary>
    private static readonly Dictionary<ANIM_TYPE, (string? Attack, string Skill)> WeaponClipNames = new()
    {
        [ANIM_TYPE.主公] = ("attack-zhugong", "skill-zhugong"),
        [ANIM_TYPE.长兵] = ("attack-changbing", "skill-changbing"),
        [ANIM_TYPE.短兵] = ("attack-duanbing", "skill-duanbing"),
        [ANIM_TYPE.法器] = ("attack-faqi", "skill-faqi"),
        [ANIM_TYPE.爪] = ("attack-zhua", "skill-zhua"),
        [ANIM_TYPE.单手] = (null, "skill-danshou"),
        [ANIM_TYPE.双手] = (null, "skill-shuangshou"),
        [ANIM_TYPE.双爪] = (null, "skill-shuangzhua"),
        [ANIM_TYPE.法师] = (null, "skill-fashi"),
        [ANIM_TYPE.弓箭] = ("attack-gong", "skill-gongjian"),
        [ANIM_TYPE.狂战] = (null, "skill-kuangzhan"),
        [ANIM_TYPE.弓] = (null, "skill-gong"),
        [ANIM_TYPE.双扇] = ("attack-shuangshan", "skill-shuangshan"),
    };

    /// <summary>
    /// Only its parity matters. Calls refused because the fighter is dead or stunned do not advance
    /// it.
    /// </summary>
    private int AttackCount;
    private Lunge? lunge;

    /// <summary>The child that holds the figure.</summary>
    public Node? AnimSlot { get; set; }

    public Node? Avator { get; set; }

    /// <summary>The shape that the fighter has taken while <see cref="Avator"/> is hidden.</summary>
    public Node? TempAvator { get; set; }

    public AnimationPlayer? GDAnimation { get; set; }

    public bool AnimationisPlaying => GDAnimation.Exists() && GDAnimation.IsPlaying();

    /// <summary>
    /// Null unless the usual figure still exists but is hidden and the other shape exists;
    /// Performer then uses GDAnimation, as it also does when the other shape has no player.
    /// </summary>
    private Node? Disguise =>
        Avator is { IsDestroyed: false, Active: false } && TempAvator.Exists() ? TempAvator : null;

    /// <summary>The player of whichever figure is shown.</summary>
    private AnimationPlayer? Performer =>
        Disguise?.GetInChildren<AnimationPlayer>() ?? (GDAnimation.Exists() ? GDAnimation : null);

    private ANIM_TYPE Weapon => Character?.bsc.animType ?? ANIM_TYPE.无;

    /// <summary>Generals take turns between their own blow and their weapon's.</summary>
    public void PlayAttackAnim()
    {
        if (!m_isLive || isStun)
        {
            return;
        }

        // A blow counts even unseen, so that the clips keep alternating.
        AttackCount++;
        if (Performer is not { } player)
        {
            return;
        }

        // The first blow makes the count 1 and plays the figure's own clip, the second makes it 2
        // and plays the weapon's. Outside an automatic battle only group 0 alternates.
        var usesWeapon = AttackCount % 2 == 0 && (Board.IsAutoMode || Group == 0);
        player.Stop();
        if (usesWeapon && SharedClip(WeaponClipNames.GetValueOrDefault(Weapon).Attack) is { } clip)
        {
            player.AddClip(WeaponClip, clip).Play(WeaponClip);
        }
        else
        {
            player.Play(AttackClip);
        }
    }

    public void PlaySkillAnim()
    {
        // Without a weapon kind the attack clip stands in, which also advances AttackCount and
        // leaves m_state as it was.
        if (Weapon == ANIM_TYPE.无)
        {
            PlayAttackAnim();
        }
        else if (Performer is { } player && SharedClip(WeaponClipNames.GetValueOrDefault(Weapon).Skill) is { } clip)
        {
            player.Stop();
            player.AddClip(SkillClip, clip).Play(SkillClip);
            m_state = ACTION_STATE.PASSIVESKILL;
        }
    }

    private static AnimationClip? SharedClip(string? name)
    {
        // Naming the new holder lets the next call find it instead of building another.
        var holder =
            Scenes.Find(ClipHolder)
            ?? GameDate.Instance.InitGameObj("Animation", GameDate.ResType.UI, anchor: null)?.Named(ClipHolder);
        return name is null ? null : holder?.Get<AnimationPlayer>()?.GetClip(name);
    }

    private void Flinch()
    {
        Sounds.Hit.Play();
        // Only an idling figure flinches. A hit taken during an attack or skill clip is heard, but
        // leaves the clip and the state alone, so the action under way is not cut short.
        if (Performer is { } player && player.IsPlaying(IdleClip))
        {
            player.Play(HurtClip);
            State = ACTION_STATE.HURT;
        }
    }

    /// <summary>Shoots at the fighters aimed at or, with nothing to shoot, leaps at the first of them.</summary>
    private void ShowStrike(List<GuarderLogic> aimedAt)
    {
        var missile = Character?.bsc.atkFxShow ?? "";
        var flies = missile.Contains(FlyingMarker);
        // Cleared first because the loop keeps only the first shot that was made: with three
        // targets three missiles fly, but StepStrike waits for that one alone. A leftover from the
        // last strike would block the assignment.
        atkfxFly = null;
        foreach (var target in flies ? aimedAt : aimedAt.Take(1))
        {
            var shot = Shoot(missile, target);
            atkfxFly ??= shot;
        }

        if (!flies && !IsFacility && aimedAt is [var first, ..])
        {
            lunge = AnimSlot?.GetOrAdd<Lunge>();
            lunge?.At(first.AnimSlot ?? first.Node);
        }

        atkfx = ShowEffect(Character?.bsc.atkFx ?? "");
        if (Group == 0)
        {
            atkfx?.Mirrored();
        }

        Sounds.Swing.Play();
    }

    private Node? Shoot(string missile, GuarderLogic target)
    {
        // With no effect made, atkfxFly can stay null, and StepStrike then has no missile to wait
        // for.
        if (MakeEffect(missile, Board.Ground) is not { } shot)
        {
            return null;
        }

        var (from, to) = (PlaceOnGround(this), PlaceOnGround(target));
        // A shot that does not fly stays here, on its target; for one that does, the tween runs
        // from the shooter to this same place.
        shot.Position = to;
        if (missile.Contains(FlyingMarker) && shot.Get<PositionTween>() is { } flight)
        {
            (flight.From, flight.To) = (from, to);
            flight.Restart();
        }

        if (missile.Contains(TurningMarker))
        {
            // Turned along the line from shooter to target, in place of the flip below.
            shot.Rotation = Flight.Heading(from.AsVector2(), to.AsVector2());
        }
        else if (AttackType == ATK_TYPE.中程 && AimsItself && Group != 0)
        {
            // AimsItself with a group other than 0 happens only in an automatic battle; there the
            // other side's mid-range effect is flipped vertically.
            shot.Scale = new Vector2(1, -1);
        }

        return shot;
    }

    /// <summary>
    /// Converts the anchor to the ground's own coordinates, so that both ends of a flight are
    /// measured in one space, and gives them the same depth.
    /// </summary>
    private static Vector3 PlaceOnGround(GuarderLogic fighter) =>
        new(Board.Ground.ToLocal(fighter.FxAnchor.WorldPosition.AsVector2()), BattleDepth.Numbers);
}
