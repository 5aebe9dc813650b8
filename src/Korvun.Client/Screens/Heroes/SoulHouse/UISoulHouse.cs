namespace Korvun.Client.Screens.Heroes;

/// <summary>The room in which souls are sold for immortal stones.</summary>
public sealed class UISoulHouse : Component
{
    private (BaseItem? Soul, int Stars) priced;

    public static UISoulHouse? Instance { get; private set; }

    /// <summary>The soul picked for sale.</summary>
    public required UIHeroSoul CurSelectObject { get; init; }

    /// <summary>The sale panel, shown from the first pick on.</summary>
    public required Node CurShowObject { get; init; }

    public required Slider SldCurSelectCount { get; init; }

    public required Label LbSaleCount { get; init; }

    public required Label TotalPrice { get; init; }

    /// <summary>Greyed while there is nothing to sell.</summary>
    public KitButton? BtnSale { get; set; }

    public int saleCount => (int)(SldCurSelectCount.Value * Held);

    // One sale carries its count in 16 bits.
    private int Held =>
        CurSelectObject.Shown is { } soul
            ? ushort.CreateSaturating(Mansion.Lord.GetHeroSoul(soul.name)?.count ?? 0)
            : 0;

    /// <summary>A sale's hook; the soul's card follows the lowered stock by itself.</summary>
    public void OnSaleSoul(string soulName) { }

    /// <summary>Lets the stones that a sale has brought float up.</summary>
    public static void PlayFx(uint pill) =>
        StoveArt.ShowGain(
            GameDate.Instance.InitGameObjWithZ(StoveArt.DropNumber, GameDate.ResType.特效),
            $"[{Palette.GoodOnPaper.ToHex()}]+{pill}[-]"
        );

    public void OnSelectGrid(UICorpsGrid cell) => SelectSoul(cell.UISoul?.baseItem);

    public void SelectSoul(BaseItem? soul)
    {
        CurShowObject.Active = true;
        CurSelectObject.baseItem = soul;
    }

    /// <summary>Moves the slider by whole souls, to the middle of the stretch that gives that count.</summary>
    public void Step(int souls) =>
        SldCurSelectCount.Value = saleCount + souls > 0 ? (saleCount + souls + 0.5f) / Math.Max(1, Held) : 0;

    public void SaleSoul()
    {
        if (CurSelectObject.Shown is { } soul && saleCount > 0)
            CharacterMsg.Instance().SubmitSaleSoul(soul.name, (ushort)saleCount);
    }

    protected override void OnCreate()
    {
        Instance = this;
        CurShowObject.Active = false;
    }

    protected override void OnDestroy() => Instance = null;

    protected override void OnUpdate()
    {
        BtnSale?.Usable = CurSelectObject.Shown is not null && saleCount > 0;
        if (CurSelectObject.Shown is not { } soul)
            return;

        // The generals' catalogue may arrive after the room has preselected a soul.
        if (priced.Soul != soul || priced.Stars == 0)
            priced = (
                soul,
                BaseCharacter.CharacterList.GetValueOrDefault(CardText.GeneralOfSoul(soul.name))?.starNum ?? 0
            );
        TotalPrice.Set($"{(long)PurchasetMsg.Instance().SoulSale * priced.Stars * saleCount}");
        LbSaleCount.Set($"{saleCount}");
    }
}
