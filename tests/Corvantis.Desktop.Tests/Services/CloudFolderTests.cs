/*
 * Runs the game on the desktop's services to check how saves and scores travel through a shared
 * cloud folder. Play gives each named computer its own data folder under Root, waits for the
 * login, runs the test's steps and disposes the services, so the computers take turns and meet
 * only in the cloud folder. Load waits until the cloud's save is known and then takes it over.
 */
using Corvantis.Desktop.Services;
using Corvantis.Desktop.Storage;
using Corvantis.Game;
using Corvantis.Game.Platform;
using Corvantis.Game.Shell;

namespace Corvantis.Desktop.Tests.Services;

public sealed class CloudFolderTests : ServiceTest
{
    private string Cloud => Path.Combine(Root, "cloud");
    private string Snapshot => Path.Combine(Cloud, "Halvecroft.snapshot");

    [Fact]
    public void Progress_and_scores_pass_between_two_computers()
    {
        Play("laptop", coins: 7000, game =>
        {
            Until(() => File.Exists(Snapshot));
            Assert.False(game.App.dataOnServer);
            game.Platform.GameServices.ReportScore("../coins", 900);
            game.Platform.GameServices.ReportScore("../coins", 400);
        });

        Play("desk", coins: 5, game =>
        {
            Load(game);
            Assert.Equal(7000, game.Wallet.Coins);
            game.Platform.GameServices.ReportScore("../coins", 50);
        });

        // Assert.Single also shows that the board name "../coins" made one folder inside the
        // cloud. The foreign bytes here and the file locked below must both be passed over: two
        // entries remain, and no fault is reported.
        File.WriteAllBytes(Path.Combine(Assert.Single(Directory.GetDirectories(Cloud)), "stranger.score"), [0xff, 0, 7]);
        using var locked = File.Open(Path.Combine(Directory.GetDirectories(Cloud)[0], "syncing.score"), FileMode.Create, FileAccess.Write, FileShare.None);
        Play("laptop", coins: 0, game =>
        {
            var entries = Answer<IReadOnlyList<LeaderboardEntry>>(done => game.Platform.GameServices.LoadScores("../coins", done));
            // Each player counts once, with the best score: 900 and not 400 for the laptop, 50 for
            // the desk.
            Assert.Equal([(50, false), (900, true)], entries.Select(entry => (entry.Score, entry.IsOwn)).Order());
        });
        Assert.Contains("\n0,10,", File.ReadAllText(Path.Combine(Root, "laptop", "GameData.txt")));
        Assert.Empty(Faults.ToString());
    }

    [Theory]
    [InlineData(true, 2000)]
    [InlineData(false, 3000)]
    public void A_conflict_goes_to_the_stored_version_if_there_is_one_and_deletes_neither(bool hasStored, int coins)
    {
        Directory.CreateDirectory(Cloud);
        if (hasStored)
            File.WriteAllText(Snapshot, SaveWith(2000));
        File.WriteAllText(Path.Combine(Cloud, "Halvecroft (conflicted copy).snapshot"), SaveWith(3000));

        Play("desk", coins: 5, game =>
        {
            Load(game);
            Assert.Equal(coins, game.Wallet.Coins);
        });

        Assert.Equal([Snapshot], Directory.GetFiles(Cloud, "*.snapshot"));
        // With a stored version, the conflicted copy is still there as a second file, but no
        // longer ends in .snapshot. Without one, the copy has become the snapshot, so a single
        // file is left.
        Assert.Equal(hasStored ? 2 : 1, Directory.GetFiles(Cloud).Length);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("cut off")]
    [InlineData("foreign")]
    public void A_broken_snapshot_costs_the_player_nothing(string damage)
    {
        Directory.CreateDirectory(Cloud);
        // The slice needs a save of at least 400 characters. The foreign text comes to about 6 MB,
        // as é takes two bytes in UTF-8.
        File.WriteAllText(Snapshot, damage switch { "empty" => "", "cut off" => SaveWith(1)[..400], _ => new string('é', 3_000_000) });

        Play("desk", coins: 4000, game =>
        {
            var own = SaveFile.Write(game.Prefs);
            Load(game);
            Assert.Equal(own, SaveFile.Write(game.Prefs));

            game.Save.RequestUpload();
            game.Stage.Tick();
            // The file's length is in bytes and own.Length in characters, so the wait ends only
            // for a save written with one byte per character.
            Until(() => new FileInfo(Snapshot).Length == own.Length);
        });
    }

    [Fact]
    public void Sign_in_fails_while_the_folder_cannot_be_used()
    {
        using var cloud = new CloudFolder(Cloud, new("a"), GameThread, Faults);
        // A file in the folder's place makes the sign-in fail. Once it is deleted the same
        // instance must succeed, so a failure may not be remembered.
        File.WriteAllText(Cloud, "a file in the way");
        Assert.False(Answer<bool>(cloud.SignIn) || cloud.IsSignedIn);

        File.Delete(Cloud);
        Assert.True(Answer<bool>(cloud.SignIn) && cloud.IsSignedIn);
    }

    private static string SaveWith(int coins) => SaveFile.Write(new([new(Keys.Coins, coins)]));

    private void Load(RunningGame game)
    {
        Until(() => game.App.dataOnServer);
        game.Save.LoadingBtn();
    }

    /// <summary>Starts the game on the desktop's services, with a data folder of that computer's own.</summary>
    private void Play(string computer, int coins, Action<RunningGame> act)
    {
        var settings = new Settings(name => name == "CORVANTIS_CLOUD_DIR" ? Cloud : null);
        // Disposal runs in reverse order, so the services end before the data folder they use.
        using var folder = new DataFolder(Path.Combine(Root, computer), Faults);
        using var outside = new OutsideServices(settings, folder, GameThread, Faults);
        var game = new RunningGame(new([new(Keys.Coins, coins)]), outside.With(new RecordingAudio(), new HeadlessDevice()), seed: 1);
        game.Stage.Settle();
        Until(() => game.Ads.is_login);
        act(game);
    }
}
