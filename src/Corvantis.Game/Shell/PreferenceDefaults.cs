namespace Corvantis.Game.Shell;

/// <summary>What a new player's progress is; each default is written only where its key is absent.</summary>
public static class PreferenceDefaults
{
    public static int[] NoStars => new int[Resort.LevelCount];

    /// <summary>The city starts with its first level open, the beach with none.</summary>
    public static bool[] Unlocks(Resort resort) =>
        [.. Enumerable.Range(1, Resort.LevelCount).Select(level => level == 1 && resort == Resort.City)];

    /// <summary>The items whose level is set at the first start and saved: all but the water tap, which makes its own key.</summary>
    public static IEnumerable<string> SavedItems(Resort resort) => resort.Items.Where(item => item != "Food6");

    public static void Write(Preferences prefs)
    {
        prefs.Ensure(Keys.UnlockedLevelCount, 0);
        new Wallet(prefs).EnsureDefaults();
        foreach (var pending in (string[])[Keys.UpgradeTutorial, Keys.VipTutorial, Keys.VipStoreTutorial, Keys.LoadFromServer])
            prefs.Ensure(pending, true);

        foreach (var resort in Resort.Both)
        {
            prefs.Ensure(resort.Keys.LevelUnlocks, Unlocks(resort));
            prefs.Ensure(resort.Keys.LevelStars, NoStars);
            foreach (var item in SavedItems(resort))
                prefs.Ensure(resort.Keys.Upgrade(item), 1);
            foreach (var (room, _) in Resort.ExtraRooms)
            {
                prefs.Ensure(resort.Keys.RoomBought(room), false);
                prefs.Ensure(resort.Keys.RoomForSale(room), false);
            }
        }
    }
}
