/*
 * Loads the preferences when constructed and queues a write whenever they have changed. The
 * constructor tries the main file first and falls back on the last good copy if that is absent or
 * damaged. After that, StoreChanges compares version numbers and hands a snapshot to the folder's
 * writer. Damaged files are renamed, not deleted, and reported to the folder's fault log.
 */
using Corvantis.Game.Shell;

namespace Corvantis.Desktop.Storage;

/// <summary>Keeps the preferences in the data folder, with the last good copy beside them.</summary>
public sealed class PreferenceFile
{
    public const string Name = "preferences.json";
    public const string BackupName = "preferences.last-good.json";

    private readonly DataFolder folder;
    private long storedVersion;

    /// <exception cref="DataFolderException">A file is there but cannot be opened.</exception>
    public PreferenceFile(DataFolder folder)
    {
        this.folder = folder;
        var current = Load(Name);
        var values = current ?? Load(BackupName);
        Preferences = new(values);
        // Values that came from the backup are written back at once, since StoreChanges would wait
        // for a change.
        if (current is null && values is not null)
            Store();
    }

    public Preferences Preferences { get; }

    /// <summary>Call between ticks, so that what one tick changed is stored whole or not at all.</summary>
    public void StoreChanges()
    {
        if (Preferences.Version != storedVersion)
            Store();
    }

    private void Store()
    {
        storedVersion = Preferences.Version;
        // Taken before queuing, so that the write formats the values of this version and not later
        // ones.
        var values = Preferences.Snapshot();
        var path = folder.PathOf(Name);
        folder.Writer.Enqueue(path, () => AtomicFile.Write(path, PreferenceJson.Format(values), folder.PathOf(BackupName)));
    }

    private Dictionary<string, object>? Load(string name)
    {
        var path = folder.PathOf(name);
        // The move in SetAside is covered too: a damaged file that cannot be renamed also ends in
        // a DataFolderException.
        try
        {
            if (!File.Exists(path))
                return null;
            var values = PreferenceJson.Parse(File.ReadAllBytes(path));
            if (values is null)
                SetAside(path);
            return values;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"The progress in '{path}' cannot be read: {fault.Message}", fault);
        }
    }

    private void SetAside(string path)
    {
        // Takes the first free number: with damaged-1 and damaged-2 present, the file becomes
        // damaged-3.
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(free => !Path.Exists(free));
        File.Move(path, aside);
        folder.Faults.WriteLine($"'{path}' was damaged and has been set aside as '{aside}'.");
    }
}
