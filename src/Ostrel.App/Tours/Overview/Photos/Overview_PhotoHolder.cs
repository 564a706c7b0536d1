using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>One full-screen page of the photo viewer.</summary>
public sealed class Overview_PhotoHolder : Component
{
    public Picture ThisImage { get; set; } = null!;

    public UiRect ThisMask => Owner.Children[0].Rect;
}
