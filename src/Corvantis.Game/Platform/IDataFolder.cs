namespace Corvantis.Game.Platform;

/// <summary>Text files in the player's data folder.</summary>
public interface IDataFolder
{
    /// <summary>The text last written under the name; null if there is no such file.</summary>
    string? Read(string name);

    /// <summary>Replaces the file whole, as UTF-8 without a byte-order mark. It never stalls the caller or leaves half a file.</summary>
    void Write(string name, string text);
}
