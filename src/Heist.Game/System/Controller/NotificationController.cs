using Heist.Engine;
using Heist.Services.Notifications;

namespace Heist.Game;

/// <summary>
/// Replaces the game's local notifications at each start: asks for the permission where the system
/// requires it, cancels everything, then schedules one daily notification per configured channel,
/// picked at random from the channel's list, at its UTC time, with its texts in the game's current language.
///
/// Life cycle: the loading controller calls <see cref="ManualInitialize"/> once, when its bar is full.
/// </summary>
public sealed class NotificationController : SingletonDontDestroy<NotificationController>
{
    /// <summary>Android 13: from this API level on, notifications need the player's permission.</summary>
    public const int PermissionApiLevel = 33;

    /// <summary>The scene may give another table.</summary>
    public NotificationConfig config = ConfigLibrary.Current.Notifications;

    private GameServices? _services;

    public void ManualInitialize()
    {
        if (_services is not { } services)
        {
            return;
        }

        if (services.Device.AndroidApiLevel >= PermissionApiLevel && !services.Notifications.HasPermission)
        {
            services.Notifications.RequestPermission();
        }

        ClearAllNotifications();
        Schedule(services.Notifications);
    }

    /// <summary>Cancels every scheduled and shown notification.</summary>
    public void ClearAllNotifications() => _services?.Notifications.CancelAll();

    protected override void Awake()
    {
        base.Awake();
        if (!IsDuplicate)
        {
            _services = GameServices.For(this);
        }
    }

    /// <summary>A channel without notifications is neither registered nor scheduled.</summary>
    private void Schedule(INotificationService notifications)
    {
        var random = World.Random;
        foreach (var channel in config.channels)
        {
            if (channel.notifications is null || channel.GetRandomNotification(random) is not { } picked)
            {
                continue;
            }

            var registered = notifications.RegisterChannel(new NotificationChannel(
                channel.channelId, channel.channelName, channel.channelDescription, (ChannelImportance)(int)channel.importance));
            if (registered.Succeeded)
            {
                notifications.ScheduleDaily(new DailyNotification(
                    picked.id, channel.channelId, ScreenKit.Text(World, picked.title), ScreenKit.Text(World, picked.message), picked.hourUTC, picked.minuteUTC));
            }
        }
    }
}
