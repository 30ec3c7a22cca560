namespace Corvantis.Desktop.Storage;

/// <summary>The game cannot keep its progress where it should. The message is meant for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);
