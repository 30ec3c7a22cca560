using Corvantis.Game.Platform;

namespace Corvantis.Workshop;

/// <summary>The outside world of a headless game: everything in memory, open to inspection, and kept over a restart.</summary>
public sealed class HeadlessPlatform
{
    public ManualClock Clock { get; } = new();
    public GameSettings Settings { get; set; } = new();
    public RecordingAudio Audio { get; } = new();
    public MemoryFolder Files { get; } = new();
    public HeadlessDevice Device { get; } = new();
    public MemoryGameServices GameServices { get; } = new();
    public RecordingNotifications Notifications { get; } = new();
    public RecordingMail Mail { get; } = new();
    public MemorySavedGames Cloud { get; init; } = new();
    public ScriptedAdServer AdServer { get; } = new();
    public RecordingAnalytics Analytics { get; } = new();

    /// <summary>The ad networks that misbehave, and how.</summary>
    public Dictionary<AdNetwork, AdSupply> AdFaults { get; } = [];

    public PlatformServices Services => new()
    {
        Clock = Clock,
        Settings = Settings,
        Audio = Audio,
        Files = Files,
        Device = Device,
        Browser = Device,
        GameServices = GameServices,
        Notifications = Notifications,
        Mail = Mail,
        SavedGames = Cloud,
        AdServer = AdServer,
        Analytics = Analytics,
        SupplyOf = AdFaults.GetValueOrDefault,
    };

    /// <summary>Lets real time pass, and the services answer.</summary>
    public void Advance(TimeSpan time)
    {
        Clock.Now += time;
        Mail.Answer();
        Cloud.Answer();
        AdServer.Answer();
    }

    /// <summary>The program ends, and what it was still waiting for is never answered.</summary>
    public void EndRun()
    {
        Device.HasQuit = false;
        Mail.DropRequests();
        Cloud.DropRequests();
        AdServer.DropRequests();
    }
}
