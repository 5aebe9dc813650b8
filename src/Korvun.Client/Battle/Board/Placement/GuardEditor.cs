using static Korvun.Model.BaseStage;

namespace Korvun.Client.Battle;

/// <summary>Turns a board into the guard editor's: no fog, cells that take gestures, and guards that only stand there.</summary>
public sealed class GuardEditor(Room room, GuardedRoom place, Label tally) : Component
{
    private readonly List<InstCharacter> placed = [];

    /// <summary>A character of a guard template, as the lord's cards and the board show it.</summary>
    public static InstCharacter? Recruit(string name) =>
        Assign.Instance().CreatNpc(new(NpcInfo.NoCell, name, NPC_TYPE.护卫)).attribute;

    /// <summary>Puts a character on a free cell, which uses up a spare copy of a guard. Null when the board is full.</summary>
    public AssignLiving? Station(InstCharacter character, NPC_TYPE type)
    {
        var entry = new AssignLiving
        {
            attribute = character,
            type = type,
            index = AssignLiving.AnyCell,
        };
        room.RecountFreeCells();
        room.CreateNpc(entry, isActive: true);
        if (room.mPeopleInRoom.Find(fighter => fighter.attribute == entry) is not { } guard)
        {
            return null;
        }

        guard.Node.Get<Collider>()?.Enabled = false;
        room.mLevelDate.Add(entry);
        placed.Add(character);
        character.state = InstCharacter.STATE.GUARDERING;
        Mansion.Lord.GetGuard(character.bsc.name)?.unuseCount -= 1;
        return entry;
    }

    protected override void OnCreate() =>
        Assign
            .Instance()
            .CreateStage(
                new BaseStage
                {
                    battleType = BATTLE_TYPE.测试布防,
                    name = place.Title,
                    style = place.Style,
                    NpcInfos = [new(GetIndex(1, 3), "入口", NPC_TYPE.入口)],
                }
            );

    protected override void OnStart()
    {
        foreach (var wall in room.mWalls)
        {
            wall?.Root.DestroyNow();
        }

        room.mBlocks.ForEach(block => block.GetInChildren<Collider>()?.Enabled = true);
    }

    protected override void OnUpdate() => tally.Set($"守卫 {room.LevelsNumberOfGuarder}");

    // The layout is saved nowhere, so those who still stand on the board go home with it.
    protected override void OnDestroy()
    {
        foreach (var guard in placed.Where(guard => guard.state == InstCharacter.STATE.GUARDERING))
        {
            Room.Dismiss(guard);
        }
    }
}
