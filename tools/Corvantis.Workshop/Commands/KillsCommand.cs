/*
 * Rehearses the way to the settings in a headless game, stores that game's preferences as the
 * starting data, and then starts and kills the real program on the same folder round after round.
 * After each kill the file is loaded again and compared with the rehearsed progress and with the
 * music switch of the round before. The sound switch only keeps the program writing, so its final
 * state isn't checked. The exit code is 0 if no round left a fault.
 */
using System.CommandLine;
using System.Diagnostics;
using Corvantis.Desktop.Storage;
using Corvantis.Game.Shell;
using Corvantis.Workshop.Windowed;

namespace Corvantis.Workshop.Commands;

/// <summary>
/// Kills the real program again and again while it is storing. Each round flips the music switch once, keeps the
/// program writing with the sound switch, and kills it within a second: the flip and all progress must be there.
/// </summary>
internal sealed class KillsCommand : Command
{
    /// <summary>
    /// Both times count from the click on the music switch. Until the earliest one the flip has
    /// time to reach the disk; killing sooner could lose it without any fault in the storing.
    /// </summary>
    private static readonly TimeSpan EarliestKill = TimeSpan.FromSeconds(0.7);
    private static readonly TimeSpan LatestKill = TimeSpan.FromSeconds(1);

    public KillsCommand() : base("kills", "Kill the real program while it stores, and check its data. Needs an X display and xdotool.")
    {
        var program = new Option<string>("--program") { Description = "The program to run.", DefaultValueFactory = _ => RealProgram.OwnBuild };
        var count = new Option<int>("--count") { Description = "How often to kill it.", DefaultValueFactory = _ => 200 };
        Add(program);
        Add(count);
        SetAction(given => Run(given.GetRequiredValue(program), given.GetRequiredValue(count)));
    }

    private static int Run(string program, int count)
    {
        var route = Rehearse();
        var folder = Directory.CreateTempSubdirectory("corvantis-kills-");
        var file = Path.Combine(folder.FullName, PreferenceFile.Name);
        File.WriteAllBytes(file, PreferenceJson.Format(route.Prefs.Snapshot()));

        var (midWrite, faults) = (0, 0);
        var stored = route.Prefs;
        for (var round = 1; round <= count; round++)
        {
            // Taken from what the last round left behind, so each round expects the opposite: if
            // music was on before, it must be off after the kill.
            var music = stored.GetBool(Keys.Music);
            PlayAndKill(program, file, route);
            // A draft still lying there means that the kill came before the write was completed.
            // The count shows how many kills hit that moment; it is no fault in itself.
            midWrite += File.Exists(AtomicFile.DraftOf(file)) ? 1 : 0;
            var complaints = new StringWriter();
            using (var data = new DataFolder(folder.FullName, complaints))
                stored = new PreferenceFile(data).Preferences;

            if (complaints.ToString().Length > 0 || !ProgressOf(stored).SequenceEqual(ProgressOf(route.Prefs)) || stored.GetBool(Keys.Music) == music)
            {
                Console.Error.WriteLine($"Kill {round} left damaged or stale data. {complaints}");
                faults++;
            }
        }
        folder.Delete(recursive: true);
        Console.WriteLine($"kills={count} mid_write={midWrite} faults={faults}");
        return faults == 0 ? 0 : 1;
    }

    /// <summary>Walks the way without a window first, to learn where the buttons are and when they can be clicked.</summary>
    private static Route Rehearse()
    {
        // The real program will start from these preferences under the machine's own clock, so the
        // rehearsal runs on the present time and zone as well.
        var platform = new HeadlessPlatform { Clock = { Now = DateTimeOffset.UtcNow, Zone = TimeZoneInfo.Local } };
        var play = HeadlessGame.AtHome(SavedStates.ReadyFor(Resort.City, 17), platform);
        play.WaitUntil(() => play.CanTap("setting_btn_go"));
        play.Wait(1);
        // The start-up time is game time, not the time this rehearsal took, as a headless game
        // needn't run at the pace of a real one.
        var (startUp, settings) = (TimeSpan.FromSeconds(play.Stage.Time), CenterOf("setting_btn_go"));
        play.Tap("setting_btn_go");
        play.Wait(1);
        return new(play.Prefs, startUp, settings, CenterOf("sound_btn"), CenterOf("music_btn"));

        Vector2 CenterOf(string name) => play[name].Get<TapArea>().WorldCenter;
    }

    /// <summary>
    /// The kill itself is the disposal of the program when this method returns, so whatever is done
    /// last here decides the moment at which it strikes.
    /// </summary>
    private static void PlayAndKill(string path, string file, Route route)
    {
        using var program = new RealProgram(path, Path.GetDirectoryName(file)!);
        OpenSettings(program, file, route);
        var sinceFlip = Stopwatch.StartNew();
        program.Click(route.Music);
        while (sinceFlip.Elapsed < EarliestKill)
            program.Click(route.Sound);
        // Watches for the draft of the next write and stops as soon as it appears, or at the
        // latest kill time if none does.
        while (sinceFlip.Elapsed < LatestKill && !File.Exists(AtomicFile.DraftOf(file)))
            Thread.Yield();

        // So that the kills fall on every step of the writing, not only on its first.
        Thread.SpinWait(Random.Shared.Next(20_000));
    }

    /// <summary>
    /// Returns once a click on the sound switch has changed the stored file, which proves that the
    /// panel is open and that clicks lead to writes. Only then can the music switch be clicked once
    /// and relied on. After ten rounds of clicks without a change it gives up.
    /// </summary>
    private static void OpenSettings(RealProgram program, string file, Route route)
    {
        var sound = SoundIsOn();
        Thread.Sleep(route.StartUp + TimeSpan.FromSeconds(1));
        for (var tries = 0; SoundIsOn() == sound; tries++)
        {
            if (tries == 10)
                throw new TimeoutException("The sound switch could not be reached, or is never stored.");
            program.Click(route.Settings);
            Thread.Sleep(TimeSpan.FromSeconds(0.8));
            program.Click(route.Sound);
            SpinWait.SpinUntil(() => SoundIsOn() != sound, TimeSpan.FromSeconds(2));
        }

        bool SoundIsOn() => new Preferences(PreferenceJson.Parse(File.ReadAllBytes(file))).GetBool(Keys.Sound);
    }

    /// <summary>
    /// City unlocks followed by the level of each saved upgrade, in a fixed order, so that two sets
    /// of preferences can be compared item by item.
    /// </summary>
    private static int[] ProgressOf(Preferences prefs) =>
    [
        .. prefs.GetInts(Resort.City.Keys.LevelUnlocks, new int[Resort.LevelCount]),
        .. PreferenceDefaults.SavedItems(Resort.City).Select(item => prefs.GetInt(Resort.City.Keys.Upgrade(item))),
    ];

    private sealed record Route(Preferences Prefs, TimeSpan StartUp, Vector2 Settings, Vector2 Sound, Vector2 Music);
}
