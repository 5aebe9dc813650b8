/*
 * Shows one character on a card: name, level, state and, where the card has them, life, attack,
 * skills and a figure. Every update runs SetHero again, so a level or state that changes while the
 * card is up appears by itself. Without a grid the card keeps the character last given to it; with
 * one, the entry that HeroListScale_Black has marked as current decides, and overrides what
 * SetHero was given.
 */
using static Korvun.Model.BaseCharacter;
using static Korvun.Model.InstCharacter;

namespace Korvun.Client.Battle;

/// <summary>A character's card. Given a grid, it follows the entry at that grid's centre.</summary>
public sealed class List_JiangLing : Component
{
    private Node? avatar;

    public InstCharacter? jiangling { get; private set; }

    public required Label Name { get; init; }

    public required Label Lv { get; init; }

    public required Label state { get; init; }

    public Label? HP { get; init; }

    public Label? ATK { get; init; }

    public Label? SkillName { get; init; }

    public Sprite? initSkillIcon { get; init; }

    public Sprite? passiveSkillIcon { get; init; }

    /// <summary>The centred entry's place in the list, as "2/5".</summary>
    public Label? TotalCount { get; init; }

    public Node? BtnUse { get; init; }

    /// <summary>Offered in place of <see cref="BtnUse"/> while the character levels up or heals.</summary>
    public Node? BtnBuy { get; init; }

    public Node? AnimationAnchor { get; init; }

    /// <summary>The parts that show only while there is a character.</summary>
    public Node[] Tables { get; init; } = [];

    public Node? grid { get; init; }

    public void SetHero(InstCharacter? character)
    {
        jiangling = character;
        Node.Get<UICharacter>()?.InstChar = character;
        if (character is null)
        {
            // The labels keep their old text here; OnUpdate hides them through Tables.
            return;
        }

        Name.Text = character.bsc.name;
        Lv.Set($"Lv{character.Lv}");
        HP?.Set($"{character.GetMaxValue(ATTI_TYPE.生命)}");
        ATK?.Set($"{character.GetMaxValue(ATTI_TYPE.物理攻击)}");
        SkillName?.Text = character.bsc.skillNames[0] ?? "";
        initSkillIcon?.SpriteName = character.bsc.skillNames[0] ?? "";
        // The right side is evaluated only if the card has this icon, so skillNames needs a second
        // element only then.
        passiveSkillIcon?.SpriteName = character.bsc.skillNames[1] ?? "";
        ShowAvatar(character.bsc.name);
        ShowState(character.state);
    }

    protected override void OnUpdate()
    {
        SetHero(grid is null ? jiangling : CentredIn(grid));
        foreach (var table in Tables)
        {
            table.Active = jiangling is not null;
        }
    }

    /// <summary>
    /// The first entry that is both current and active wins; a hidden one loses its mark and the
    /// search goes on. The second of five entries has i = 1 and gives "2/5".
    /// </summary>
    private InstCharacter? CentredIn(Node entries)
    {
        for (var i = 0; i < entries.Children.Count; i++)
        {
            if (entries.Children[i].Get<HeroListScale_Black>() is not { IsCurrent: true } entry)
            {
                continue;
            }

            entry.IsCurrent = entry.Node.ActiveInScene;
            if (entry.IsCurrent)
            {
                TotalCount?.Set($"{i + 1}/{entries.Children.Count}");
                return entry.hero;
            }
        }

        return null;
    }

    private void ShowAvatar(string name)
    {
        // SetHero comes here every update, so the figure is rebuilt only when its node's name
        // differs from the character's.
        if (AnimationAnchor is not null && avatar?.Name != name)
        {
            avatar?.DestroyNow();
            avatar = GameDate.Instance.InitGameObj(name, GameDate.ResType.角色, AnimationAnchor)?.AtDepth(-1);
        }
    }

    private void ShowState(STATE now)
    {
        state.Text = now switch
        {
            STATE.FREE => "空闲中",
            STATE.GUARDERING => "驻守中",
            STATE.LVUP => "升级中",
            STATE.CURE => "治疗中",
            _ => state.Text,
        };
        // Any other state, such as GUARDERING, leaves both buttons as they were.
        if (now is STATE.FREE or STATE.LVUP or STATE.CURE)
        {
            BtnUse.SetActive(now == STATE.FREE);
            BtnBuy.SetActive(now != STATE.FREE);
        }
    }
}
