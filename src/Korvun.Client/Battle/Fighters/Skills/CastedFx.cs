namespace Korvun.Client.Battle;

/// <summary>The look of a skill's effect on a target, with the kind of damage that immunities judge it by.</summary>
public readonly record struct CastedFx(Skill.FX_CASTED fx, BaseEquip.TYPE type);
