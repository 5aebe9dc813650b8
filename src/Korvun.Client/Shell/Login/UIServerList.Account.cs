using System.Net;

namespace Korvun.Client.Shell;

// The account in use, and the first request of a connection.
public sealed partial class UIServerList
{
    /// <summary>The server number of every login request, whichever server was chosen.</summary>
    public const uint sServerID = 10001;

    /// <summary>The login channel; a publisher's login replaces it.</summary>
    public static string sdkType { get; set; } = "Vesh";
    public static string userName { get; set; } = "";

    /// <summary>The password, or a publisher's token.</summary>
    public static string password { get; set; } = "";
    public static string uid { get; set; } = "";
    public static string token { get; set; } = "";

    /// <summary>What the server gave this device for the account, or empty.</summary>
    public static string DeviceToken => Preferences.DeviceToken(userName);

    /// <summary>Whether the pending connection is for registering.</summary>
    public static bool IsReg { get; set; }

    /// <summary>True from entering the lobby until the login scene shows again.</summary>
    public static bool IsSignedIn { get; set; }

    public static Credentials Account => new(sServerID, Init.Version, sdkType, userName, password);

    public static void SubmitGetMansion()
    {
        AntiAddiction.EnterGame();
        var system = Host.Current.Device;
        var device = new Model.DeviceInfo
        {
            name = system.Name,
            type = system.Kind,
            identifier = system.Identifier,
            model = system.Model,
            os = system.OperatingSystem,
            gpuName = system.GraphicsName,
            gpuRam = system.GraphicsMegabytes,
            ram = system.MemoryMegabytes,
        };
        CharacterMsg.Instance().SubmitGetMansion(device, Account);
    }

    /// <summary>Connects to the chosen server, and then registers or logs in.</summary>
    public void Enter()
    {
        if (
            CurSelectServer is not { port: > 0 and <= IPEndPoint.MaxPort } server
            || !IPAddress.TryParse(server.ip, out _)
        )
        {
            UIShowMsgError.OnShowErrorInfo(MSG_ERROR.CONNECT_SERVER_FAILD);
            return;
        }

        UILoading.ShowLoading();
        NetworkDispatcher.Instance.ConnectGameServer(server.ip, server.port);
    }

    private static void OnConnectInfo(int result, bool isFirst)
    {
        UILoading.HideLoading();
        if (IsReg)
            CharacterMsg.Instance().SubmitCreateAccount(Account);
        else if (isFirst)
            SubmitGetMansion();
    }
}
