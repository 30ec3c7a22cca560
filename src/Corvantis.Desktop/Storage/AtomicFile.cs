namespace Corvantis.Desktop.Storage;

/// <summary>Replaces files so that, whenever the program is stopped, either the old or the new one is there in full.</summary>
public static class AtomicFile
{
    /// <summary>Where the new contents lie until they are whole.</summary>
    public static string DraftOf(string path) => path + ".new";

    /// <summary>Writes beside the file, flushes to the disk, then swaps. The old file becomes the backup, if one is named.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? backupPath = null)
    {
        var draft = DraftOf(path);
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        if (backupPath is not null && File.Exists(path))
            File.Replace(draft, path, backupPath);
        else
            File.Move(draft, path, overwrite: true);
    }
}
