using Corvantis.Game.Platform;

namespace Corvantis.Workshop;

/// <summary>Answers at the next tick with the replies it has been given; a format without one finds the server unreachable.</summary>
public sealed class ScriptedAdServer : IAdServer
{
    private readonly Queue<(string Path, Action<string?> Done)> waiting = [];

    public DeviceFacts Device { get; } = new("headless", "1.0.0", "none", "none", "Corvantis", "English");
    public string? BannerReply { get; set; }
    public string? InterstitialReply { get; set; }
    public string? RewardReply { get; set; }
    public bool Hangs { get; set; }

    /// <summary>The paths posted to, over every run.</summary>
    public List<string> Asked { get; } = [];

    public void Post(string path, IReadOnlyList<KeyValuePair<string, string>> form, Action<string?> done)
    {
        Asked.Add(path);
        waiting.Enqueue((path, done));
    }

    public void DropRequests() => waiting.Clear();

    public void Answer()
    {
        while (!Hangs && waiting.TryDequeue(out var request))
            request.Done(request.Path switch { "/sdk/banner.aspx" => BannerReply, "/sdk/inter.aspx" => InterstitialReply, _ => RewardReply });
    }
}
