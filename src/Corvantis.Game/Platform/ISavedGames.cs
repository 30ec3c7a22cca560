namespace Corvantis.Game.Platform;

/// <summary>The signed-in player's saved games in the cloud, by name. Their data is null where there is none.</summary>
public interface ISavedGames
{
    /// <summary>Where two versions are in conflict, <paramref name="resolve"/> is given their data and picks one first.</summary>
    void Open(string name, ConflictResolver resolve, Action<bool> opened);

    /// <summary><paramref name="done"/> is given whether the read succeeded, and the data.</summary>
    void Read(string name, Action<bool, byte[]?> done);

    void Commit(string name, byte[] data);
}

/// <summary>Picks the version to keep.</summary>
public delegate SnapshotVersion ConflictResolver(byte[]? stored, byte[]? unmerged);

/// <summary>One of the two versions of a saved game that are in conflict.</summary>
public enum SnapshotVersion { Stored, Unmerged }
