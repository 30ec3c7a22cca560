namespace Corvantis.Game.Platform;

/// <summary>The server that says which ad networks to use.</summary>
public interface IAdServer
{
    /// <summary>What the server is told about this installation.</summary>
    DeviceFacts Device { get; }

    /// <summary>Posts a form. <paramref name="done"/> is given the reply's text, or null after any failure.</summary>
    void Post(string path, IReadOnlyList<KeyValuePair<string, string>> form, Action<string?> done);
}

/// <summary>What a request to the ad server says of the game and the computer.</summary>
public sealed record DeviceFacts(string deviceId, string versionName, string osVersion, string model, string appname, string language);
