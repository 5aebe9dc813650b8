using static Korvun.Model.BaseCharacter;

namespace Korvun.Client.Screens.Cards;

/// <summary>Shows a general, girl, guard or monster, anew every frame, on whichever widgets it was given.</summary>
public sealed partial class UICharacter : Component
{
    private Node? mPrefab;
    private string modelName = "";
    private (string General, string Soul) soulNaming = ("", "");

    /// <summary>The general last selected on any card.</summary>
    public static InstCharacter? sCurHero { get; set; }

    /// <summary>The girl last selected.</summary>
    public static InstCharacter? sCurMM { get; set; }

    public InstCharacter? InstChar { get; set; }

    /// <summary>The figure under <see cref="PrefabAnchor"/>.</summary>
    public Node? Model => mPrefab;

    /// <summary>A character that nobody owns, to show what a template is like.</summary>
    public static InstCharacter Preview(BaseCharacter template, int level = 1, byte grade = 1)
    {
        var preview = new InstCharacter { charName = Mansion.Main?.name ?? "" };
        preview.Create(template);
        preview.qualityGrade = grade;
        preview.LvUp(level, template);
        return preview;
    }

    public void Select()
    {
        if (InstChar?.bsc.charType == CHAR_TYPE.将领)
            sCurHero = InstChar;
        else if (InstChar?.bsc.charType == CHAR_TYPE.妹子)
            sCurMM = InstChar;
    }

    /// <summary>
    /// Makes this girl the one who comes along. The server hears of it from the board's account of the next battle
    /// that she comes along into.
    /// </summary>
    public void SetMMForm()
    {
        if (InstChar?.bsc.charType != CHAR_TYPE.妹子)
            return;

        Mansion.Lord.MMFormation.Clear();
        Mansion.Lord.MMFormation.Add(InstChar);
    }

    protected override void OnCreate() => Refresh();

    protected override void OnUpdate() => Refresh();

    private void Refresh()
    {
        FilledObject.SetActive(InstChar != null);
        NoneObject.SetActive(InstChar == null);
        if (InstChar is not { } character)
        {
            DrawCleared();
            return;
        }

        ShowModel(character.bsc.name);
        ShowBelongings(character);
        UpdateTips();
        UpdateUI();
    }

    private void DrawCleared()
    {
        ShowModel("");
        SdHP?.Value = 0;
        SdATK?.Value = 0;
        SdExp?.Value = 0;
        SdLife?.Value = 0;
        LbName?.Set("");
        FxQuality?.QualityGarde = 0;
    }

    private void ShowModel(string name)
    {
        if (PrefabAnchor is null || (modelName == name && mPrefab is not { IsDestroyed: true }))
            return;

        mPrefab?.DestroyNow();
        mPrefab = GameDate.Instance.InitGameObj(name, GameDate.ResType.角色, PrefabAnchor)?.Named(name);
        modelName = name;
    }

    private void ShowBelongings(InstCharacter character)
    {
        var template = character.bsc;
        LbWeaponType?.Set(template.weapon is { } weapon ? CardText.Word(weapon.weaponType) : "");
        Weapon?.InstItem = character.instWeapon;
        Weapon?.baseItem = template.weapon;
        for (var slot = 0; slot < Equips.Count; slot++)
            Equips[slot].InstItem = character.instEquips[slot];

        for (var slot = 0; slot < Skills.Count; slot++)
        {
            (Skills[slot].baseItem, Skills[slot].InstItem) = (template.skills[slot], character.instItems[slot]);
            Skills[slot].SetActive(template.skills[slot] != null);
        }

        HeroSoul?.baseItem = SoulOf(template.name);
    }

    private HeroSoul? SoulOf(string general)
    {
        if (soulNaming.General != general)
            soulNaming = (general, general + CardText.Soul);
        return BaseItem.SoulItemList.GetValueOrDefault(soulNaming.Soul);
    }
}
