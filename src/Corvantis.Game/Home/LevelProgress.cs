using Corvantis.Game.Shell;

namespace Corvantis.Game.Home;

/// <summary>
/// The home screen's level state, which outlives its scene: the level being played in each resort
/// ("mode3" is the city, "mode4" the beach), and the unlocks and stars by level − 1.
/// </summary>
public sealed class LevelProgress
{
    private readonly bool[] mode3_level_unlock = new bool[Resort.LevelCount];
    private readonly bool[] mode4_level_unlock = new bool[Resort.LevelCount];
    private readonly int[] mode3_level_star_value = new int[Resort.LevelCount];
    private readonly int[] mode4_level_star_value = new int[Resort.LevelCount];
    private int mode3_level_no = 1;
    private int mode4_level_no = 1;

    public ref int LevelOf(Resort resort) => ref resort == Resort.City ? ref mode3_level_no : ref mode4_level_no;

    public bool[] UnlocksOf(Resort resort) => resort == Resort.City ? mode3_level_unlock : mode4_level_unlock;

    public int[] StarsOf(Resort resort) => resort == Resort.City ? mode3_level_star_value : mode4_level_star_value;

    /// <summary>Takes the unlocks and stars of both resorts as they are stored.</summary>
    public void ReadFrom(Preferences prefs)
    {
        foreach (var resort in Resort.Both)
        {
            // A cloud copy may come from a computer where the beach was never opened, and an open resort needs a level to play.
            var unlocks = prefs.GetBools(resort.Keys.LevelUnlocks, PreferenceDefaults.Unlocks(resort));
            unlocks[0] |= resort == Resort.City || BeachUnlock.IsOpenIn(prefs);
            prefs.Set(resort.Keys.LevelUnlocks, unlocks);
            unlocks.CopyTo(UnlocksOf(resort), 0);
            prefs.Ensure(resort.Keys.LevelStars, PreferenceDefaults.NoStars).CopyTo(StarsOf(resort), 0);
        }
    }
}
