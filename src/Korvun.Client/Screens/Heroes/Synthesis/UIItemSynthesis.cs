/*
 * Follows the player's pick and redraws the recipe from it. OnUpdate takes the picked item into
 * InstData when it is a recipe, and OnLateUpdate then writes the labels, cards and ingredients, so
 * a pick shows in the same frame. Picking something else leaves the last recipe in place.
 * Synthesis sends only the recipe's key and changes no stock here. Instance is set from creation
 * to destruction, so callers must allow for null.
 */
namespace Korvun.Client.Screens.Heroes;

/// <summary>Shows the recipe of the fragment last picked, and crafts it.</summary>
public sealed class UIItemSynthesis : Component
{
    /// <summary>The fragments and four other materials.</summary>
    public const int MostIngredients = 5;

    public static UIItemSynthesis? Instance { get; private set; }

    public SynthesisData? InstData { get; private set; }

    public required Label LbName { get; init; }

    public required Label LbLv { get; init; }

    public required Label LbMaxCount { get; init; }

    public required Label LbMaterialLv { get; init; }

    public required UIItem TargetItem { get; init; }

    /// <summary>A second view of the target.</summary>
    public required UIItem ShowItem { get; init; }

    /// <summary>The first is for the fragments. A recipe shows as many as it needs.</summary>
    public required IReadOnlyList<Ingredient> Ingredients { get; init; }

    public required MaterialBrowser Browser { get; init; }

    public required Node FxAnchor { get; init; }

    public required Template FxPrefab { get; init; }

    /// <summary>
    /// Null without a recipe, and also when the item list has no entry of the target's name.
    /// </summary>
    private BaseItem? Target => InstData is null ? null : BaseItem.ItemList.GetValueOrDefault(InstData.targetItem);

    /// <summary>Browses the stock of one of the recipe's materials, counted from 1.</summary>
    public void SelectMaterial(int number)
    {
        // Without a recipe the comparison with null is false, so nothing opens. With two
        // materials, number 2 opens index 1 and number 3 is ignored. Only the upper end is
        // checked, so the number must be at least 1.
        if (InstData?.materialItems.Count >= number)
            Browser.Open(number, InstData.materialItems[number - 1]);
    }

    public void Synthesis()
    {
        if (InstData != null)
            CharacterMsg.Instance().SubmitItemSynthesis(InstData.key);
    }

    public void ShowFx()
    {
        FxPrefab.Make(FxAnchor).GetInChildren<UIItem>()?.baseItem = Target;
        foreach (var ingredient in Ingredients.Where(ingredient => ingredient.Card.IsRunning))
            ingredient.PlayConsumed();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnUpdate()
    {
        if (UIItem.sCurInstItem.Exists() && UIItem.sCurInstItem.Shown is SynthesisData recipe)
            InstData = recipe;
    }

    protected override void OnLateUpdate()
    {
        if (InstData is not { } recipe)
            return;

        LbName.Set(recipe.name);
        LbLv.Set($"{recipe.targetLv}");
        LbMaxCount.Set($"{recipe.useCount}");
        LbMaterialLv.Set($"{recipe.materialLv}");
        TargetItem.baseItem = ShowItem.baseItem = Target;
        // The fragments take one of the five slots, which leaves room for four materials. For a
        // longer recipe the slots stay as they were.
        if (recipe.materialItems.Count < Ingredients.Count)
            DrawIngredients(recipe, Mansion.Lord);
    }

    protected override void OnDestroy() => Instance = null;

    private void DrawIngredients(SynthesisData recipe, Mansion lord)
    {
        // A lord who has none of these fragments gets no entry back, which counts as zero held.
        Ingredients[0].Show(recipe, lord.GetSynthesisItem(recipe.name)?.count ?? 0, recipe.useCount, dimsIcon: false);
        for (var i = 1; i < Ingredients.Count; i++)
        {
            // Slot i shows material i - 1, so with two materials slots 1 and 2 are filled, and 3
            // and 4 are hidden in case an earlier recipe used them.
            if (i > recipe.materialItems.Count)
            {
                Ingredients[i].Card.SetActive(false);
                continue;
            }
            var (name, needed) = recipe.materialItems[i - 1];
            Ingredients[i]
                .Show(BaseItem.ItemList.GetValueOrDefault(name), lord.GetEquipCount(name), needed, dimsIcon: true);
        }
    }
}
