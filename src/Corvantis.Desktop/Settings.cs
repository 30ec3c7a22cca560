/*
 * Turns named variables into typed settings through the lookup function given to the constructor,
 * so a source other than the environment can be used. Values are not kept: a property looks its
 * variables up again at each access. Lookups go through Read, and a missing value becomes a
 * default or, where the setting is optional, null.
 */
using Corvantis.Desktop.Services;
using Corvantis.Game.Platform;

namespace Corvantis.Desktop;

/// <summary>Every setting of the program. Each comes from an environment variable, and each default works offline.</summary>
public sealed class Settings(Func<string, string?> variable)
{
    private static readonly GameSettings Defaults = new();

    public static Settings FromEnvironment() => new(Environment.GetEnvironmentVariable);

    /// <summary>
    /// A relative path is resolved against the current directory at the moment of access, so a
    /// change of directory between two accesses would give two folders.
    /// </summary>
    public string DataFolder => Path.GetFullPath(Read("CORVANTIS_DATA_DIR") ?? UsualDataFolder);

    public GameSettings Game => new()
    {
        StorePageUrl = Read("CORVANTIS_STORE_PAGE_URL") ?? Defaults.StorePageUrl,
        DeveloperPageUrl = Read("CORVANTIS_DEVELOPER_PAGE_URL") ?? Defaults.DeveloperPageUrl,
        LeaderboardId = Read("CORVANTIS_LEADERBOARD_ID") ?? Defaults.LeaderboardId,
        appid = Read("CORVANTIS_AD_APP_ID") ?? Defaults.appid,
        InterstitialPlacement = Read("CORVANTIS_AD_INTERSTITIAL_PLACEMENT") ?? Defaults.InterstitialPlacement,
        RewardedPlacement = Read("CORVANTIS_AD_REWARDED_PLACEMENT") ?? Defaults.RewardedPlacement,
        AdZones = new()
        {
            InterstitialZoneID = Read("CORVANTIS_AD_INTERSTITIAL_ZONE") ?? Defaults.AdZones.InterstitialZoneID,
            AdViewZoneID = Read("CORVANTIS_AD_VIEW_ZONE") ?? Defaults.AdZones.AdViewZoneID,
            CurrencyZoneID = Read("CORVANTIS_AD_CURRENCY_ZONE") ?? Defaults.AdZones.CurrencyZoneID,
        },
    };

    /// <summary>
    /// Follows the data folder unless set itself: with CORVANTIS_DATA_DIR at /srv/game and no cloud
    /// variable, it is /srv/game/cloud.
    /// </summary>
    public string CloudFolder => Path.GetFullPath(Read("CORVANTIS_CLOUD_DIR") ?? Path.Combine(DataFolder, "cloud"));

    public Uri? AdServer => SystemBrowser.WebAddress(Read("CORVANTIS_AD_SERVER"));

    /// <summary>
    /// The port has no variable and keeps the default of MailSettings. Without a password the
    /// sender skips authentication; without a host each delivery ends in an error and the message
    /// stays in the outbox.
    /// </summary>
    public MailSettings Mail => new()
    {
        Host = Read("CORVANTIS_SMTP_HOST"),
        Mailbox = Read("CORVANTIS_SMTP_MAILBOX") ?? MailSettings.DefaultMailbox,
        Password = Read("CORVANTIS_SMTP_PASSWORD"),
    };

    /// <summary>Where the desktop's notification service is reached; the desktop sets this one itself.</summary>
    public string? SessionBus => Read("DBUS_SESSION_BUS_ADDRESS");

    /// <summary>Under the XDG data home, AppData or Application Support.</summary>
    private static string UsualDataFolder =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Corvantis");

    /// <summary>An empty variable counts as unset.</summary>
    private string? Read(string name) => variable(name) is { Length: > 0 } value ? value : null;
}
