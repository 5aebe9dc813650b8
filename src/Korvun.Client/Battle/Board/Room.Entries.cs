/*
 * Turns a floor's entries into nodes on the board and records them in the room's shared state.
 * CreateNpc picks a path by entry type: fighters, the entrance and the exit go to their own Place
 * method, and the rest take a template from TemplateOf, are attached, and are then finished by
 * Dress. Both CreateCharacter overloads build through BuildFighter and enrol the result in
 * mPeopleInRoom, one for the ordinary board and one for automatic battles. Several steps also
 * break walls, so placing an entry changes the board as well as adding to it.
 */
using static Korvun.Model.BaseStage;

namespace Korvun.Client.Battle;

// What each kind of entry makes on the board.
public sealed partial class Room
{
    private const float SoulPortraitScale = 0.75f;
    private const float BossFootY = -44;

    private static readonly string[] Ripples = ["UI-FX_ZhangAiWater", "UI-FX_ZhangAiWater02", "UI-FX_ZhangAiWater03"];

    /// <summary>Places one entry and gives its object; fighters, the entrance and the exit give null.</summary>
    public Node? CreateNpc(AssignLiving al, bool isActive)
    {
        switch (al.type)
        {
            case NPC_TYPE.将领 or NPC_TYPE.护卫 or NPC_TYPE.怪物 or NPC_TYPE.设施:
                PlaceFighter(al, isActive);
                return null;
            case NPC_TYPE.入口:
                PlaceEntrance(al.index);
                return null;
            case NPC_TYPE.出口:
                PlaceExit(al.index);
                return null;
        }

        // A type without a template stops here before anything is attached.
        if (TemplateOf(al.type) is not { } template || AttachNpcToRoom(al, template, isActive) is not { } obj)
        {
            return null;
        }

        Dress(obj, al);
        return obj;
    }

    /// <summary>Makes the fighter of an entry on the entry's cell; null when it has no character or no figure.</summary>
    public GuarderLogic? CreateCharacter(AssignLiving AL, bool isActive)
    {
        // An entry without a character is passed over silently, while a figure that cannot be
        // built is logged below.
        if (AL.attribute is not { bsc: var template })
        {
            return null;
        }

        if (BuildFighter(AL, template.name) is not { } fighter)
        {
            Log.Error($"{template.name}创建失败");
            return null;
        }

        var node = fighter.Node;
        // Cells count from 0 but the name counts from 1, so a fighter on cell (4, 1) gets its name
        // followed by 52.
        node.Name = $"{template.name}{AL.index.X + 1}{AL.index.Y + 1}";
        node.Position = new Vector3(IsAutoMode ? IndexToPosPvP(AL.index) : IndexToPos(AL.index), BattleDepth.Fighters);
        node.Active = isActive;
        Panle.AddChild(node);
        // The automatic overload leaves this step out; ActiveSkill runs it over everyone in
        // mPeopleInRoom.
        InitCharacterSkill(fighter);
        mPeopleInRoom.Add(fighter);
        LevelsNumberOfGuarder++;
        if (IsAutoMode)
        {
            BelongToBlockPvP(AL.index, node);
        }
        else
        {
            BelongToBlock(AL.index, node);
        }

        // This must come before the check of node.Active, because one role switches the node on
        // even when isActive was false, and such a fighter has to enter VisibleEnemy too.
        TakeRole(fighter, template.roleType, AL.index);
        if (node.Active)
        {
            VisibleEnemy.Add(fighter);
        }

        return fighter;
    }

