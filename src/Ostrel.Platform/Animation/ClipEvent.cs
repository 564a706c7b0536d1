/*
 * Pairs a time in seconds with the method name called then.
 */
namespace Ostrel.Platform.Animation;

public sealed class ClipEvent
{
    public float Time { get; set; }

    public string Method { get; set; } = "";
}
