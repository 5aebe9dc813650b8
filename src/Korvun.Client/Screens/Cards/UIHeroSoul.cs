using Korvun.Client.Screens.Lobby;

namespace Korvun.Client.Screens.Cards;

/// <summary>An item card that also shows a soul's general and what his next step takes.</summary>
public sealed partial class UIHeroSoul : UIItem
{
    /// <summary>Shown while the general is not owned, as <see cref="CharObject"/> is once he is.</summary>
    public Node? SoulObject { get; set; }
    public Node? CharObject { get; set; }

    /// <summary>Shows the owned general, or a preview of him.</summary>
    public UICharacter? UIHero { get; set; }
    public IReadOnlyList<Sprite> SptStars { get; set; } = [];
    public Label? RandomAttLabel { get; set; }
    public Label? LbHostSkillExp { get; set; }

    // The next step.
    public Node? QualityUpObj { get; set; }
    public Node? QualityMaxObj { get; set; }
    public Label? LbQualityUpCount { get; set; }
    public Label? LbQualityUpMoney { get; set; }
    public Label? LbQualityUpPill { get; set; }

    // Shown when there are souls enough for it.
    public Node? ShowMakeHero { get; set; }
    public Node? ShowQualityLvUp { get; set; }
    public Node? TipMakeHero { get; set; }
    public Node? TipHeroQualityUp { get; set; }

    /// <summary>Plays the effect of a general made from souls.</summary>
    public static void PlayGenericChar(InstCharacter instChar)
    {
        if (PlayEffect("UI-FX_JiangHunHeCheng", Scenes.Find("Panel1")) is not { } effect)
            return;

        effect.Child("Tou")?.GetInChildren<Sprite>()?.SpriteName = instChar.name;
        if (effect.Child("Anchor") is not { } anchor)
            return;

        var template = instChar.bsc;
        var figure = template.charType == BaseCharacter.CHAR_TYPE.妹子 ? "妹子" : template.name;
        var model = GameDate.Instance.InitGameObj(figure, GameDate.ResType.角色, anchor)?.Named(template.name);
        model?.Child("offset")?.Scale = Vector2.One;
    }

    /// <summary>Plays the effect of a raised grade, in front of the dialog that holds the soul's card if one does.</summary>
    public static void PlayQualityUp(string soulName) =>
        PlayEffect("UI-FX_HeChengLvUp", Scenes.Find(soulName)?.GetInParents<Dialog>()?.Modal);

    /// <summary>Makes the general or, if he is owned, raises his grade.</summary>
    public void GenericChar()
    {
        if (Shown is { } soul)
            CharacterMsg.Instance().SubmitGenericHero(soul.name);
    }

    public void RandomAtt()
    {
        if (Shown is { } soul)
            CharacterMsg.Instance().SubmiteRandomAtt(CardText.GeneralOfSoul(soul.name));
    }

    public void AddLife()
    {
        if (Shown is { } soul)
            CharacterMsg.Instance().SubmitEatSoul(soul.name, 1);
    }

    public void HostSkillEatSoul()
    {
        if (Shown is { } soul && UIMansionUpdate.CurLvUpHostSkill?.Item is { } skill)
            CharacterMsg.Instance().SubmitUpdateMansionSkill(skill.name, soul.name, 1);
    }

    private static Node? PlayEffect(string name, Node? panel) =>
        GameDate.Instance.InitGameObjWithZ(name, GameDate.ResType.特效, panel ?? Scenes.Find("Panel"));
}
