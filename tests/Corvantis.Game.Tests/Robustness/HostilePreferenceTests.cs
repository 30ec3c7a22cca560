/*
 * Spoils the stored preferences and checks that the game still runs through its scenes without
 * losing progress. PlayOnce plays one game to collect a realistic set of keys and values, which
 * the tests then damage by key, by cutting or by flipping bits. Damaged sets that can still be
 * read go through Tour, where a ProgressAudit watches the progress while the game visits the
 * scenes and passes a level in each resort.
 */
using Corvantis.Desktop.Storage;
using Corvantis.Game.Shell;
using Corvantis.Workshop.Campaign;
using Corvantis.Workshop.Monkey;
using Corvantis.Workshop.Players;

namespace Corvantis.Game.Tests.Robustness;

public sealed class HostilePreferenceTests
{
    private const int Level = 25;

    /// <summary>Every key that playing leaves behind, with upgrades under way by both kinds of timer.</summary>
    private static readonly Dictionary<string, object> Played = PlayOnce();

    public static TheoryData<string> HostileNames => [.. HostileValues.ByName.Keys];

    [Theory]
    [MemberData(nameof(HostileNames))]
    public void A_hostile_value_under_any_key_harms_no_scene_and_no_other_progress(string name)
    {
        // Each key is spoilt in one of the two rounds, and has to survive its neighbours in the other.
        foreach (var half in (int[])[0, 1])
            Tour(new(Played.Select((entry, place) => place % 2 == half ? new(entry.Key, HostileValues.ByName[name]) : entry)));
    }

    [Fact]
    public void A_cut_file_is_never_believed_and_flipped_bits_that_still_read_harm_no_scene()
    {
        var bytes = PreferenceJson.Format(Played).ToArray();
        // The lengths run from 0 to one byte short of the whole, so each text tried here really
        // lacks its end.
        Assert.All(Enumerable.Range(0, bytes.Length), length => Assert.Null(PreferenceJson.Parse(bytes[..length])));

        var chance = new Random(1);
        for (var round = 1; round <= 3; round++)
        {
            // Damage adds up: a flip that still parses becomes the base for the next one and for
            // the later rounds, while one that does not parse is dropped. Flipping a copy is what
            // makes dropping possible.
            for (var flips = 0; flips < 200; flips++)
            {
                byte[] flipped = [.. bytes];
                flipped[chance.Next(bytes.Length)] ^= (byte)(1 << chance.Next(8));
                bytes = PreferenceJson.Parse(flipped) is null ? bytes : flipped;
            }
            Tour(new(PreferenceJson.Parse(bytes)));
        }
    }

    private static Dictionary<string, object> PlayOnce()
    {
        var prefs = SavedStates.ReadyFor(Resort.City, Level).Reach(Resort.Beach, Level);
        // Both tours share one set of preferences, so the snapshot holds what is left by the run
        // with notifications allowed and by the one with them blocked.
        foreach (var blocked in (bool[])[false, true])
        {
            var play = Tour(prefs, new() { Notifications = { Blocked = blocked } });
            foreach (var resort in Resort.Both)
                play.Game.StoreOf(resort).NotificationCalling(blocked ? 1 : 2, local_gems_amount: 60);
        }
        return prefs.Snapshot();
    }

    /// <summary>Through every scene, passing the furthest level of each resort, with an eye on the progress.</summary>
    private static HeadlessGame Tour(Preferences prefs, HeadlessPlatform? platform = null)
    {
        // The audit is given the preferences before the game starts on them, so that it knows the
        // progress from before the start.
        var audit = new ProgressAudit(prefs);
        var play = new HeadlessGame(prefs, platform);
        audit.Watch(play);
        var way = new Navigator(play);
        foreach (var scene in (string[])[SceneNames.Story, SceneNames.LanguagePicker])
        {
            way.GoHome();
            play.Stage.Load(scene);
        }
        way.GoHome();

        prefs.Set(Keys.ResortTutorial, false);
        // Home is loaded afresh so that it comes up with the tutorial flag already cleared.
        play.Stage.Load(SceneNames.Home);
        foreach (var resort in Resort.Both)
        {
            // The index of the last open level counts from 0, so 24 becomes level 25. If none is
            // open, the search gives -1, which becomes 0 and is raised to level 1.
            way.GoToStore(resort, Math.Max(1, Array.LastIndexOf(play.Game.Progress.UnlocksOf(resort), true) + 1));
            way.Tap("counter4");
            way.GoHome();
            play.Stage.Load(resort.LevelScene);
            play.Tick();
            // The casual player gets about 20 seconds of stage time, then the level is ended with
            // fixed earnings, so the tour does not depend on how well it played.
            var until = play.Stage.Time + 20;
            new LevelPlayer(play, PlayStyle.Casual).PlayUntil(() => play.Stage.Time > until);
            play.EndWith(money: 5000);
            Assert.True(way.AwaitResult());
        }
        way.GoHome();
        return play;
    }
}
