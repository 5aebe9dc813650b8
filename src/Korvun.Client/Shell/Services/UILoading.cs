using Korvun.Client.Battle;

namespace Korvun.Client.Shell;

/// <summary>The overlay shown while the server is awaited, and the loader that every change of scene goes through.</summary>
public sealed class UILoading : Component
{
    private const float ConnectTime = 20;

    private static readonly Placement OnTheRoad = new Placement.Anchor(Align.Bottom, new Vector2(0, 60));
    private static readonly Placement Centred = new Placement.Anchor(Align.Centre, Vector2.Zero);

    private static SceneLoad? asyncLoading;

    private float remainTime;

    public static UILoading? Instance { get; private set; }

    public static bool IsShow => Instance is { NetMsgObject.Active: true };

    public static bool IsLoadingComplete => asyncLoading is not { IsDone: false };

    /// <summary>The wait overlay.</summary>
    public required Node NetMsgObject { get; init; }

    public Node? ObjNetReconnect { get; init; }

    /// <summary>The loading panel.</summary>
    public required Node LoadObject { get; init; }

    public required Node ObjLoadBackground { get; init; }

    /// <summary>The progress on its plate: low on the picture's road, else in the middle of the dimmed old screen.</summary>
    public Node? ObjLoadPlate { get; init; }

    public required Slider SldLoading { get; init; }

    private static NetworkDispatcher Dispatcher => NetworkDispatcher.Instance;

    public static void LoadScene(string name)
    {
        Assign.Instance().SaveLevel();

        // At the choice to leave rather than when the login screen starts: a reconnect that came up in between would
        // still carry out the parked request.
        if (name == SceneNames.Login)
            Dispatcher.EndSession();

        if (name == Scenes.Current || name == SceneNames.Login)
            Scenes.Load(name);
        else
            asyncLoading = Scenes.LoadInBackground(name);
    }

    public static void ShowLoading() => Instance?.Show(true);

    public static void HideLoading() => Instance?.Show(false);

    /// <summary>Shows or hides the overlay. Each showing starts the whole time-out anew.</summary>
    public void Show(bool isShown)
    {
        NetMsgObject.Active = isShown;
        remainTime = isShown ? ConnectTime : 0;
    }

    public void Reconnect()
    {
        Dispatcher.ReconnectGameServer();
        ObjNetReconnect.SetActive(false);
    }

    protected override void OnCreate()
    {
        Instance = this;
        Dispatcher.OnSendRequestToServer += ShowLoading;
        Dispatcher.OnRecieveRequestFromServer += HideLoading;
        Dispatcher.OnReconnectToServer += ShowLoading;
        Dispatcher.OnReconnectToServerFinish += OnReconnectToServerFinish;
        Scenes.Replaced += ShowPanelWhileLoading;
        Show(false);
        LoadObject.Active = false;
    }

    protected override void OnUpdate()
    {
        if (remainTime > 0 && (remainTime -= Clock.RealDelta) <= 0)
            GiveUpWaiting();
    }

    // After the screens, so that the panel covers the very frame in which one of them starts a load; and as soon as the
    // new scene is built, so that its first frame shows it rather than the panel once more.
    protected override void OnLateUpdate()
    {
        ShowPanelWhileLoading();
        if (asyncLoading is not { IsDone: false } load)
            return;

        ShowProgress(load.Name, load.Progress);
    }

    private void ShowPanelWhileLoading() => LoadObject.Active = !IsLoadingComplete;

    /// <summary>The loading panel as it stands while the scene is loaded so far.</summary>
    public void ShowProgress(string scene, float progress)
    {
        SldLoading.Value = progress;
        ObjLoadBackground.Active = HasPicture(scene);
        var placement = ObjLoadBackground.Active ? OnTheRoad : Centred;
        if (ObjLoadPlate is { } plate && plate.Placement != placement)
            plate.Placement = placement;
    }

    protected override void OnDestroy()
    {
        (Instance, asyncLoading) = (null, null);
        Dispatcher.OnSendRequestToServer -= ShowLoading;
        Dispatcher.OnRecieveRequestFromServer -= HideLoading;
        Dispatcher.OnReconnectToServer -= ShowLoading;
        Dispatcher.OnReconnectToServerFinish -= OnReconnectToServerFinish;
        Scenes.Replaced -= ShowPanelWhileLoading;
    }

    private static bool HasPicture(string scene) =>
        scene is SceneNames.Campaign or SceneNames.GeneralsHall or SceneNames.Battle;

    private static void OnReconnectToServerFinish()
    {
        HideLoading();
        CharacterMsg.Instance().SubmitCheckReconnect(UIServerList.Account);

        // Only a new snapshot tells what the lord owns now, and the screen would wait for its answer for ever.
        if (Dispatcher.HasLostAnswer && Scenes.Current != SceneNames.Login)
        {
            UIShowMsgError.ShowErrorInfo("连接已恢复，正在同步进度。");
            UIServerList.SubmitGetMansion();
        }
    }

    private void GiveUpWaiting()
    {
        Dispatcher.DisconnectGameServer();
        if (ObjNetReconnect.Exists())
            ObjNetReconnect.Active = true;
        else
            UIShowMsgError.OnShowErrorInfo(MSG_ERROR.CONNECT_SERVER_FAILD);
        Show(false);
    }
}
