/*
 * Copies the lord's figures into the labels that LordPlate and LobbyScene assigned, and does so
 * each frame, so a change in the data shows without any event. Labels left null are skipped. The
 * total strength is the exception to the pace and is worked out only every ten seconds.
 * GetGiftPlan stands apart and is called by the gift pages.
 */
namespace Korvun.Client.Screens.Lobby;

/// <summary>The lord's status bar. It fills whichever widgets it was given, every frame.</summary>
public sealed class UIMansion : Component
{
    private const float StrengthSeconds = 10;
    private const string AntiAddictionChannel = "Orvel";

    /// <summary>
    /// Seconds left until the strength is drawn again; starting at zero makes it due as soon as a
    /// lord is there and time has passed.
    /// </summary>
    private float refreshTime;

    public Label? LbName { get; set; }
    public Label? LbLv { get; set; }
    public Label? LbTotalStrength { get; set; }
    public Label? LbMoney { get; set; }
    public Label? LbGold { get; set; }
    public Label? LbPill { get; set; }
    public Label? LbToken { get; set; }
    public Label? LbPoint { get; set; }
    public Label? LbVIP { get; set; }
    public Label? LbExp { get; set; }
    public Label? LbExpMax { get; set; }
    public Slider? SldExp { get; set; }
    public Caption? LbUnreadedEmailCount { get; set; }
    public Sprite? FlagImg { get; set; }

    /// <summary>Stands in the flag's place until the server has named a faction.</summary>
    public Label? FlagDesc { get; set; }
    public Node? BtnAntiAddiction { get; set; }
    public Node? AnnouncementObject { get; set; }

    /// <summary>Asks for the gift plans unless they are here.</summary>
    public static void GetGiftPlan()
    {
        // Until the list is filled, each call sends another request.
        if (GiftPlan.GiftPlanList.Count == 0)
            CommunicationMsg.Instance().SubmitGetGiftList();
    }

    /// <summary>
    /// The board is built hidden and shown here, once for each lobby that is built.
    /// </summary>
    protected override void OnCreate() => AnnouncementObject.SetActive(true);

    protected override void OnUpdate()
    {
        // The flag is static data and needs no lord, so it is drawn ahead of the check.
        DrawFlag();
        if (Mansion.Main is { } lord)
        {
            DrawLord(lord);
            DrawStrength(lord);
        }

        BtnAntiAddiction.SetActive(UIServerList.sdkType == AntiAddictionChannel);
    }

    private void DrawFlag()
    {
        var isInLobby = Scenes.Current == SceneNames.Lobby;
        // In the lobby without a faction, the placeholder stays as it is. Elsewhere the method
        // goes on and hides both text and sprite.
        if (isInLobby && Mansion.FlagString.Length == 0)
            return;

        FlagDesc.SetActive(false);
        FlagImg.SetActive(isInLobby);
        FlagImg?.SpriteName = Mansion.FlagString;
    }

    private void DrawLord(Mansion lord)
    {
        LbName?.Set(lord.name);
        LbLv?.Set($"{lord.lv}");
        LbMoney?.Set($"{lord.money}");
        LbGold?.Set($"{lord.gold}");
        LbPill?.Set($"{lord.expPill}");
        LbToken?.Set($"{lord.heroToken}");
        LbPoint?.Set($"{lord.heroPoint}");
        LbVIP?.Set($"{lord.CurVipInfo.lv}");
        LbExp?.Set($"{lord.exp}");
        LbExpMax?.Set($"{lord.expMax}");
        // The cast precedes the division, so whole numbers such as 50 of 200 give 0.25.
        SldExp?.Value = (float)lord.exp / lord.expMax;
        LbUnreadedEmailCount?.Label.Set($"{lord.unreadedEmailCount}");
        // The badge disappears at zero instead of showing a 0.
        LbUnreadedEmailCount.SetActive(lord.unreadedEmailCount != 0);
    }

    private void DrawStrength(Mansion lord)
    {
        refreshTime -= Clock.Delta;
        // The countdown must drop below zero, after which it restarts from ten seconds.
        if (refreshTime >= 0)
            return;

        refreshTime = StrengthSeconds;
        LbTotalStrength?.Set($"{lord.GetTotalStrength()}");
    }
}
