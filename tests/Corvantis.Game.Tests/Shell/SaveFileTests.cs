/*
 * Tests the text format of the save file and the rules by which SaveMerge brings such a file into
 * existing preferences. SaveFile.Write turns preferences into sections of comma-separated values,
 * and TryMerge reads them back and takes the better side. The Player helper builds the states to
 * write and merge, and Total sums a stored array for the comparison. Levels and stars are judged
 * across both resorts, while coins, gems and upgrades are compared one by one.
 */
using System.Text;
using Corvantis.Game.Shell;

namespace Corvantis.Game.Tests.Shell;

public sealed class SaveFileTests
{
    private static readonly ResortKeys City = Resort.City.Keys;
    private static readonly ResortKeys Beach = Resort.Beach.Keys;

    [Fact]
    public void The_file_written_at_the_start_has_the_layout_that_other_copies_expect()
    {
        var prefs = new Preferences();
        string[] cityItems = ["Food5", "room1", "carpet", "parrot", "painting", "lamp", "resort_player"];
        // Values alternate between 2 and 3, so neighbours that trade places in the file show up:
        // Food5 gets 2, room1 gets 3, carpet gets 2.
        foreach (var (i, item) in cityItems.Index())
            prefs.Set($"{item}_upgrade", 2 + i % 2);
        prefs.Set("resort2_entry_floor_upgrade", 2);
        prefs.Set("resort2_player_upgrade", 3);
        prefs.Set("isVIPTutorial", false);
        prefs.Set("room16_buy", true);
        prefs.Set("resort2_room18_ready_tobuy", true);
        // Only two stars are stored; the file must still list 50 values, filled up with zeros.
        prefs.Set("mode4_level_star_key", [3, 2]);

        var text = new HeadlessGame(prefs).Platform.Files.Read("GameData.txt");

        // Values, including the last of a line, are followed by a comma, and the empty last entry
        // makes the text end with a line break. The order of values is part of the format, since
        // nothing in a line names them.
        string[] lines =
        [
            "#TotalLevelUnlock_mode1#", "1", "#end#",
            "#Resort_levelData#", "True," + Times(49, "False,"), "#end#",
            "#Resort2_levelData#", Times(50, "False,"), "#end#",
            "#Resort_levelStar#", Times(50, "0,"), "#end#",
            "#Resort2_levelStar#", "3,2," + Times(48, "0,"), "#end#",
            "#Resort_ItemValues#", "1300,10,1,1,1,1,2,3,1,1,1,1,1,2,1,3,1,2,1,3,1,2,True,True,False,True,False,True," + Times(6, "False,"), "#end#",
            "#Resort2_ItemValues#", Times(12, "1,") + "2,1,1,1,1,3," + Times(6, "False,") + "True,False,", "#end#", "",
        ];
        Assert.Equal(string.Join('\n', lines), text);

        static string Times(int count, string value) => string.Concat(Enumerable.Repeat(value, count));
    }

    [Fact]
    public void A_file_merged_into_a_new_player_restores_everything_and_into_its_own_player_changes_nothing()
    {
        var veteran = Player(city: 30, beach: 4, stars: 2, coins: 9000).WithUpgrades(Resort.Beach, 3);
        veteran.Set(Keys.ResortTutorial, false);
        veteran.Set(Beach.RoomBought(19), true);
        var text = SaveFile.Write(veteran);
        var version = veteran.Version;
        var newcomer = Player(city: 1);

        Assert.True(SaveMerge.TryMerge(text, newcomer) && SaveMerge.TryMerge(text, veteran));

        Assert.Equal(text, SaveFile.Write(newcomer));
        // An unchanged version shows that merging a player's own file did not write anything, not
        // even equal values.
        Assert.Equal(version, veteran.Version);
    }

    [Fact]
    public void A_file_with_fewer_levels_keeps_the_arrays_and_each_value_takes_the_better_side()
    {
        var other = Player(city: 10, stars: 3, coins: 5000);
        other.Set(Keys.Gems, 2);
        other.Set(Keys.VipTutorial, false);
        var own = Player(city: 12, stars: 1);
        own.Set(Keys.ResortTutorial, false);
        own.Set(City.RoomBought(14), true);

        SaveMerge.TryMerge(SaveFile.Write(other), own);

        // The file has 10 levels against 12, so its arrays are ignored despite 30 stars against
        // 12. Coins and gems each take the higher value, 5000 and 10.
        Assert.Equal((12, 12, 5000, 10), (Total(own, City.LevelUnlocks), Total(own, City.LevelStars), own.GetInt(Keys.Coins), own.GetInt(Keys.Gems)));
        Assert.False(own.GetBool(Keys.ResortTutorial) || own.GetBool(Keys.VipTutorial));
        Assert.True(own.GetBool(City.RoomBought(14)));
    }

    /// <summary>
    /// The player has 10 levels with 20 stars. In the first row 5 + 5 levels also bring 20 stars,
    /// so the arrays are replaced. In the second the City falls back to its first level, which
    /// stays open. In the third 15 levels bring only 15 stars, so the better star is kept for each
    /// level: 10 * 2 + 5 * 1 = 25.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 2, 5, 10)]
    [InlineData(0, 10, 2, 1, 0)]
    [InlineData(15, 0, 1, 15, 25)]
    public void A_file_with_as_many_levels_replaces_the_arrays_unless_stars_would_be_lost(int city, int beach, int stars, int cityLevels, int cityStars)
    {
        var own = Player(city: 10, stars: 2);

        SaveMerge.TryMerge(SaveFile.Write(Player(city, beach, stars)), own);

        Assert.Equal((cityLevels, beach, cityStars), (Total(own, City.LevelUnlocks), Total(own, Beach.LevelUnlocks), Total(own, City.LevelStars)));
    }

