/*
 * Shows each reminder over D-Bus when its time comes. Schedule starts a task that waits in
 * ShowWhenDue and then calls TryShow; if that gives false, the window flashes instead. The current
 * cancellation source is shared by the reminders scheduled since the last CancelAll: cancelling it
 * ends their waits and closes the notices already on screen.
 */
using Tmds.DBus.Protocol;
using Notification = CartridgeMogul.Platform.Notification;

namespace CartridgeMogul.Desktop.Services;

/// <summary>Reminders, shown by the desktop's notification service when they fall due. Where there is none, the window flashes.</summary>
internal sealed class DesktopNotices(ILogger log) : INotifications, IDisposable
{
    private const string Service = "org.freedesktop.Notifications";
    private const string ServicePath = "/org/freedesktop/Notifications";
    private const int UsualDuration = -1;

    /// <summary>
    /// Null where the session has no bus address; TryShow then gives false.
    /// </summary>
    private readonly DBusConnection? bus = DBusAddress.Session is { } address ? new(address) : null;
    private CancellationTokenSource cancellation = new();

    /// <summary>
    /// Nobody awaits the task. It takes the token of this moment, so a later CancelAll reaches it,
    /// but an earlier one does not.
    /// </summary>
    public void Schedule(Notification notification) => _ = ShowWhenDue(notification, cancellation.Token);

    public void CancelAll()
    {
        cancellation.Cancel();
        // A cancelled source stays cancelled, so later reminders need a new one.
        cancellation = new();
    }

    public void Dispose()
    {
        // Cancelling comes before the bus is disposed, because the callbacks that close notices
        // send their messages over it.
        cancellation.Cancel();
        bus?.Dispose();
    }

    /// <summary>
    /// With 150 seconds to go it waits 60, 60 and 30. A time already past shows at once, and the
    /// floor of one second can make a notice slightly late.
    /// </summary>
    private async Task ShowWhenDue(Notification notification, CancellationToken cancelled)
    {
        // The clock is read again every minute, since timers stand still while the computer sleeps.
        while ((notification.LocalTime - DateTime.Now).TotalSeconds is > 0 and var seconds)
            await Task.Delay(TimeSpan.FromSeconds(Math.Clamp(seconds, 1, 60)), cancelled);
        if (!await TryShow(notification, cancelled))
            GameWindow.RequestFlash();
    }

    private async Task<bool> TryShow(Notification notification, CancellationToken cancelled)
    {
        if (bus is null)
            return false;
        try
        {
            await bus.ConnectAsync();
            // The service answers with the notice's number, which is needed to close it later.
            var id = await bus.CallMethodAsync(
                Notify(bus, notification),
                static (reply, _) => reply.GetBodyReader().ReadUInt32()
            );
            // If the token was cancelled during the call, this runs at once and takes the new
            // notice away again.
            cancelled.Register(() => bus.TrySendMessage(Close(bus, id)));
            return true;
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            log.LogWarning("A reminder could not be shown: {Reason}", error.Message);
            return false;
        }
    }

    private static MessageBuffer Notify(DBusConnection bus, Notification notification)
    {
        using var message = bus.GetMessageWriter();
        // The signature fixes the order and types of the writes below: a string, a uint, three
        // strings, a string array, a dictionary and an int.
        message.WriteMethodCallHeader(Service, ServicePath, Service, "Notify", "susssasa{sv}i");
        message.WriteString(GameWindow.Title);
        message.WriteUInt32(0); // the notice that this one replaces
        message.WriteString("applications-games");
        message.WriteString(notification.Title);
        message.WriteString(notification.Text);
        message.WriteArray(Array.Empty<string>()); // buttons
        message.WriteDictionary(new Dictionary<string, VariantValue>()); // hints
        message.WriteInt32(UsualDuration);
        return message.CreateMessage();
    }

    private static MessageBuffer Close(DBusConnection bus, uint id)
    {
        using var message = bus.GetMessageWriter();
        message.WriteMethodCallHeader(
            Service,
            ServicePath,
            Service,
            "CloseNotification",
            "u",
            MessageFlags.NoReplyExpected
        );
        message.WriteUInt32(id);
        return message.CreateMessage();
    }
}
