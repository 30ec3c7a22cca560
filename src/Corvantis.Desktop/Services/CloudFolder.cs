using System.Globalization;
using System.Text;
using Corvantis.Desktop.Storage;
using Corvantis.Game.Platform;

namespace Corvantis.Desktop.Services;

/// <summary>
/// The game services as a folder, which carries progress between computers if something keeps it in sync.
/// It holds each saved game as NAME.snapshot, and each installation's best score as a file of its own.
/// </summary>
public sealed class CloudFolder(string root, Installation installation, GameThread gameThread, TextWriter faults) : IGameServices, ISavedGames, IDisposable
{
    private const string SnapshotEnding = ".snapshot";
    private const string ScoreEnding = ".score";

    /// <summary>Far more than the game ever writes; the rest of a longer file is not read.</summary>
    private const int MostBytes = 64 * 1024;

    private readonly Errands errands = new(faults);

    public bool IsSignedIn { get; private set; }

    public void SignIn(Action<bool> done) => Ask(Probe, false, usable => done(IsSignedIn = usable));

    public void ReportScore(string leaderboardId, int score)
    {
        if (!IsSignedIn)
            return;
        errands.Run(() =>
        {
            var path = Path.Combine(Directory.CreateDirectory(BoardPath(leaderboardId)).FullName, installation.Id + ScoreEnding);
            var best = Math.Max(score, ReadScore(path)?.Score ?? 0);
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(FormattableString.Invariant($"{best}\n")));
        });
    }

    public void LoadScores(string leaderboardId, Action<IReadOnlyList<LeaderboardEntry>> loaded)
    {
        var board = BoardPath(leaderboardId);
        Ask(() => Directory.Exists(board) ? [.. Directory.GetFiles(board, "*" + ScoreEnding).Select(ReadScoreIfAble).OfType<LeaderboardEntry>()] : [], [], loaded);
    }

    /// <summary>Sync programs keep the loser of a conflict under a longer name, so any such file is an unmerged version.</summary>
    public void Open(string name, ConflictResolver resolve, Action<bool> opened) => Ask(
        () => Directory.GetFiles(root, $"{name}*{SnapshotEnding}").Where(path => Path.GetFileNameWithoutExtension(path).Length > name.Length).MaxBy(File.GetLastWriteTimeUtc) is { } rival
            ? new Versions(ReadBytes(SnapshotPath(name)), ReadBytes(rival), rival)
            : new Versions(),
        null,
        versions =>
        {
            if (versions?.RivalPath is not { } rival)
            {
                opened(versions is not null);
                return;
            }
            var chosen = resolve(versions.Stored, versions.Unmerged);
            Ask(() => Settle(SnapshotPath(name), rival, chosen), false, opened);
        });

    public void Read(string name, Action<bool, byte[]?> done) =>
        Ask(() => (Succeeded: true, Data: ReadBytes(SnapshotPath(name))), (false, null), read => done(read.Succeeded, read.Data));

    public void Commit(string name, byte[] data) => errands.Run(() => AtomicFile.Write(SnapshotPath(name), data));

    public void Dispose() => errands.Dispose();

    /// <summary>The version that is not chosen is set aside, not deleted.</summary>
    private static bool Settle(string stored, string rival, SnapshotVersion chosen)
    {
        var loser = chosen == SnapshotVersion.Stored ? rival : stored;
        if (File.Exists(loser))
            File.Move(loser, loser + ".set-aside", overwrite: true);
        if (chosen == SnapshotVersion.Unmerged)
            File.Move(rival, stored);
        return true;
    }

    /// <summary>Null only where the folder is there and the file is not.</summary>
    private static byte[]? ReadBytes(string path)
    {
        try
        {
            using var reader = new BinaryReader(File.OpenRead(path));
            return reader.ReadBytes(MostBytes);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    private bool Probe()
    {
        Directory.CreateDirectory(root);
        File.Create(Path.Combine(root, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        return true;
    }

    /// <summary>A player is known to the others only by the first characters of the installation's id.</summary>
    private LeaderboardEntry? ReadScore(string path)
    {
        var id = Path.GetFileNameWithoutExtension(path);
        return int.TryParse(ReadBytes(path), CultureInfo.InvariantCulture, out var best) && best >= 0
            ? new($"#{string.Concat(id.Where(char.IsAsciiHexDigit).Take(6)).ToUpperInvariant()}", best, IsOwn: id == installation.Id)
            : null;
    }

    /// <summary>One file that is locked, or is another user's, must not empty the whole leaderboard.</summary>
    private LeaderboardEntry? ReadScoreIfAble(string path)
    {
        try
        {
            return ReadScore(path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private string SnapshotPath(string name) => Path.Combine(root, name + SnapshotEnding);

    private string BoardPath(string leaderboardId) => Path.Combine(root, "leaderboard-" + Uri.EscapeDataString(leaderboardId));

    /// <summary>The answer always comes: where the work fails, it is <paramref name="failure"/>.</summary>
    private void Ask<T>(Func<T> work, T failure, Action<T> answer) => errands.Run(() =>
    {
        var result = failure;
        try
        {
            result = work();
        }
        finally
        {
            gameThread.Post(() => answer(result));
        }
    });

    private sealed record Versions(byte[]? Stored = null, byte[]? Unmerged = null, string? RivalPath = null);
}
