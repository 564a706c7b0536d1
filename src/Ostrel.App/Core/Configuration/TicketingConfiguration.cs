using Ostrel.App.Cloud;

namespace Ostrel.App.Core;

/// <summary>Where the main configuration names the ticketing platform: its dictionary "zazuPay".</summary>
public static class TicketingConfiguration
{
    /// <summary>As <see cref="ZazuAPI.Init"/>, with the values of the main configuration's dictionary "zazuPay".</summary>
    public static void InitFromConfig(this ZazuAPI api, Action<string>? callback, Action<Exception>? error)
    {
        if (XmlReading.OptionalInt(Setting("installationID")) is { } installation
            && XmlReading.OptionalInt(Setting("integrationID")) is { } integration
            && Setting("basePath") is { } address)
        {
            api.Init(installation, integration, -1, callback, error, address);
        }
        else
        {
            error?.Invoke(new InvalidOperationException("\"zazuPay\" needs installationID, integrationID and basePath."));
        }

        static string? Setting(string key) => MainData.config.Setting("zazuPay", key);
    }
}
