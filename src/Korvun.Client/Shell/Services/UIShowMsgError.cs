namespace Korvun.Client.Shell;

/// <summary>The one popup for result codes and plain messages. Its boxes pile up, and close by themselves.</summary>
public sealed class UIShowMsgError : Component
{
    public static UIShowMsgError? Instance { get; private set; }

    /// <summary>The message box, which carries a <see cref="Msgbx"/>.</summary>
    public required Template MsgBox { get; init; }

    /// <summary>The box that follows the message when gold is short.</summary>
    public required Template MsgMoney { get; init; }

    /// <summary>What celebrates a new level of the lord.</summary>
    public required Template MsgMansion { get; init; }

    public static void ShowErrorInfo(string text)
    {
        if (Instance?.MsgBox.Make(Instance.Node) is not { } box)
        {
            return;
        }

        var message = box.Require<Msgbx>();
        message.Msg.Set(text);
        if (message.Panel is { } panel)
        {
            MessageSpot.Settle(box, panel);
        }
    }

    public static void OnShowErrorInfo(MSG_ERROR code) => OnShowErrorInfo((uint)code);

    public static void OnShowErrorInfo(uint code) => OnShowErrorInfoEx(code, "");

    /// <summary>Shows the server's text or, without one, the code's own, if it has one.</summary>
    public static void OnShowErrorInfoEx(uint code, string text)
    {
        if (code == (uint)MSG_ERROR.CONNECT_ERROR)
            CharacterMsg.Instance().SubmitLeaveMansion();
        if ((text.Length > 0 ? text : NetMsgError.GetError(code)) is { Length: > 0 } message)
            ShowErrorInfo(message);
        if (code == (uint)MSG_ERROR.NOT_ENOUGH_MONEY)
            Instance?.MsgMoney.Make(Instance.Node);
    }

    public static void ShowMansionUpdate() => GameDate.Instance.InitGameObjWithZ(Instance?.MsgMansion, Instance?.Node);

    protected override void OnCreate()
    {
        Instance = this;
        NetworkDispatcher.Instance.OnShowErrorInfo += OnShowErrorInfoEx;
    }

    protected override void OnDestroy()
    {
        NetworkDispatcher.Instance.OnShowErrorInfo -= OnShowErrorInfoEx;
        Instance = null;
    }
}
