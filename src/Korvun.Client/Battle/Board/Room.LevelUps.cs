namespace Korvun.Client.Battle;

// Level-ups between floors, and the paid recovery of the main general.
public sealed partial class Room
{
    private const byte HalfRecovery = 0;
    private const byte FullRecovery = 1;

    /// <summary>The level-up effects still to play. The next floor and the end of the battle wait for them.</summary>
    public List<Node> HeroLvUpFxList { get; } = [];

    /// <summary>Shows the price of a paid recovery.</summary>
    public Label? RmbRcCost { get; set; }

    /// <summary>Queues an effect for each member of the party whom the report raised by a level.</summary>
    public void ShowGetExp(FightReport report)
    {
        if (report.exp == 0)
        {
            return;
        }

        foreach (var name in report.lvUpNpces)
        {
            foreach (var member in Party().Where(member => CharacterOf(member)?.name == name))
            {
                ShowLevelUp(member, CharacterOf(member)?.Lv, Mansion.Lord.GetHero(name));
            }

            if (MM.Exists() && Mansion.Lord.MMFormation.Exists(girl => girl.name == name))
            {
                ShowLevelUp(MM, shownLevel: null, Mansion.Lord.GetServant(name));
            }
        }

        if (HeroLvUpFxList.Count > 0)
        {
            SelectMask.Child("sprite").SetActive(true);
        }
    }

    public void RmbRecover() => PurchasetMsg.Instance().SubmitFightRecover(HalfRecovery);

    public void RmbRecoverFull() => PurchasetMsg.Instance().SubmitFightRecover(FullRecovery);

    /// <summary>Applies the recovery that the server granted: half the main general's life for 0, else all of it.</summary>
    public void ReceiveRmbRecover(byte num)
    {
        if (HeroDate.Exists())
        {
            HeroDate.Recover(num == HalfRecovery ? HeroDate.MaxLife / 2 : HeroDate.MaxLife);
        }
    }

    public void MessageHasKey(string text)
    {
        var box = Make("UI/MessageBox", Scenes.Find("Camera"));
        box?.Position = new Vector3(0, 0, -10);
        box?.GetInChildren<Msgbx>()?.Msg.Text = text;
    }

    private void ShowLevelUp(GuarderLogic fighter, byte? shownLevel, InstCharacter? raised)
    {
        if (raised is null || Make("Fx/JiangLingLvUp", WallPanel) is not { } effect)
        {
            return;
        }

        Make($"Anim/{raised.bsc.name}", effect.Child("Anchor"));
        effect.Child("Anchor/Lv")?.Get<Label>()?.Set($"LV  {shownLevel ?? raised.Lv}");
        HeroLvUpFxList.Add(effect);
        (fighter.attribute ??= new AssignLiving()).attribute = raised;
        fighter.HP = fighter.MaxLife;
        fighter.UpdateShow();
    }

    // Each effect destroys itself, which makes way for the next.
    private void PlayNextLevelUp()
    {
        HeroLvUpFxList.RemoveAll(static effect => effect.IsDestroyed);
        HeroLvUpFxList.FirstOrDefault().SetActive(true);
    }

    private void ShowRecoveryPrice()
    {
        if (RmbRcCost.Exists() && PurchasetMsg.Instance().FightRecover is [var price, ..])
        {
            RmbRcCost.Set($"{price}");
        }
    }
}
