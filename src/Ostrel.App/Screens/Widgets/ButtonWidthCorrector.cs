using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>Makes a button as large as its label and a margin, once the label has been measured.</summary>
public sealed class ButtonWidthCorrector : Component
{
    private const float LeastMeasuredWidth = 10;

    public float offset_w { get; set; }

    public float offset_h { get; set; }

    public UiRect rect { get; set; } = null!;

    protected override void OnStart()
    {
        LogWidth();
        After(Wait.Until(() => rect.Size.X > LeastMeasuredWidth), () =>
        {
            LogWidth();
            this.Rect.Size = rect.Size + new Vector2(offset_w, offset_h);
            this.Rect.FixedWidth = this.Rect.Size.X;
        });
    }

    private void LogWidth() => Log.Info(rect.Size.X.ToString(CultureInfo.InvariantCulture));
}
