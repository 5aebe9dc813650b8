namespace Korvun.Engine;

/// <summary>A small text download that starts at once and is polled from the frame loop.</summary>
public sealed class WebFetch(string url)
{
    private static readonly HttpClient Client = new()
    {
        Timeout = TimeSpan.FromSeconds(10),
        MaxResponseContentBufferSize = 1 << 20,
    };

    // A fetch is often dropped before it ends, so its task must not fault: nobody would observe that.
    private readonly Task<(string? Text, string? Error)> download = Task.Run(() => Fetch(url));

    public bool IsDone => download.IsCompleted;

    /// <summary>Null until the download has succeeded.</summary>
    public string? Text => download.IsCompletedSuccessfully ? download.Result.Text : null;

    /// <summary>Null unless the download has failed.</summary>
    public string? Error =>
        download.IsCompletedSuccessfully ? download.Result.Error : download.Exception?.GetBaseException().Message;

    private static async Task<(string?, string?)> Fetch(string url)
    {
        try
        {
            return (await Client.GetStringAsync(url), null);
        }
        catch (OperationCanceledException)
        {
            return (null, "timed out");
        }
        catch (Exception e)
            when (e is HttpRequestException or InvalidOperationException or NotSupportedException or UriFormatException)
        {
            return (null, e.GetBaseException().Message);
        }
    }
}