    [Fact]
    public void Values_beyond_their_range_are_brought_into_it()
    {
        var other = Player(city: 2).WithUpgrades(Resort.City, 99);
        other.Set(City.LevelStars, [7, -4]);
        var own = Player(city: 1);

        SaveMerge.TryMerge(SaveFile.Write(other), own);

        // The fallback of nines differs from the expected values, so the test cannot pass on a
        // missing key.
        Assert.Equal([3, 0], own.GetInts(City.LevelStars, [9, 9]));
        Assert.Equal(3, own.GetInt(City.Upgrade("pool")));
    }

    /// <summary>
    /// Spaces, a plus sign and Windows line ends are accepted, and missing values leave the
    /// player's own. A section without its end mark is skipped without counting as a failure. An
    /// unreadable or too large number fails the merge, but values before it have already been
    /// taken: 2000 coins stay in the fifth row.
    /// </summary>
    [Theory]
    [InlineData("#Resort_ItemValues#\r\n1,1,\r\n +2000 ,20,\r\n#end#\r\n", true, 2000, 20)]
    [InlineData("#Resort_ItemValues#\n2000,\n#end#\n", true, 2000, 10)]
    [InlineData("#Resort_ItemValues#\n#end#\n", true, 1300, 10)]
    [InlineData("#Resort_ItemValues#\n2000,20,\n", true, 1300, 10)]
    [InlineData("#Resort_ItemValues#\n2000,many,\n#end#\n", false, 2000, 10)]
    [InlineData("#Resort_ItemValues#\n99999999999,20,\n#end#\n", false, 1300, 10)]
    public void An_odd_section_is_merged_as_far_as_it_goes(string section, bool succeeds, int coins, int gems)
    {
        var own = Player(city: 1);

        var succeeded = SaveMerge.TryMerge("#TotalLevelUnlock_mode1#\n0\n#end#\n" + section, own);

        Assert.Equal((succeeds, coins, gems), (succeeded, own.GetInt(Keys.Coins), own.GetInt(Keys.Gems)));
    }

    [Fact]
    public void No_cut_flipped_bit_or_false_count_lowers_the_progress()
    {
        var stored = Player(city: 12, beach: 3, stars: 2, coins: 4321).WithUpgrades(Resort.City, 2).Snapshot();
        var bytes = Encoding.ASCII.GetBytes(SaveFile.Write(new(stored)));
        var before = Progress(new(stored));
        // The damage covers each shorter length, each single flipped bit, and a file that claims
        // 100 levels but opens one. Bit 19, for example, is bit 3 of byte 2.
        IEnumerable<byte[]> damaged =
        [
            .. Enumerable.Range(0, bytes.Length).Select(length => bytes[..length]),
            .. Enumerable.Range(0, bytes.Length * 8).Select(bit => (byte[])[.. bytes[..(bit / 8)], (byte)(bytes[bit / 8] ^ 1 << bit % 8), .. bytes[(bit / 8 + 1)..]]),
            Encoding.ASCII.GetBytes(SaveFile.Write(Player(city: 1)).Replace("#\n1\n", "#\n100\n", StringComparison.Ordinal)),
        ];

        Assert.All(damaged.Select(Encoding.ASCII.GetString), text =>
        {
            var own = new Preferences(stored);
            // The result is ignored, as a damaged text may fail halfway; what counts is that the
            // part already merged did no harm.
            SaveMerge.TryMerge(text, own);
            // Progress may rise, since a flipped bit can yield a valid higher number, such as 6321
            // coins from 4321.
            Assert.True(Progress(own).Zip(before).All(pair => pair.First >= pair.Second));
        });

        static int[] Progress(Preferences prefs) =>
        [
            Total(prefs, City.LevelUnlocks), Total(prefs, Beach.LevelUnlocks), Total(prefs, City.LevelStars), Total(prefs, Beach.LevelStars),
            prefs.GetInt(Keys.Coins), prefs.GetInt(Keys.Gems), .. Resort.City.Items.Select(item => prefs.GetInt(City.Upgrade(item))),
        ];
    }

    /// <summary>
    /// Open levels are read as ones, so the sum counts them; for stars it adds them up.
    /// </summary>
    private static int Total(Preferences prefs, string key) => prefs.GetInts(key, PreferenceDefaults.NoStars).Sum();

    private static Preferences Player(int city, int beach = 0, int stars = 0, int coins = 1300)
    {
        var prefs = new Preferences();
        prefs.Set(Keys.Coins, coins);
        prefs.Set(Keys.ResortTutorial, true);
        foreach (var (keys, levels) in (IEnumerable<(ResortKeys, int)>)[(City, city), (Beach, beach)])
        {
            prefs.Set(keys.LevelUnlocks, [.. Enumerable.Range(0, Resort.LevelCount).Select(level => level < levels)]);
            prefs.Set(keys.LevelStars, [.. Enumerable.Repeat(stars, levels)]);
        }
        // The defaults come last and fill in only what has not been set above.
        PreferenceDefaults.Write(prefs);
        return prefs;
    }
}
