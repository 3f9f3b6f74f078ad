/*
 * Holds the host's means of scheduling notifications, null until one is assigned.
 */
namespace Lumetra.Engine;

public sealed partial class Device
{
    public INotifications? Notifications { get; set; }
}
