/*
 * Puts summoned and displaced fighters on cells. ApplySummoning raises a puppet or runs Summon,
 * which lists its fighters in CurrentSummerObjs for DismissSummons to remove when UndoAction ends
 * a 召唤 effect; puppets aren't listed. In auto mode whoever gets a cell is also entered on the team
 * grid through PlaceOnTeamGrid.
 */
using static Korvun.Model.BaseEquip.Effect;

namespace Korvun.Client.Battle;

// The effects that put a fighter on a cell: summoning and displacing.
public sealed partial class GuarderLogic
{
    private void ApplySummoning(DelayEffect de)
    {
        switch (de.effect.effectAttrube)
        {
            case EFFECTATTRIBUTE.召唤战:
                RaisePuppet("战傀儡", de);
                break;
            case EFFECTATTRIBUTE.召唤血:
                RaisePuppet("血傀儡", de);
                break;
            case EFFECTATTRIBUTE.召唤 or EFFECTATTRIBUTE.召唤友军:
                Summon(de);
                break;
        }
    }

    private void RaisePuppet(string name, DelayEffect de)
    {
        var room = Room.Instance();
        // With no free cell, or if creation fails, nothing is raised and no look is played.
        if (room.DrawFreeCell(Group) is not { } cell || room.CreateSummon(name, cell) is not { } puppet)
        {
            return;
        }

        if (room.IsAutoMode)
        {
            puppet.Group = Group;
            room.PlaceOnTeamGrid(puppet, cell);
        }

        SkillFx.Make(de.SkillLogic.mSkill.effects.FirstOrDefault()?.fxName, Node);
    }

    // The value counts the summons beyond the first.
    private void Summon(DelayEffect de)
    {
        var room = Room.Instance();
        // A new list for each cast, so DismissSummons reaches only the latest summons.
        CurrentSummerObjs = [];
        // A value of 0 makes one summon and 2 makes three; a negative value makes none.
        for (var made = 0; made <= de.effect.CalcValue; made++)
        {
            var place = room.IsAutoMode ? room.SummonCellOnTeamGrid(Group) : room.UncoverCellNear(Cell);
            if (place is not { } cell || room.CreateSummon(de.effect.SummonObj, cell) is not { } summon)
            {
                // Summons made before the cells ran out stay.
                return;
            }

            if (de.effect.effectAttrube == EFFECTATTRIBUTE.召唤)
            {
                summon.TakeStrengthFrom(this);
            }

            summon.DirectAppear = summon.m_IsBorn = true;
            summon.Group = de.sponser?.Group ?? Group;
            CurrentSummerObjs.Add(summon);
            SkillFx.Make(de.SkillLogic.mSkill.effects.ElementAtOrDefault(1)?.fxName, summon.FxAnchor);
            room.VisibleEnemy.Remove(summon);
            if (room.IsAutoMode)
            {
                room.PlaceOnTeamGrid(summon, cell);
            }
        }
    }

    private void TakeStrengthFrom(GuarderLogic summoner)
    {
        if (Character is not { } own || summoner.Character is not { } master)
        {
            return;
        }

        own.depLv = EffectMath.SummonLevel(master.depLv);
        own.qualityGrade = master.qualityGrade;
        own.LvUp(EffectMath.SummonLevel(master.Lv), own.bsc);
        // Comes after the level and grade are set, so that it starts from the new strength.
        InitAttribute();
        UpdateInfo();
    }

    private void DismissSummons()
    {
        foreach (var summon in CurrentSummerObjs.Where(summon => summon.Exists()))
        {
            Room.Instance().RemoveSummon(summon);
        }

        CurrentSummerObjs.Clear();
    }

    // Takes the fighter out of its formation and moves it to a free cell.
    private void Displace()
    {
        var room = Room.Instance();
        CheckFormGroupBroken();
        // Needs the old group and cell, so it comes before the reset and the move.
        room.RemoveformFormGroup(FormGroupId, Cell, this);
        FormGroupId = Room.NoFormGroup;
        SetFormGroupSymble(FormGroupId);
        if (!room.IsAutoMode)
        {
            RandomMove(breakWall: false);
        }
        else if (room.DrawFreeCell(Group) is { } cell)
        {
            // The old cell is freed after the draw, so it can't be drawn again, and before Cell
            // changes with the move. Without a free cell the fighter stays put, out of its
            // formation.
            room.GetAllPosIndexEmpty(Group).Add(Cell);
            room.PlaceOnTeamGrid(this, cell);
        }
    }
}
