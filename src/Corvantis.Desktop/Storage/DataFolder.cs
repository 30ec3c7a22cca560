/*
 * Keeps named texts in one folder, which a lock file reserves from construction to Dispose. The
 * constructor checks that the folder can be written, takes the lock, and only then starts the
 * writer thread. Write remembers the text and queues the disk work, while Read looks among the
 * remembered texts first and so sees what has not reached the disk yet.
 */
using System.Text;
using Corvantis.Game.Platform;

namespace Corvantis.Desktop.Storage;

/// <summary>The player's data folder, which one running copy of the game holds at a time.</summary>
public sealed class DataFolder : IDataFolder, IDisposable
{
    private readonly string root;
    private readonly FileStream hold;
    /// <summary>
    /// The newest text of each name written in this run. It has no lock of its own, so Read and
    /// Write must not overlap on different threads.
    /// </summary>
    private readonly Dictionary<string, string> written = [];

    /// <exception cref="DataFolderException">It cannot be written, or another copy holds it.</exception>
    public DataFolder(string root, TextWriter faults)
    {
        this.root = root;
        Faults = faults;
        CheckWritable();
        hold = Hold();
        Writer = new(faults);
    }

    internal BackgroundWriter Writer { get; }
    internal TextWriter Faults { get; }

    public string PathOf(string name) => Path.Combine(root, name);

    public string? Read(string name)
    {
        if (written.TryGetValue(name, out var text))
            return text;
        return File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;
    }

    public void Write(string name, string text)
    {
        written[name] = text;
        // Runs later on the writer's thread. Writes waiting under the same path replace one
        // another, so three quick ones may cost a single disk write.
        Writer.Enqueue(PathOf(name), () => AtomicFile.Write(PathOf(name), Encoding.UTF8.GetBytes(text)));
    }

    /// <inheritdoc cref="BackgroundWriter.Finish"/>
    public bool FinishWriting() => Writer.Finish();

    public void Dispose()
    {
        // Must precede the release of the lock, or another copy could open the folder while writes
        // are still under way. Nothing may be written afterwards, as the writer's thread has
        // ended.
        FinishWriting();
        hold.Dispose();
    }

    private void CheckWritable()
    {
        try
        {
            Directory.CreateDirectory(root);
            // CreateDirectory also succeeds on an existing read-only folder, so only creating a
            // file proves the point.
            File.Create(PathOf(Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(fault);
        }
    }

    /// <summary>The system lets go of the lock when the process ends, however it ends.</summary>
    private FileStream Hold()
    {
        try
        {
            // The open handle is the lock, not the file's existence, so a leftover file does no
            // harm.
            return new(PathOf("lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException fault)
        {
            throw new DataFolderException($"Another copy of the game is already running with the progress in '{root}'.", fault);
        }
        catch (UnauthorizedAccessException fault)
        {
            throw Unwritable(fault);
        }
    }

    private DataFolderException Unwritable(Exception fault) => new($"Progress cannot be stored in '{root}': {fault.Message}", fault);
}
