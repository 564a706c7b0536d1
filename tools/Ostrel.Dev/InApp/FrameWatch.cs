namespace Ostrel.Dev;

/// <summary>Notes after every frame which screens it shows, so that a screen seen for one frame alone is caught.</summary>
public static class FrameWatch
{
    private static readonly List<List<string>> Shows = [];
    private static Action? unwatched;

    /// <summary>From the next frame on, the screens of every frame are noted.</summary>
    public static void Begin()
    {
        Shows.Clear();
        unwatched ??= Driver.PlayFrame;
        var play = unwatched;
        Driver.PlayFrame = () =>
        {
            play();
            var seen = OpenScreens.Seen();
            if (Shows.Count == 0 || !Shows[^1].SequenceEqual(seen))
                Shows.Add(seen);
        };
    }

    /// <summary>Stops noting, and answers the screens that the frames showed, once for each run of frames alike.</summary>
    public static List<List<string>> End()
    {
        Driver.PlayFrame = unwatched ?? Driver.PlayFrame;
        unwatched = null;
        return [.. Shows];
    }
}