    /// <summary>Makes a fighter for an automatic battle at a cell of the five-wide grid. The caller places its node.</summary>
    public GuarderLogic? CreateCharacter(InstCharacter cr, ushort Group, int index)
    {
        // The mode belongs to the whole room and is set even if the build below fails; from then
        // on the other overload uses the PvP positions and blocks.
        IsAutoMode = true;
        // Cells are counted row by row: with five columns, index 7 gives column 2, row 1.
        var entry = new AssignLiving { attribute = cr, index = new Vector2(index % AutoColumns, index / AutoColumns) };
        if (BuildFighter(entry, cr.bsc.name) is not { } fighter)
        {
            return null;
        }

        fighter.Group = Group;
        fighter.FormGroupId = Group;
        fighter.IsAutoMode = true;
        fighter.m_IsBorn = true;
        (Scenes.Find("Panel") ?? Panle).AddChild(fighter.Node.Named(cr.bsc.name));
        // The cell is taken from the group's empty ones only once the fighter exists.
        GetAllPosIndexEmpty(Group).Remove(entry.index);
        mPeopleInRoom.Add(fighter);
        return fighter;
    }

    private static GuarderLogic? BuildFighter(AssignLiving entry, string name)
    {
        // The figure is checked first, so no body is built for a name without an animation.
        if (!Templates.Has($"Anim/{name}") || Templates.Find("UI/ObjGuarderBattle")?.Build() is not { } node)
        {
            return null;
        }

        var fighter = node.Require<GuarderLogic>();
        fighter.attribute = entry;
        fighter.Avator = Make($"Anim/{name}", node.Child("Animation"));
        return fighter;
    }

    /// <summary>
    /// The guarded wheel case has to stay above the plain one, which would otherwise take every
    /// wheel.
    /// </summary>
    private static string? TemplateOf(NPC_TYPE type) =>
        type switch
        {
            NPC_TYPE.机关 => "Item/ObjJiGuanBF",
            NPC_TYPE.装备 or NPC_TYPE.道具 or NPC_TYPE.靴子 or NPC_TYPE.碎片 => "Item/ObjPickable",
            NPC_TYPE.钥匙 => "UI/ObjKey",
            NPC_TYPE.血值 => "Item/ObjHp",
            NPC_TYPE.金币 => "Item/ObjGold",
            NPC_TYPE.轮盘 when Assign.Stage?.battleType == BATTLE_TYPE.智勇夺金 => "Item/ObjRandomGetGold",
            NPC_TYPE.轮盘 => "Item/ObjRandom",
            NPC_TYPE.障碍 => $"Item/{ObstacleTemplate}",
            NPC_TYPE.魂魄 => "Item/ObjQuestItem",
            NPC_TYPE.宝珠 => "Item/ObjQuestItemBaoZhu",
            NPC_TYPE.将魂 => "Item/ObjJianghun",
            NPC_TYPE.护符 or NPC_TYPE.饰品 => "Item/ObjShiping",
            NPC_TYPE.宝箱 => "Item/ObjXiangzi",
            NPC_TYPE.坟墓 => "Item/ObjDead",
            _ => null,
        };

    /// <summary>
    /// Null leaves the template's own sprite as it is. For 将魂 the last two characters are cut off
    /// unchecked, and a shorter name gives an empty string; for 魂魄 only the part before the first #
    /// counts.
    /// </summary>
    private static string? PictureOf(AssignLiving entry)
    {
        var name = entry.StructionName;
        return entry.type switch
        {
            // A trap's name may begin with its level, as in "2级落石".
            NPC_TYPE.机关 => name[(name.IndexOf('级') + 1)..],
            NPC_TYPE.装备 or NPC_TYPE.道具 or NPC_TYPE.靴子 or NPC_TYPE.碎片 or NPC_TYPE.护符 or NPC_TYPE.饰品 => entry
                .bi
                ?.icon
                is { Length: > 0 } icon
                ? icon
                : name,
            NPC_TYPE.魂魄 => name.Split('#')[0],
            NPC_TYPE.宝珠 => name,
            NPC_TYPE.将魂 => name[..Math.Max(0, name.Length - "将魂".Length)],
            _ => null,
        };
    }

