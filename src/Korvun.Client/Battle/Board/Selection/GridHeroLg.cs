namespace Korvun.Client.Battle;

/// <summary>Fills its grid with one entry for each of the lord's generals, guards or girls.</summary>
public sealed class GridHeroLg : Component
{
    /// <summary>The generals (将领) as cards.</summary>
    public void ShowJiangLing()
    {
        foreach (var general in Mansion.Lord.HeroNpces.Values)
        {
            Make("List_JiLing")?.Require<List_JiangLing>().SetHero(general);
        }
    }

    /// <summary>The guards (卫兵).</summary>
    public void ShowWeiBing()
    {
        foreach (var name in Mansion.Lord.GuardNpces.Keys)
        {
            Make("List_WeiBing")?.Require<UICharacter>().InstChar = GuardEditor.Recruit(name);
        }
    }

    /// <summary>The girls.</summary>
    public void ShowJiGuan()
    {
        foreach (var girl in Mansion.Lord.ServantNpces.Values)
        {
            Make("List_JiGuan")?.Require<HeroListScale_Black>().hero = girl;
        }
    }

    /// <summary>The generals as figures, each entry named after its general.</summary>
    public void ShowSzJianglin()
    {
        foreach (var general in Mansion.Lord.HeroNpces.Values)
        {
            Make("HeroItem")?.Named(general.bsc.name).Require<HeroListScale_Black>().hero = general;
        }
    }

    public void Clear() => Node.DestroyChildren();

    private Node? Make(string template) => Templates.Find($"UI/{template}")?.Make(Node);
}
