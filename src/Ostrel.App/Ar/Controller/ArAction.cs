namespace Ostrel.App.Ar;

/// <summary>The action tags that the scene itself fires.</summary>
public static class ArAction
{
    public const string Tap = "tap";
    public const string VideoEnd = "videoend";
    public const string Skip = "skip";
    public const string Confirm = "confirm";
}

/// <summary>The tags by which the scene's objects are found.</summary>
public static class ArTag
{
    public const string Tap = "tap";
    public const string Video = "video";
    public const string Photo = "photo";
    public const string Audio = "audio";
    public const string Particles = "ARParticles";
}
