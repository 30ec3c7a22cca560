using System.Text;
using Corvantis.Game.Platform;

namespace Corvantis.Desktop.Services;

/// <summary>The ad-configuration server over HTTP. Without an address nothing is sent, and every request fails.</summary>
public sealed class HttpAdServer(Uri? address, DeviceFacts device, GameThread gameThread) : IAdServer
{
    private const int LongestReply = 16 * 1024;

    public DeviceFacts Device => device;

    /// <summary>No ad can be shown until the server has answered or failed, so a silent one is not waited for long.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(10);

    public void Post(string path, IReadOnlyList<KeyValuePair<string, string>> form, Action<string?> done) => Task.Run(async () =>
    {
        string? reply = null;
        try
        {
            if (address is not null)
                reply = await Fetch(new(address.AbsoluteUri.TrimEnd('/') + path), form);
        }
        finally
        {
            gameThread.Post(() => done(reply));
        }
    });

    private async Task<string?> Fetch(Uri url, IReadOnlyList<KeyValuePair<string, string>> form)
    {
        using var client = new HttpClient { Timeout = Patience, MaxResponseContentBufferSize = LongestReply };
        try
        {
            using var response = await client.PostAsync(url, new FormUrlEncodedContent(form));
            return response.IsSuccessStatusCode ? Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync()).TrimStart('\uFEFF') : null;
        }
        catch (Exception fault) when (fault is HttpRequestException or TaskCanceledException)
        {
            return null;
        }
    }
}
