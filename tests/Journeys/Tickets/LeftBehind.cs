namespace Ostrel.Journeys;

/// <summary>Held in the app's process, where the journey's questions run.</summary>
internal static class LeftBehind
{
    public static WeakReference[] Components { get; set; } = [];
}
