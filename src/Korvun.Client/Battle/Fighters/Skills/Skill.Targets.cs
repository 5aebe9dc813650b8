using static Korvun.Model.BaseEquip;

namespace Korvun.Client.Battle;

// Whom the skill is cast at, and whom each of its effects lands on.
public sealed partial class Skill
{
    /// <summary>The targets of the skill as a whole. An empty entry stands for a target that is not there.</summary>
    public List<GuarderLogic?> CastingTargets { get; } = [];

    /// <summary>One list for each effect. Some are the board's own lists, which may change afterwards.</summary>
    public List<IReadOnlyList<GuarderLogic?>> Targets { get; } = [];

    private GuarderLogic? FirstTarget => CastingTargets is [{ IsDestroyed: false } first, ..] ? first : null;

    /// <summary>Resolves the targets of the skill as a whole.</summary>
    public void TargetConfirm(GuarderLogic? MySelf)
    {
        if (!mSponsor.Exists() || MySelf is null)
        {
            Log.Info($"确认施法目标 {mSkill.name}  mSponsor == null");
            return;
        }

        if (Board.IsAutoMode && mSkill.condition is EFFECTCONDITION.出现 or EFFECTCONDITION.血值以下)
        {
            Board.SkillTarget_Select = MySelf;
        }

        var found = Board.IsAutoMode
            ? TargetConfirmAutoMode(MySelf, mSkill.castTargetType, rdTargetCount: 1)
            : new BoardTargets(Board, this, MySelf).OfCast(mSkill.castTargetType);
        CastingTargets.Clear();
        CastingTargets.AddRange(found);
    }

    /// <summary>Appends the targets of one effect.</summary>
    public void TargetConfirm(TARGETTYPE type, GuarderLogic MySelf, int rdTargetCount, string specifyName)
    {
        if (mSponsor.Exists())
        {
            Targets.Add(
                Board.IsAutoMode
                    ? TargetConfirmAutoMode(MySelf, type, rdTargetCount)
                    : new BoardTargets(Board, this, MySelf).OfEffect(type, rdTargetCount, specifyName)
            );
        }
    }

    public IReadOnlyList<GuarderLogic?> TargetConfirmAutoMode(GuarderLogic Myself, TARGETTYPE type, int rdTargetCount)
    {
        var selected = Board.SkillTarget_Select.Exists() ? Board.SkillTarget_Select : null;
        if (selected is null && TeamTargets.IsMeasuredFromSelected(type))
        {
            Log.Info($"TargetConfirmAutoMode  {type} {mSkill.name} Room.Instance().SkillTarget_Select ==null ");
        }

        return new TeamTargets(Board.mPeopleInRoom, mSponsor ?? Myself, selected, Host.Current.Random).Of(
            type,
            Myself,
            rdTargetCount
        );
    }

    // Only the first effect has to find somebody.
    private bool ResolveTargets(GuarderLogic sponsor)
    {
        TargetConfirm(sponsor);
        if (CastingTargets.Count == 0)
        {
            return false;
        }

        Targets.Clear();
        foreach (var effect in mSkill.effects)
        {
            TargetConfirm(effect.targetType, sponsor, effect.effectAttrubeTargetCount, effect.specifyTarget);
            if (Targets.TrueForAll(static list => list.Count == 0))
            {
                return false;
            }
        }

        return true;
    }
}
