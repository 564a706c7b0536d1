using System.Collections;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Ar;

/// <summary>The older loop player, which goes away with its object when it is skipped.</summary>
public sealed class ARPhotoloopNew : ARVideoNew
{
    public IEnumerator PlayPhotoloop()
    {
        StartRoutine(PlayVideo());
        vp?.Loops = true;
        yield return Wait.Until(() => vp is null or { Frame: > 1 });
    }

    public override void SkipVideo()
    {
        Owner.Destroy();
        base.SkipVideo();
    }

    protected override void OnStart() => Transform.Rotate(-90, 0, 0);
}
