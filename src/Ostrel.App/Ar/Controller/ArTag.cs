namespace Ostrel.App.Ar;

/// <summary>The tags by which the scene's objects are found.</summary>
public static class ArTag
{
    public const string Tap = "tap";
    public const string Video = "video";
    public const string Photo = "photo";
    public const string Audio = "audio";
    public const string Particles = "ARParticles";
}
