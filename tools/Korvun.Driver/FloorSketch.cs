using static Korvun.Model.BaseStage;

namespace Korvun.Driver;

/// <summary>
/// Makes a floor from a picture of it: up to six lines of up to five words, the last line being row 0. A word is "." or
/// one of <see cref="Signs"/>, or the name of an enemy, item, trap, soul or orb. "野狼@1" stands in formation 1, and
/// "野狼>金" or "箱>金疮药" carries a drop.
/// </summary>
public static class FloorSketch
{
    private static readonly Dictionary<string, NPC_TYPE> Signs = new()
    {
        ["入"] = NPC_TYPE.入口,
        ["出"] = NPC_TYPE.出口,
        ["障"] = NPC_TYPE.障碍,
        ["金"] = NPC_TYPE.金币,
        ["血"] = NPC_TYPE.血值,
        ["钥"] = NPC_TYPE.钥匙,
        ["轮"] = NPC_TYPE.轮盘,
        ["箱"] = NPC_TYPE.宝箱,
    };

    /// <summary>Names are looked up in the client's catalogues, so the lord must have signed in.</summary>
    public static BaseStage Parse(string picture, BATTLE_TYPE type = BATTLE_TYPE.测试布防)
    {
        var stage = new BaseStage { battleType = type, key = "1" };
        List<(byte Group, byte Cell)> members = [];
        foreach (var (row, line) in picture.Split('\n').Reverse().Index())
        {
            foreach (var (column, word) in line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
            {
                if (word == ".")
                {
                    continue;
                }

                var carrierAndDrop = word.Split('>');
                var nameAndGroup = carrierAndDrop[0].Split('@');
                var entry = Entry(nameAndGroup[0]);
                entry.index = GetIndex(row + 1, column + 1);
                stage.NpcInfos.Add(entry);
                members.AddRange(nameAndGroup.Skip(1).Select(group => (byte.Parse(group), entry.index)));
                if (carrierAndDrop is [_, var drop])
                {
                    entry.dropIndex = (byte)stage.DropInfos.Count;
                    stage.DropInfos.Add(Entry(drop));
                }
            }
        }

        stage.FormGroups.AddRange(
            members
                .GroupBy(member => member.Group, member => member.Cell)
                .Select(cells => new FormGroup { groupId = cells.Key, gridIndex = [.. cells] })
        );
        return stage;
    }

    private static NpcInfo Entry(string word)
    {
        var isSign = Signs.TryGetValue(word, out var type);
        type = isSign ? type : TypeOf(word);
        return new NpcInfo
        {
            name = isSign ? $"{type}" : word,
            type = type,
            action = type is NPC_TYPE.道具 or NPC_TYPE.宝珠 or NPC_TYPE.魂魄 ? ACTION_TYPE.拾取 : ACTION_TYPE.普通,
        };
    }

    private static NPC_TYPE TypeOf(string name) =>
        name switch
        {
            _ when BaseCharacter.MonsterList.TryGetValue(name, out var monster) => monster.charType
            == BaseCharacter.CHAR_TYPE.设施
                ? NPC_TYPE.设施
                : NPC_TYPE.怪物,
            _ when BaseCharacter.GuardList.ContainsKey(name) => NPC_TYPE.护卫,
            _ when BaseItem.InventoryList.ContainsKey(name) => NPC_TYPE.道具,
            _ when BaseItem.GearList.ContainsKey(name) => NPC_TYPE.机关,
            _ when BaseItem.SoulItemList.ContainsKey(name) => NPC_TYPE.将魂,
            _ when BaseItem.AmuletItemList.ContainsKey(name) => NPC_TYPE.护符,
            _ when BaseItem.JewelryItemList.ContainsKey(name) => NPC_TYPE.饰品,
            _ when BaseItem.BootsItemList.ContainsKey(name) => NPC_TYPE.靴子,
            _ when BaseItem.SynthesisItemList.ContainsKey(name) => NPC_TYPE.碎片,
            [.., '宝', '珠'] => NPC_TYPE.宝珠,
            [.., '#', _] => NPC_TYPE.魂魄,
            _ => throw new DriverException($"\"{name}\" is in no catalogue."),
        };
}
