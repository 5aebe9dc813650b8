using Korvun.Client.Tutorial;

namespace Korvun.Client.Shell;

/// <summary>The button that names a new lord, and the way into the lobby for every login.</summary>
public sealed class BtnCreateCharacter : Component, IClickHandler
{
    /// <summary>What the empty name field asks for.</summary>
    public const string NameHint = "请输入主公大名";

    /// <summary>The old hint text, still refused as a name should a player type it.</summary>
    public const string NamePlaceholder = "Input  Name ....";

    private WordsFilter? filter;

    /// <summary>A name that the server has proposed, until the dialog has shown it.</summary>
    public static string RandomName { get; set; } = "";

    public required CheckBox CbMale { get; init; }

    public required CheckBox CbFemale { get; init; }

    public required Label LbName { get; init; }

    public static void EnterLobby()
    {
        UIServerList.IsSignedIn = true;
        PurchasetMsg.Instance().SubmitBuyGoldADCount();
        FightMsg.Instance().SubmitPVEDayBossRank();
        CharacterMsg.Instance().SubmiteGetRandomAttList();
        CharacterMsg.Instance().SubmiteSendVerion();
        CharacterMsg.Instance().SubmiteGetFlag();
        Date.Player.name = Mansion.Lord.name;
        UILoading.LoadScene(SceneNames.Lobby);
        UIPrepareGame.ShowTopData(true);
        UIPrimerMgr.Instance()?.Init();
    }

    /// <summary>Shows the marker of the first-play stage, in a scene that has one.</summary>
    public static void EnterXinshou() => Scenes.Find("xinshouguanqia")?.Child("guanqia").SetActive(true);

    public void OnClick()
    {
        var name = LbName.Text;
        var isAllowed = name is not ("" or NamePlaceholder) && TryWordsFilter(ref name);
        Date.Player.name = name;
        if (!isAllowed)
        {
            UIShowMsgError.OnShowErrorInfo(MSG_ERROR.CHAR_NAME_FORMAT_ERROR);
            return;
        }

        LordFigure.Choose(name, CbFemale.IsChecked);
        CharacterMsg.Instance().SubmitCreateMansion(name);
    }

    public void GetRandomName()
    {
        if (CbMale.IsChecked || CbFemale.IsChecked)
            CharacterMsg.Instance().SubmitGetRandomName(CbMale.IsChecked);
    }

    /// <summary>Without a list of banned words no name passes.</summary>
    public bool TryWordsFilter(ref string name) => (filter ??= WordsFilter.Load())?.Filter(ref name) ?? false;

    protected override void OnUpdate()
    {
        if (RandomName.Length > 0)
            (LbName.Text, RandomName) = (RandomName, "");
    }
}
