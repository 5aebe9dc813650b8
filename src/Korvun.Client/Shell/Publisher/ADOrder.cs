namespace Korvun.Client.Shell;

/// <summary>Whose order a video is watched for.</summary>
public sealed record ADOrder(string userName, string paymentSerial, int ServerId)
{
    public override string ToString() => $"{userName},{paymentSerial},{ServerId}";
}
