namespace Korvun.LocalServer.Ads;

/// <summary>What an advertisement is watched for. The names are those of the login's settings.</summary>
public enum AdKind
{
    钻石,
    体力,
    黄金,
}
