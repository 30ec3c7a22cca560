/*
 * Talks to the desktop's notification service over a single D-Bus connection, which exists only if
 * an address was given. Connect comes first, and only after it has returned true may Show and
 * Close be called, as both take the connection for granted. Show yields the number that Close
 * later needs. Begin writes the header of each call, and the calling method then adds the
 * arguments in the order its signature gives.
 */
using Tmds.DBus.Protocol;

namespace Corvantis.Desktop.Services;

/// <summary>The desktop's notification service, spoken to over D-Bus.</summary>
public interface INotificationBus
{
    /// <summary>Whether a service answers.</summary>
    Task<bool> Connect();

    /// <summary>Returns the service's number for the notification.</summary>
    Task<uint> Show(string title, string text);

    Task Close(uint number);
}

/// <inheritdoc cref="INotificationBus"/>
public sealed class NotificationBus(string? address) : INotificationBus, IDisposable
{
    private const string Service = "org.freedesktop.Notifications";
    private const int ServiceDefaultTimeout = -1;

    private readonly DBusConnection? connection = address is null ? null : new(address);

    public async Task<bool> Connect()
    {
        if (connection is null)
            return false;
        try
        {
            await connection.ConnectAsync();
            // An open bus does not prove that a notification service is on it, so a harmless
            // question is asked; an error reply makes the result false.
            await connection.CallMethodAsync(Begin("GetServerInformation", null).CreateMessage());
            return true;
        }
        catch (Exception fault) when (fault is DBusExceptionBase or FormatException or ObjectDisposedException)
        {
            return false;
        }
    }

    public Task<uint> Show(string title, string text)
    {
        // Each write below must match this signature in order and type: five single values (s, u,
        // s, s, s), the list of actions (as), the hints (a{sv}) and the timeout (i).
        var call = Begin("Notify", "susssasa{sv}i");
        call.WriteString("Corvantis");
        // Zero replaces no earlier notification, so the service picks a new number.
        call.WriteUInt32(0);
        call.WriteString(Assets.Picture("ui/app_icon"));
        call.WriteString(title);
        call.WriteString(text);
        call.WriteArray(Array.Empty<string>());
        call.WriteDictionary(new Dictionary<string, VariantValue>());
        call.WriteInt32(ServiceDefaultTimeout);
        return connection!.CallMethodAsync(call.CreateMessage(), static (reply, _) => reply.GetBodyReader().ReadUInt32());
    }

    public async Task Close(uint number)
    {
        var call = Begin("CloseNotification", "u");
        call.WriteUInt32(number);
        try
        {
            // Only an error reply from the service is swallowed; a lost connection still reaches
            // the caller.
            await connection!.CallMethodAsync(call.CreateMessage());
        }
        catch (DBusErrorReplyException)
        {
            // It has expired, or the player has dismissed it.
        }
    }

    public void Dispose() => connection?.Dispose();

    private MessageWriter Begin(string method, string? signature)
    {
        var call = connection!.GetMessageWriter();
        call.WriteMethodCallHeader(Service, "/org/freedesktop/Notifications", Service, method, signature);
        return call;
    }
}
