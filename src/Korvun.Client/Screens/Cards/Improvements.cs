using static Korvun.Model.BaseItem;

namespace Korvun.Client.Screens.Cards;

/// <summary>The ways in which a general can be made stronger now, which the notice marks point out.</summary>
public static class Improvements
{
    public const int LevelsPerEvolution = InstCharacter.LevelsPerEvolution;

    extension(InstCharacter general)
    {
        /// <summary>The evolution level that the general's level allows.</summary>
        public int EvolutionCap => general.Lv / LevelsPerEvolution;

        public bool MayWear(BaseItem item) => general.Lv >= item.useLv && item.Fits(general.bsc);

        public bool CanRaiseSkill(int slot) =>
            general.instItems[slot] is { Skill: { } skill } item
            && item.Lv < general.Lv
            && general.Lv >= skill.unlockLv;

        public bool CanRaiseWeapon() => general.instWeapon?.Lv < general.Lv;

        /// <summary>Any spare gear will do as material.</summary>
        public bool CanEvolve(Mansion lord)
        {
            if (general.depLv >= general.EvolutionCap)
                return false;

            foreach (var (_, count) in lord.EquipList)
            {
                if (count != "0")
                    return true;
            }
            return false;
        }

        /// <summary>Whether a gear slot is empty while the stock names a piece for it.</summary>
        public bool CanFillSlot(int slot, Mansion lord)
        {
            if (general.instEquips[slot] != null)
                return false;

            foreach (var (name, _) in lord.EquipList)
            {
                if (
                    ItemList.TryGetValue(name, out var item)
                    && item.itemType == GearSlot.All[slot].Type
                    && general.MayWear(item)
                )
                    return true;
            }
            return false;
        }
    }

    /// <summary>The souls that make the general or, if he is owned, raise his grade; 0 when no step is left.</summary>
    public static int SoulsForNextStep(this HeroSoul soul, InstCharacter? owned) =>
        owned switch
        {
            null => soul.totalCount1,
            { qualityGrade: 0 } => 0,
            _ => soul.SoulsForGrade(owned.qualityGrade + 1),
        };
}
