namespace Korvun.Client.Messages;

/// <summary>What registering, logging in and reconnecting say about the account.</summary>
public sealed class Credentials(uint serverId, string version, string sdkType, string userName, string password)
{
    public void WriteTo(TqBuffer body)
    {
        body.Write(serverId);
        body.Write(version);
        body.Write(sdkType);
        body.Write(userName);
        body.Write(password);
    }
}
