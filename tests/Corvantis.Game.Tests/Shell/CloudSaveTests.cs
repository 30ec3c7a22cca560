/*
 * Tests how the game exchanges its save with the cloud: when it offers a stored copy, what loading
 * or closing the offer does, and when it uploads. Most tests first fill the cloud of a headless
 * platform, then start the game, often through Arrive, answer the prompt and compare the wallet,
 * the preferences and the cloud text. The cloud must be prepared before the start, as that is when
 * the game looks for a copy. Failures of sign-in, opening and reading are switched on at the
 * platform.
 */
using System.Text;
using Corvantis.Game.Shell;
using Corvantis.Workshop.Campaign;

namespace Corvantis.Game.Tests.Shell;

public sealed class CloudSaveTests
{
    private const string Offer = "SaveData_Prompt";
    private const string Bonus = "daily_bonus_panel/Panel";

    private readonly HeadlessPlatform platform = new();

    private string? CloudText => platform.Cloud.Data is { } data ? Encoding.ASCII.GetString(data) : null;

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("another game's save")]
    public void A_slot_without_a_save_takes_this_players_which_no_later_start_offers_back(string? text)
    {
        platform.Cloud.Data = text is null ? null : Encoding.ASCII.GetBytes(text);
        var play = HeadlessGame.AtHome(new(), platform);
        play.Wait(1);
        // Any data in the slot brings up the offer, even if it turns out to be no save. Only a
        // slot without data is filled unasked.
        Assert.Equal(text is not null, play.IsShown(Offer));
        if (text is not null)
            play.Tap($"{Offer}/Panel/load");
        play.Wait(1);
        Assert.Equal(platform.Files.Read(saveDATA.FileName), CloudText);
        // The cloud copy now holds 300 coins more than the player. Were it offered and merged at
        // the next start, the spent coins would come back.
        Assert.True(play.Game.Wallet.TrySpendCoins(300));
        var coins = play.Game.Wallet.Coins;

        play = play.Restart();
        play.Wait(1);
        Assert.False(play.IsShown(Offer));
        Assert.Equal(coins, play.Game.Wallet.Coins);

        Upload(play);
        Assert.Contains($"\n{coins},", CloudText);
    }

    [Fact]
    public void Another_installations_save_in_a_shared_folder_is_still_offered_and_merged()
    {
        var theirs = HeadlessGame.AtHome(new(), platform);
        theirs.Wait(1);
        // Adding the difference gives exactly 5000, whatever the wallet held before.
        theirs.Game.Wallet.AddCoins(5000 - theirs.Game.Wallet.Coins);
        Upload(theirs);
        platform.EndRun();

        // The second platform shares only the cloud with the first, so this start finds no local
        // file of the other player and has to treat the copy as foreign.
        var play = HeadlessGame.AtHome(new(), new HeadlessPlatform { Cloud = platform.Cloud });
        play.WaitFor(Offer);
        play.Tap($"{Offer}/Panel/load");
        play.Wait(1);

        Assert.Equal("5000", play.TextOf("money_bg/Label"));
        Assert.False(play.IsShown(Offer));
    }

    [Theory]
    [InlineData("open")]
    [InlineData("read")]
    public void A_cloud_read_that_fails_late_keeps_what_was_spent_meanwhile_and_the_days_bonus(string step)
    {
        platform.Cloud.Data = SaveWith(5000);
        (platform.Cloud.Hangs, platform.Cloud.FailsToOpen, platform.Cloud.FailsToRead) = (true, step == "open", step == "read");
        var prefs = SavedStates.Returning();
        prefs.Set(Keys.LoadFromServer, true);
        // A bonus date one day back makes the daily bonus due, so its panel opens while the cloud
        // read is still hanging.
        prefs.Set(Keys.DailyBonusDate, StoredInstant.Write(platform.Clock.Now - TimeSpan.FromDays(1)));
        var play = HeadlessGame.AtHome(prefs, platform);
        play.WaitFor(Bonus);
        Assert.True(play.Game.Wallet.TrySpendCoins(300) && play.Game.Wallet.TrySpendGems(2));

        play.Wait(120);
        // Only now does the pending read go on, and fail. The wallet must still show 1300 - 300
        // coins and 10 - 2 gems.
        platform.Cloud.Hangs = false;
        play.Wait(1);

        Assert.Equal((1000, 8), (play.Game.Wallet.Coins, play.Game.Wallet.Gems));
        Assert.True(play.CanTap($"{Bonus}/claim_btn"));
        Assert.False(play.IsShown(Offer));
    }

    /// <summary>
    /// If both versions exist, the stored one wins even with fewer coins: 5000 against 7000. The
    /// unmerged one counts only when nothing is stored.
    /// </summary>
    [Theory]
    [InlineData(5000, 7000, 5000)]
    [InlineData(null, 7000, 7000)]
    public void Loading_merges_the_stored_version_if_there_is_one_and_shows_it_at_home(int? stored, int unmerged, int coins)
    {
        platform.Cloud.Data = stored is null ? null : SaveWith(stored.Value);
        platform.Cloud.Unmerged = SaveWith(unmerged);
        var play = Arrive();

        play.Tap($"{Offer}/Panel/load");
        play.Wait(1);

        Assert.Equal($"{coins}", play.TextOf("money_bg/Label"));
        // Index 6 is level 7, the furthest level that SaveWith opens.
        Assert.True(play.Game.Progress.UnlocksOf(Resort.City)[6]);
        Assert.False(play.IsShown(Offer) || play.Prefs.GetBool(Keys.LoadFromServer));
    }

    [Fact]
    public void A_copy_that_never_opened_the_beach_leaves_an_open_beach_playable()
    {
        // This copy knows progress in the City only. Merging it must not close the Beach that the
        // arriving player already has open.
        platform.Cloud.Data = Encoding.ASCII.GetBytes(SaveFile.Write(new Preferences().Reach(Resort.City, 7)));
        var way = new Navigator(Arrive());

        way.Tap($"{Offer}/Panel/load");

        way.GoToStore(Resort.Beach, level: 1);
    }

    [Fact]
    public void Levels_from_a_copy_that_breaks_off_later_outlast_the_next_passed_level()
    {
        // The broken number stops the merge at the coins, after the sections with the levels have
        // been read.
        platform.Cloud.Data = Encoding.ASCII.GetBytes(Encoding.ASCII.GetString(SaveWith(5000)).Replace("5000", "5p00", StringComparison.Ordinal));
        var way = new Navigator(Arrive());
        way.Tap($"{Offer}/Panel/load");

        way.GoToStore(Resort.City, level: 1);
        way.StartLevel(Resort.City);
        way.Play.EndWith(money: 500).OpenResultPanel();

        // The copy brought seven open levels, and passing level 1 opens none beyond them. A pass
        // that wrote back the levels from before the merge would end with a lower sum.
        Assert.Equal(7, way.Play.Prefs.GetInts(Resort.City.Keys.LevelUnlocks, PreferenceDefaults.NoStars).Sum());
    }

    [Fact]
    public void Uploads_begin_only_once_the_offer_is_settled()
    {
        var theirs = platform.Cloud.Data = SaveWith(5000);
        var play = Arrive();
        Upload(play);
        // The same array object must still be there, which would catch even an upload of equal
        // content.
        Assert.Same(theirs, platform.Cloud.Data);

        play.Tap($"{Offer}/Panel/close");
        play.Game.Wallet.AddCoins(11);
        Upload(play);

        // The 11 added coins turn 1300 into 1311, so the text can only stem from the upload after
        // the offer was closed.
        Assert.Contains("\n1311,10,", CloudText);
    }

    /// <summary>
    /// A text that is no save at all gives way to the player's own. One with a known section but an
    /// unreadable number stays in the cloud, and the flag stays set so that loading can be tried
    /// again.
    /// </summary>
    [Theory]
    [InlineData("another game's save", true)]
    [InlineData("#TotalLevelUnlock_mode1#\nmany\n#end#\n", false)]
    public void A_text_that_cannot_be_merged_leaves_the_prompt_and_is_replaced_for_good_if_it_is_no_save_file(string text, bool replaced)
    {
        platform.Cloud.Data = Encoding.ASCII.GetBytes(text);
        var play = Arrive();

        play.Tap($"{Offer}/Panel/load");
        play.Wait(1);

        Assert.True(play.IsShown(Offer));
        Assert.Equal(!replaced, play.Prefs.GetBool(Keys.LoadFromServer));
        Assert.Equal(replaced ? SaveFile.Write(play.Prefs) : text, CloudText);
    }

    [Theory]
    [InlineData("sign-in")]
    [InlineData("open")]
    [InlineData("read")]
    public void A_failure_offers_nothing_and_leaves_the_cloud_copy_alone(string step)
    {
        var theirs = platform.Cloud.Data = SaveWith(5000);
        (platform.GameServices.RefusesSignIn, platform.Cloud.FailsToOpen, platform.Cloud.FailsToRead) = (step == "sign-in", step == "open", step == "read");

        // The game has had its full second to sign in and read by the time this returns, so the
        // checks below see the state after the failure.
        var play = Arrive();

        Assert.False(play.IsShown(Offer));
        Assert.Equal(1300, play.Game.Wallet.Coins);
        Assert.Same(theirs, platform.Cloud.Data);
    }

    [Fact]
    public void Without_a_sign_in_an_upload_only_writes_the_file()
    {
        platform.GameServices.RefusesSignIn = true;
        var play = HeadlessGame.AtHome(platform: platform);
        play.Game.Wallet.AddCoins(11);

        // The upload still writes the local file, with 1300 + 11 coins; only the cloud part is
        // left out.
        Upload(play);

        Assert.Contains("\n1311,10,", platform.Files.Read(saveDATA.FileName));
        Assert.Null(CloudText);
    }

    [Fact]
    public void The_leaderboard_ranks_by_score_and_always_has_a_row_for_the_player()
    {
        platform.GameServices.Rivals.AddRange(Enumerable.Range(1, 8).Select(rival => new Platform.LeaderboardEntry($"#{rival}", 100 * rival, IsOwn: false)));
        platform.GameServices.Scores.Add(150);
        var play = HeadlessGame.AtHome(platform: platform);

        play.Game.Leaderboard.Show();

        // Seven rivals score above 150, from 200 to 800, so the player ranks eighth. The last row
        // checked shows that rank instead of its row number, 6.
        Assert.Equal(["1 #8 800", "8 You 150"], [Row(1), Row(6)]);

        string Row(int number) => string.Join(' ', ((string[])["rank", "name", "score"]).Select(cell => play.TextOf($"leaderboard/Panel/row{number}/{cell}")));
    }

    private static byte[] SaveWith(int coins)
    {
        var prefs = SavedStates.ReadyFor(Resort.City, 7);
        prefs.Set(Keys.Coins, coins);
        return Encoding.ASCII.GetBytes(SaveFile.Write(prefs));
    }

    /// <summary>
    /// Setting the flag only asks for an upload; the game acts on it in a later tick, hence the
    /// short wait.
    /// </summary>
    private static void Upload(HeadlessGame play)
    {
        play.Game.Save.isSaveDataOnServer = true;
        play.Wait(0.1f);
    }

    /// <summary>
    /// Starts as a returning player with the flag that makes the game look for a cloud copy, and
    /// waits long enough for an offer to appear.
    /// </summary>
    private HeadlessGame Arrive()
    {
        var prefs = SavedStates.Returning();
        prefs.Set(Keys.LoadFromServer, true);
        var play = HeadlessGame.AtHome(prefs, platform);
        play.Wait(1);
        return play;
    }
}
