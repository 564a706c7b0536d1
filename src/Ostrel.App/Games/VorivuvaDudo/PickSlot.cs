using Ostrel.Platform.Animation;
using Ostrel.Platform.Archives;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Games;

/// <summary>One of the three places that show the picks.</summary>
[Archivable]
public sealed class PickSlot : Component
{
    public Picture Frame { get; set; } = null!;

    public Picture Icon { get; set; } = null!;

    /// <summary>The sign between this pick and the next; the last slot has none.</summary>
    public SceneObject? Plus { get; set; }

    public void Show(Texture? picture) => (Frame.Owner.Active, Frame.Color, Icon.Texture) = (true, Color.White, picture);

    public void Play(string state, float crossFade, Color tint)
    {
        Icon.Color = tint;
        Require<Animator>().CrossFade(state, crossFade);
    }
}
