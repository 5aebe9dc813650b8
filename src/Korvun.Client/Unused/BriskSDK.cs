namespace Korvun.Client.Shell;

/// <summary>Takes the events of the publisher's purchase screen.</summary>
public static class BriskSDK
{
    public static void OnUserCanceled(object? sender, EventArgs arguments)
    {
        Log.Info("user canceled -------");
        SDKPluginWrapper.Instance?.buyGoodsCBFunc("购买取消,false");
    }
}
