namespace Corvantis.Game;

/// <summary>The stored keys of one resort. Players' files rely on their spelling.</summary>
public sealed class ResortKeys(string prefix, string tag, int mode, string datePrefix)
{
    /// <summary>The number by which the home screen knows the resort.</summary>
    public int Mode { get; } = mode;

    public string LevelUnlocks { get; } = $"mode{mode}_level_unlock_key";
    public string LevelStars { get; } = $"mode{mode}_level_star_key";
    public string CurrentLevel { get; } = $"current_level_mode{mode}";

    /// <summary>The upgrade store's own copy of every item's level.</summary>
    public string UpgradeLevels { get; } = $"{tag}_upgrade_value_key";

    public string RunningTimers { get; } = $"counter_timer_on_{tag}";

    /// <summary>The level of one of <see cref="Resort.Items"/>.</summary>
    public string Upgrade(string item) => $"{prefix}{item}_upgrade";

    public string RoomBought(int room) => $"{prefix}room{room}_buy";

    public string RoomForSale(int room) => $"{prefix}room{room}_ready_tobuy";

    public string FoodOpened(int food) => $"{prefix}food{food}_buy";

    public string NoticeShown(int level) => $"{prefix}notification_{level}";

    public string TimerLength(int id) => $"{id}";

    public string TimerStart(int id) => $"{datePrefix}{id}";
}
