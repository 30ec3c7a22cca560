namespace Corvantis.Game.Shell;

/// <summary>The stored keys that belong to no resort. Players' files rely on their spelling.</summary>
public static class Keys
{
    public const string Coins = "Total_money";
    public const string Gems = "Total_gem";
    public const string Language = "language_select";
    public const string Sound = "Sound";
    public const string Music = "music";

    /// <summary>True while the privacy prompt is still to be accepted.</summary>
    public const string PrivacyPolicy = "isPrivacyPolicy";

    // Each is true while its tutorial is pending.
    public const string ResortTutorial = "isResortTutorial";
    public const string UpgradeTutorial = "isUpgradeTutorial";
    public const string VipTutorial = "isVIPTutorial";
    public const string VipStoreTutorial = "isVIPTutorial_store";

    /// <summary>True while the cloud copy is still to be offered.</summary>
    public const string LoadFromServer = "isLoadFromServer";

    public const string UnlockedLevelCount = "totalLevelsUnlock_counting";
    public const string SelectedMode = "selected_mode";

    /// <summary>1 while the beach can be opened, 2 once it is open.</summary>
    public const string BeachUnlock = "mode4_unlock";

    public const string DailyBonusDate = "dailybonus_date";
    public const string DailyBonusDay = "daily_bonus_day";
    public const string LeaderboardSum = "submit_score_key";
    public const string Rated = "rate_check";
    public const string RateCount = "rate_count";
    public const string RateThreshold = "ratee_number";

    public static string NotificationTime(int id) => $"Noti_{id}";
}
