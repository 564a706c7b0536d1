using Ostrel.Platform.Animation;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>Fades a notification away once the user has dragged a scroll view's content down.</summary>
public sealed class HideNotification : Component
{
    private float restingY;

    public ScrollView scroller { get; set; } = null!;

    public SceneObject Notifiaction { get; set; } = null!;

    public float distance { get; set; } = 50;

    private float ContentY => scroller.Content!.Transform.Position.Y;

    public void HideNot()
    {
        if (restingY - ContentY > distance)
            Notifiaction.Require<Animator>().SetBool(Lights.NeedFade, true);
    }

    protected override void OnCreated() => restingY = ContentY;
}
