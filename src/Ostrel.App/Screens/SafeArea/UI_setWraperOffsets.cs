using Ostrel.App.Core;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>Keeps a wrapper clear of the strips at the top and the bottom of the device's display.</summary>
public sealed class UI_setWraperOffsets : Component
{
    internal static bool init;

    /// <summary>Minus the height of the top strip.</summary>
    public static float topOffset { get; set; }

    public static float botOffset { get; set; }

    public bool rectSized { get; private set; }

    public static void GetOffsets(string model)
    {
        if (MainData.config.screenToDevice.TryGetValue(model, out var strips))
        {
            (topOffset, botOffset) = (-strips.top, strips.bottom);
            Log.Info($"The offsets was initialized. top: {-strips.top}, bot: {strips.bottom}");
        }
        else
        {
            Log.Info($"There is no such model as {model} in the list of screens");
        }
        init = true;
    }

    protected override void OnStart() => After(Wait.Until(() => init), () =>
    {
        var rect = this.Rect;
        rect.SetOffsets(rect.OffsetMin with { Y = botOffset }, rect.OffsetMax with { Y = topOffset });
        rectSized = true;
    });
}
