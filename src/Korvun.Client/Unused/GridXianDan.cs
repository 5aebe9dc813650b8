namespace Korvun.Client.Battle;

/// <summary>Fills its grid with the characters who are making pills (仙丹).</summary>
public sealed class GridXianDan : Component
{
    public void Clear() => Node.DestroyChildren();

    protected override void OnStart()
    {
        foreach (var maker in Date.CrystalMaker)
        {
            Templates.Find("UI/item_xiandan")?.Make(Node).Require<UICharacter>().InstChar = maker;
        }
    }
}
