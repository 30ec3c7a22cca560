/*
 * Exercises DataFolder and PreferenceFile on a real temporary folder: values that survive a
 * restart, damaged files, a folder in use and writes that fail. Play stands for one run of the
 * game: it opens the folder, changes preferences, stores them and releases the folder, so that the
 * next run can open it. Files are also written and read directly between runs, to damage them or
 * to see what really reached the disk.
 */
using Corvantis.Desktop.Storage;
using Corvantis.Game.Shell;

namespace Corvantis.Desktop.Tests.Storage;

public sealed class StorageTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory().FullName;
    private readonly StringWriter faults = new();

    private string Current => Path.Combine(root, PreferenceFile.Name);

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void What_was_stored_is_there_at_the_next_start()
    {
        Play(prefs =>
        {
            prefs.Set("coins", -7);
            prefs.Set("name", "Zoë \"日本\"\n");
            prefs.Set("stars", [3, 0, 2]);
        });

        var found = Play();

        Assert.Equal(-7, found.GetInt("coins"));
        Assert.Equal("Zoë \"日本\"\n", found.GetString("name"));
        Assert.Equal([3, 0, 2], found.GetInts("stars", [9, 9, 9]));
    }

    [Fact]
    public void Nothing_is_written_unless_something_changed()
    {
        // The odd spacing would be lost if the file were written anew, so equal text shows that it
        // was left alone.
        const string byHand = """{ "coins" : 5 }""";
        File.WriteAllText(Current, byHand);

        Play(prefs => prefs.Set("coins", 5));

        Assert.Equal(byHand, File.ReadAllText(Current));
    }

    [Fact]
    public void Changes_of_a_tick_that_never_ended_are_not_stored()
    {
        using (var folder = new DataFolder(root, faults))
        {
            var file = new PreferenceFile(folder);
            file.Preferences.Set("coins", 100);
            file.StoreChanges();
            // No StoreChanges follows, so closing the folder must leave the 100 on disk.
            file.Preferences.Set("coins", 0);
        }

        Assert.Equal(100, Play().GetInt("coins"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 2")]
    [InlineData("[1, 2]")]
    [InlineData("\0\0\0\0")]
    [InlineData("{\"name\": \"\\ud800\"}")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_takes_its_place(string damaged)
    {
        Play(prefs => prefs.Set("coins", 1));
        // The second run leaves 2 in the current file and 1 in the earlier copy, which is why 1 is
        // what comes back after the damage.
        Play(prefs => prefs.Set("coins", 2));

        // The second round shows that the good copy outlives a recovery, and that a new damaged
        // file gets its own number instead of replacing the first.
        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllText(Current, damaged);
            Assert.Equal(1, Play().GetInt("coins"));
            Assert.Equal(damaged, File.ReadAllText($"{Current}.damaged-{time}"));
        }
        // The recovered value is also back in the current file, though no tick changed it.
        Assert.Equal(1, PreferenceJson.Parse(File.ReadAllBytes(Current))?["coins"]);
        Assert.Contains("set aside", faults.ToString());
    }

    [Fact]
    public void Values_of_other_types_read_as_absent()
    {
        File.WriteAllText(Current, """{"a": 1.5, "b": true, "c": null, "d": [1, "2"], "e": {}, "f": 3000000000, "g": [[1]], "kept": 1}""");

        // Fractions, mixed or nested arrays and 3000000000, which is beyond the range of an int,
        // are all left out.
        Assert.Equal(["kept"], Play().Snapshot().Keys);
    }

    [Fact]
    public void A_folder_that_another_copy_holds_is_refused()
    {
        using var first = new DataFolder(root, faults);

        Assert.Contains("already running", Assert.Throws<DataFolderException>(() => new DataFolder(root, faults)).Message);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_refused()
    {
        // A plain file where a parent folder is needed makes creating the folder fail.
        File.WriteAllText(Path.Combine(root, "file"), "");

        Assert.Contains("cannot be stored", Assert.Throws<DataFolderException>(() => new DataFolder(Path.Combine(root, "file", "below"), faults)).Message);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_write_is_reported_and_tried_again(bool troubleEnds)
    {
        var path = Path.Combine(root, "save.txt");
        File.WriteAllText(path, "old");
        // A folder in the place of the draft keeps the draft file from being written.
        var obstacle = Directory.CreateDirectory(AtomicFile.DraftOf(path));
        using var folder = new DataFolder(root, faults);

        folder.Write("save.txt", "né\n");
        Assert.True(SpinWait.SpinUntil(() => faults.GetStringBuilder().Length > 0, TimeSpan.FromSeconds(30)));
        // The new text is read back while the disk still holds the old one.
        Assert.Equal("né\n", folder.Read("save.txt"));
        if (troubleEnds)
        {
            obstacle.Delete();
            // "né\n" takes four bytes in UTF-8, as é needs two, and "old" takes three, so the
            // length tells them apart.
            Assert.True(SpinWait.SpinUntil(() => new FileInfo(path).Length == 4, TimeSpan.FromSeconds(30)));
        }

        // False tells that something could not be written; the old content is then still whole.
        Assert.Equal(troubleEnds, folder.FinishWriting());
        Assert.Equal(troubleEnds ? "né\n"u8 : "old"u8, File.ReadAllBytes(path));
    }

    private Preferences Play(Action<Preferences>? tick = null)
    {
        using var folder = new DataFolder(root, faults);
        var file = new PreferenceFile(folder);
        tick?.Invoke(file.Preferences);
        file.StoreChanges();
        return file.Preferences;
    }
}
