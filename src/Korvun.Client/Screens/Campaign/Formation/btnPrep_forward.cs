namespace Korvun.Client.Screens.Campaign;

/// <summary>The sortie screen's view of the party. Confirming it reveals the battle button, and stores nothing.</summary>
public sealed class btnPrep_forward : Component
{
    private bool bInit;

    public required Node BtnPv { get; init; }
    public required Node UI { get; init; }

    /// <summary>The selection grid.</summary>
    public required Node Grid { get; init; }

    /// <summary>The leader's slot, then the assistants'.</summary>
    public required IReadOnlyList<SelectChief> Slots { get; init; }
    public required Node warning { get; init; }

    /// <summary>The panel, which takes the place of the battle button until it is confirmed.</summary>
    public static btnPrep_forward Build(Node grid, Node battleButton)
    {
        SelectChief[] slots =
        [
            .. Enumerable.Range(0, BaseStage.PartySize).Select(seat => SelectChief.Build(seat, grid)),
        ];
        var controls = Kit.Column(
            // Generals heal by themselves, so healing the party never costs anything.
            CardParts.Labelled("疗伤", Kit.Price("黄金", "0")),
            Kit.Button("确认").As(out var confirm),
            Kit.Note("主将必须上阵").Tinted(Palette.Bad).Hidden().As(out var warning)
        );
        var sheet = Kit.DarkRow(Kit.BodyWidth, [.. slots, controls.Growing()]);
        var panel = new btnPrep_forward
        {
            BtnPv = battleButton.Hidden(),
            UI = sheet,
            Grid = grid,
            Slots = slots,
            warning = warning.Node,
        };
        confirm.OnTap(panel.SaveFormation);
        return Kit.Column(sheet).Add(panel);
    }

    public void SaveFormation()
    {
        if (!bInit)
            return;

        if (Slots[0].Chief is null)
            warning.Active = true;
        else
            (BtnPv.Active, UI.Active, Grid.Active) = (true, false, false);
    }

    protected override void OnStart()
    {
        bInit = true;
        foreach (var slot in Slots)
            slot.fomation = this;
    }
}
