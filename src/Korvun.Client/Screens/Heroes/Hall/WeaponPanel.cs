/*
 * Shows the general's weapon with a preview one level higher, and requests the upgrade.
 * ShowWeaponLvUp fills both cards from the general on the main card and opens the dialog. OnUpdate
 * then watches the weapon's own level, so a rise brings the effect and a new preview without any
 * call from the reply.
 */
using static Korvun.Client.Screens.Heroes.HallDialogs;

namespace Korvun.Client.Screens.Heroes;

/// <summary>The dialog of the general's weapon and its next level.</summary>
public sealed class WeaponPanel(UICharacter npc, UIItem weapon, UIItem preview, Node fxAnchor) : Component
{
    private const int LastPreviewedLevel = 50;

    /// <summary>
    /// Set together with the weapon when the dialog is opened, so that turning to a weapon of
    /// another level does not pass for an upgrade.
    /// </summary>
    private int shownLevel;

    public static WeaponPanel Build(UICharacter general)
    {
        var upgrade = Upgrade(out var weapon, out var next, out var fxAnchor);
        var panel = new WeaponPanel(general, weapon, next, fxAnchor);
        var buttons = Kit.Row(
            LevelButton("升级", weapon, panel.WeaponLvUp).Sized(260),
            Kit.Secondary("兵器坊", panel.OpenWeaponHouse)
        );
        return Kit.Dialog("武器", upgrade, buttons).Hidden().Node.Add(panel);
    }

    public void ShowWeaponLvUp()
    {
        if (npc.InstChar?.instWeapon is not { } owned)
            return;

        (weapon.InstItem, shownLevel) = (owned, owned.Lv);
        PreviewNextLevel(owned);
        Node.Active = true;
    }

    public void WeaponLvUp()
    {
        if (npc.InstChar is { instWeapon: not null } general)
            CharacterMsg.Instance().SubmitWeaponLvUp(general.name);
    }

    public void ShowFxWeapon() => fxAnchor.AddChild(HeroEffects.LevelUp("升级成功", 1.2f));

    protected override void OnUpdate()
    {
        if (weapon.InstItem is not { } owned || owned.Lv == shownLevel)
            return;

        shownLevel = owned.Lv;
        ShowFxWeapon();
        // The preview made at level 49 is for level 50; on reaching 50 that one is left standing.
        if (owned.Lv < LastPreviewedLevel)
            PreviewNextLevel(owned);
    }

    private void PreviewNextLevel(InstItem owned)
    {
        preview.InstItem = new InstItem();
        preview.InstItem.LvUp((byte)(owned.Lv + 1), BaseItem.ITEM_TYPE.装备, owned.Item);
    }

    private void OpenWeaponHouse()
    {
        UIWeaponHouse.CurSelectWeapon = weapon.InstItem;
        UILoading.LoadScene(WorkshopScenes.WeaponHouse);
    }
}
