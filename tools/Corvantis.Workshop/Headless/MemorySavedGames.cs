using Corvantis.Game.Platform;

namespace Corvantis.Workshop;

/// <summary>One cloud slot in memory, which answers at the next tick. Two platforms may share it.</summary>
public sealed class MemorySavedGames : ISavedGames
{
    private readonly Queue<Action> waiting = [];

    public byte[]? Data { get; set; }

    /// <summary>A second version, in conflict with the first until the slot is next opened.</summary>
    public byte[]? Unmerged { get; set; }

    public bool FailsToOpen { get; set; }
    public bool FailsToRead { get; set; }
    public bool Hangs { get; set; }

    public void Open(string name, ConflictResolver resolve, Action<bool> opened) => waiting.Enqueue(() =>
    {
        if (!FailsToOpen && Unmerged is not null)
            (Data, Unmerged) = (resolve(Data, Unmerged) == SnapshotVersion.Stored ? Data : Unmerged, null);
        opened(!FailsToOpen);
    });

    public void Read(string name, Action<bool, byte[]?> done) => waiting.Enqueue(() => done(!FailsToRead, FailsToRead ? null : Data));

    public void Commit(string name, byte[] data) => Data = data;

    public void DropRequests() => waiting.Clear();

    public void Answer()
    {
        while (!Hangs && waiting.TryDequeue(out var answer))
            answer();
    }
}
