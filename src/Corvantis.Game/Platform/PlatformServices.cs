namespace Corvantis.Game.Platform;

/// <summary>Everything outside the game that it calls on. Every callback comes back on the game's thread.</summary>
public sealed record PlatformServices
{
    public required TimeProvider Clock { get; init; }
    public required GameSettings Settings { get; init; }
    public required IAudioOutput Audio { get; init; }
    public required IDataFolder Files { get; init; }
    public required IDevice Device { get; init; }
    public required IBrowser Browser { get; init; }
    public required IGameServices GameServices { get; init; }
    public required INotificationCenter Notifications { get; init; }
    public required IMailSender Mail { get; init; }
    public required ISavedGames SavedGames { get; init; }
    public required IAdServer AdServer { get; init; }
    public required IAnalytics Analytics { get; init; }

    /// <summary>The ads come with the game, so a network only ever fails when a host wants it to.</summary>
    public Func<AdNetwork, AdSupply> SupplyOf { get; init; } = _ => AdSupply.Available;
}
