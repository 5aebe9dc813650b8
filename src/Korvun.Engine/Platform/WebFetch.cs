namespace Korvun.Engine;

/// <summary>A small text download that starts at once and is polled from the frame loop.</summary>
public sealed class WebFetch(string url)
{
    private static readonly HttpClient Client = new()
    {
        Timeout = TimeSpan.FromSeconds(10),
        MaxResponseContentBufferSize = 1 << 20,
    };

    private readonly Task<string> download = Task.Run(() => Client.GetStringAsync(url));

    public bool IsDone => download.IsCompleted;

    /// <summary>Null until the download has succeeded.</summary>
    public string? Text => download.IsCompletedSuccessfully ? download.Result : null;

    /// <summary>Null unless the download has failed.</summary>
    public string? Error => download.IsCanceled ? "timed out" : download.Exception?.GetBaseException().Message;
}
