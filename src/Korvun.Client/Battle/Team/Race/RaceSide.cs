namespace Korvun.Client.Battle;

/// <summary>One side's half of a race screen: its grid of blocks and the labels of its lord.</summary>
public sealed class RaceSide
{
    public required bool IsDown { get; init; }

    /// <summary>By cell number.</summary>
    public required IReadOnlyList<UICorpsBlock> CorpsBlocks { get; init; }

    public required Label LbName { get; init; }
    public required Label LbLv { get; init; }

    /// <summary>The bonds (羁绊) in force.</summary>
    public required Label LbJiBan { get; init; }

    /// <summary>Shown beside the bonds, if there are any.</summary>
    public Sprite BondMark { get; } = Kit.Icon("羁绊", 26);

    public Label? LbCurPoint { get; set; }
    public Label? LbMaxPoint { get; set; }
    public Slider? SldPoints { get; set; }

    /// <summary>Names the side and stands its generals on their cells.</summary>
    public void Seat(CorpsRaceInfo side)
    {
        (LbName.Text, LbJiBan.Text) = (side.InitCorpsData.Name, side.BondText);
        BondMark.Enabled = LbJiBan.Text != "";
        LbLv.Set($"{side.InitCorpsData.Lv}");
        foreach (var (member, general) in side.InitCorpsData.Corps.MemberInfos.Zip(side.Heros))
        {
            if (general != null)
                CorpsBlocks[member.Index].Take(general);
        }

        foreach (var block in CorpsBlocks)
            block.ShowLightIcon(false, IsDown);
    }

    public void Move(GuarderLogic fighter, int cell)
    {
        var left = CorpsBlocks.FirstOrDefault(block => block.curNpc?.Hero == fighter);
        var general = left?.curNpc ?? new CorpsRaceInfo.HeroInfo(fighter);
        left?.curNpc = null;
        left?.ShowLightIcon(false, Down: false);
        CorpsBlocks[cell].Take(general);
    }

    public void MarkActor(CorpsRaceInfo side)
    {
        var members = side.InitCorpsData.Corps.MemberInfos;
        for (var slot = 0; slot < members.Length; slot++)
        {
            var acts = side.Heros[slot] is { } general && side.IsTurn(general.Hero);
            if (members[slot].Hero != null)
                CorpsBlocks.ElementAtOrDefault(members[slot].Index)?.ShowActionIcon(acts, IsDown);
        }
    }

    public void ShowPoints(int points, int cap)
    {
        LbCurPoint?.Set($"{points}");
        LbMaxPoint?.Set($"{cap}");
        SldPoints?.Value = (float)points / cap;
    }
}
