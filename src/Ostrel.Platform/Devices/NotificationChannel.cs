/*
 * Describes a notification channel; registering another with the same Id replaces it.
 */
namespace Ostrel.Platform.Devices;

public sealed record NotificationChannel(string Id, string Name, string Description);
