using Corvantis.Game.Platform;

namespace Corvantis.Workshop;

/// <summary>A data folder that never touches the disk.</summary>
public sealed class MemoryFolder : IDataFolder
{
    private readonly Dictionary<string, string> files = [];

    public string? Read(string name) => files.GetValueOrDefault(name);

    public void Write(string name, string text) => files[name] = text;
}
