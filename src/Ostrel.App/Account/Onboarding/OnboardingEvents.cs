/*
 * Records the onboarding's analytics events with the UTC time in round-trip form, and on closing
 * also opens the first menu screen.
 */
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Account;

/// <summary>What both forms of the onboarding report, and their common way out.</summary>
internal static class OnboardingEvents
{
    private static (string, object) Time => ("Time", Clock.UtcNow.ToString("o", CultureInfo.InvariantCulture));

    public static void Open() => Analytics.Record("onboarding - open", Time);

    public static void Finish() => Analytics.Record("onboarding - finish", Time);

    /// <summary>
    /// The page counts from zero, so closing on the third card reports 2.
    /// </summary>
    public static void Close(int page)
    {
        Analytics.Record("onboarding - close", Time, ("PageNumber", page));
        AccountScreens.OpenFirstMenuScreen();
    }
}