    private void Dress(Node obj, AssignLiving entry)
    {
        var sprite = obj.Child("Sprite")?.Get<Sprite>();
        var picture = PictureOf(entry);
        if (picture is not null)
        {
            sprite?.SpriteName = picture;
        }

        switch (entry.type)
        {
            case NPC_TYPE.魂魄:
                // The level is the part after the first #: a name ending in "#3" shows 3, and one
                // without # shows an empty label.
                obj.Child("Lv")?.Get<Label>()?.Text = entry.StructionName.Split('#').ElementAtOrDefault(1) ?? "";
                break;
            case NPC_TYPE.将魂:
                sprite?.Scaled(SoulPortraitScale);
                obj.GetInChildren<Label>()?.Text = picture ?? "";
                break;
            case NPC_TYPE.护符 or NPC_TYPE.饰品:
                obj.GetInChildren<Label>()?.Text = picture ?? "";
                break;
            case NPC_TYPE.碎片:
                obj.Child("suipian").SetActive(true);
                break;
            case NPC_TYPE.宝箱:
                obj.Get<GuarderLogic>()?.attribute = entry;
                MarkChest(entry.index);
                break;
            case NPC_TYPE.障碍:
                RaiseObstacle(obj, sprite, entry.index);
                break;
        }
    }

    private void MarkChest(Vector2 cell)
    {
        // The mark hangs on the wall and not on the chest, so a cell whose wall is missing or
        // already broken gets none.
        if (WallAt(cell.X, cell.Y) is { isBroken: false } wall)
        {
            Make("UI/Objbaoxiang", wall.Root);
        }
    }

    private void RaiseObstacle(Node obstacle, Sprite? sprite, Vector2 cell)
    {
        zhangaiPos.Add(cell);
        // The upper bound is exclusive, as the pick from Ripples below also relies on, so the
        // variant is 1 or 2.
        var variant = Dice.Range(1, 3);
        if (BoardStyle.Find(BlockType ?? "") is { } style)
        {
            style.Dress(sprite, style.Obstacle(variant));
        }

        // Only the first variant on the meadow gets a ripple, hung on the obstacle itself.
        if (BlockType == BoardStyle.Meadow && variant == 1)
        {
            Make($"Fx/{Ripples[Dice.Range(0, Ripples.Length)]}", obstacle);
        }

        DestoryWall((int)cell.X, (int)cell.Y);
        SetWallBroken(cell.X, cell.Y);
    }

    private void PlaceFighter(AssignLiving entry, bool isActive)
    {
        if (ResolveCell(entry))
        {
            // The list of free places holds board positions, not cells, hence the conversion.
            mLocationAvailable.Remove(IndexToPos(entry.index));
            CreateCharacter(entry, isActive);
        }
    }

    private void TakeRole(GuarderLogic fighter, BaseCharacter.ROLE_TYPE role, Vector2 cell)
    {
        if (role == BaseCharacter.ROLE_TYPE.现形)
        {
            SetWallBroken(cell.X, cell.Y);
            fighter.DirectAppear = true;
            fighter.Node.Active = true;
        }
        else if (role == BaseCharacter.ROLE_TYPE.BOSS)
        {
            // Moves the parent of the figure, the "Animation" child, so that the fighter's own
            // node keeps its place on the cell.
            fighter.Avator?.Parent?.Position = new Vector3(0, BossFootY, -0.1f);
            fighter.Node.Child("atts/Name/name").SetActive(true);
        }
    }

    private void PlaceEntrance(Vector2 cell)
    {
        mStartPoint = AttachObjToBlock("UI/StartPoint", cell)?.Named(nameof(NPC_TYPE.入口));
        SetWallBroken(cell.X, cell.Y);
        // Enables the walls around the entrance, which the idle hand needs to find one to point
        // at; the exit does not do this.
        SetEnableNeighborWall(cell.X, cell.Y, true);
    }

    private void PlaceExit(Vector2 cell)
    {
        mOutPoiont = AttachObjToBlock("UI/OutPoint", cell)?.Named(nameof(NPC_TYPE.出口));
        SetWallBroken(cell.X, cell.Y);
        // An unknown block type leaves the door with its template's look.
        if (BoardStyle.Find(BlockType) is { } style)
        {
            mOutPoiont?.Require<doorLogic>().Dress(style);
        }
    }
}
