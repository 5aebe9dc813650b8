/*
 * Leaves loot on the cell of a fallen fighter. OnStart hooks IsDead to the death event of this
 * node's fighter; IsDead then picks at most one of the stage's own drop, a soul or an orb, and
 * Drop puts it on the board as an active piece.
 */
using static Korvun.Model.BaseStage;

namespace Korvun.Client.Battle;

// What a fallen fighter leaves on its cell.
public sealed partial class GuarderBattle
{
    private const string DropEffect = "FX_DaoJuChuXian";
    private const string LowestSoulRank = "#Ⅰ";

    private static readonly string[] Orbs = ["红宝珠", "蓝宝珠", "绿宝珠", "黄宝珠"];

    private void IsDead()
    {
        Board.PlayEnemyDeadFx();
        if (Assign.Stage is not { } stage || BattleLg.attribute is not { } fallen)
        {
            return;
        }

        var battle = Assign.Instance().Battletype;
        // What the stage lists under the fighter's dropIndex wins; the battle type decides only
        // when that lookup gives null.
        if (stage.GetDropInfo(fallen.dropIndex) is { } carried)
        {
            // A formation's drops lie under its tombs until it breaks.
            var isLocked = BattleLg.FormGroupId != Room.NoFormGroup && battle != BATTLE_TYPE.智勇夺金;
            var drop = Drop(carried, DropEffect)?.Named(carried.name);
            if (isLocked)
            {
                drop?.GetInChildren<NpcLogic>()?.SetLock(true);
            }
        }
        else if (battle == BATTLE_TYPE.征募卫兵)
        {
            Drop(Token(NPC_TYPE.魂魄, BattleLg.Character?.name + LowestSoulRank), "FX_ZhengFuChuXian");
        }
        else if (battle == BATTLE_TYPE.智勇夺金)
        {
            Drop(Token(NPC_TYPE.宝珠, Orbs[Dice.Range(0, Orbs.Length)]), DropEffect);
        }

        // Stands outside the chain above, so the key can appear in addition to a drop.
        if (battle == BATTLE_TYPE.PVP && Board.mPeopleInRoom.Count == 1)
        {
            GameDate.Instance.InitGameObj("ObjKey", GameDate.ResType.UI, Node)?.Position = Node.Position;
        }
    }

    private static NpcInfo Token(NPC_TYPE type, string name) =>
        new(NpcInfo.NoCell, name, type) { action = ACTION_TYPE.拾取 };

    private Node? Drop(NpcInfo info, string effect)
    {
        var entry = Assign.Instance().CreatNpc(info);
        // The cell is set here for whatever is dropped, which is why Token can pass NoCell.
        entry.index = BattleLg.Cell;
        if (Board.CreateNpc(entry, isActive: true) is not { } drop)
        {
            return null;
        }

        drop.GetInChildren<Collider>()?.Enabled = true;
        GameDate.Instance.InitGameObjWithZ(effect, GameDate.ResType.特效, drop);
        return drop;
    }
}
