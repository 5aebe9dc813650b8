namespace Korvun.Client.Shell;

/// <summary>What a publisher's build plugs into <see cref="SDKPluginWrapper"/>, which takes its answers as texts.</summary>
public interface IPublisher
{
    void Payment();
}
