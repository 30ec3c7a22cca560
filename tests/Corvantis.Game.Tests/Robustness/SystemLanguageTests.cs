using System.Globalization;
using System.Text;
using Corvantis.Desktop.Storage;
using Corvantis.Game.Shell;
using Corvantis.Workshop.Monkey;

namespace Corvantis.Game.Tests.Robustness;

public sealed class SystemLanguageTests
{
    [Theory]
    [InlineData("de-DE", 1)]
    [InlineData("tr-TR", 2)]
    [InlineData("ja-JP", 3)]
    public void A_seed_plays_the_same_game_and_stores_the_same_data_under_any_system_language(string culture, int seed) =>
        Assert.Equal(Record(seed, CultureInfo.InvariantCulture), Record(seed, CultureInfo.GetCultureInfo(culture, predefinedOnly: true)));

    /// <summary>The texts on the stage and the stored data every few seconds, then the save file and all that was heard.</summary>
    private static List<string> Record(int seed, CultureInfo culture)
    {
        // The test runner gives each test a culture of its own, which ends with the test.
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = culture;
        var episode = new Episode(seed);
        List<string> record = [];
        episode.Started += play => play.Ticked += () =>
        {
            if (play.Stage.TickCount % (5 * World.TicksPerSecond) != 0)
                return;
            record.Add(string.Join('|', play.Stage.Objects().Select(found => found.TryGet<Label>()?.Text).OfType<string>()));
            record.Add(Encoding.UTF8.GetString(PreferenceJson.Format(play.Prefs.Snapshot())));
        };
        episode.Run(Episode.UsualMinutes);
        return [.. record, episode.Play.Platform.Files.Read(saveDATA.FileName)!, .. episode.Play.Platform.Audio.Played];
    }
}
