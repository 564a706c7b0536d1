using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.Platform.Ar;

/// <summary>The camera's live picture as pixels, upright and unmirrored. Whoever starts it must stop it.</summary>
public sealed class CameraFeed
{
    private static int running;
    private (Viewpoint Eye, int Version)? shown;

    /// <summary>A size of 0 by 0 leaves the choice to the camera.</summary>
    public CameraFeed(int width = 0, int height = 0)
    {
        (width, height) = width > 0 && height > 0 ? (width, height) : Resolutions[^1];
        Texture = new Texture(width, height);
        Texture.Fill(Color.Black);
    }

    public static IReadOnlyList<(int Width, int Height)> Resolutions { get; } = [(360, 640), (540, 960)];

    /// <summary>Black until the first frame has come.</summary>
    public Texture Texture { get; }

    public bool IsRunning { get; private set; }

    /// <summary>Some feed films the street.</summary>
    internal static bool AnyRunning => running > 0;

    public void Start()
    {
        if (IsRunning)
        {
            return;
        }

        IsRunning = true;
        running++;
        if (ArSession.Current is null)
        {
            Street.LayOut(facingWall: false);
        }

        Stage.FrameEnding += Film;
    }

    public void Stop()
    {
        if (IsRunning)
            running--;
        IsRunning = false;
        Stage.FrameEnding -= Film;
    }

    private void Film()
    {
        Street.FollowVisitor();
        if (shown != (Street.Eye, Street.Version) && Renderer.Current is { } renderer)
        {
            shown = (Street.Eye, Street.Version);
            renderer.Space.Photograph(Street.Film(Street.Eye, withSign: true), Texture);
        }
    }
}
