using Ostrel.Platform.Rendering;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>Words that say how a text or a shape looks.</summary>
public static class Lettering
{
    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>A text that is the same in every language.</summary>
    public static Label Saying(this Label label, string text)
    {
        label.Text = text;
        return label;
    }

    public static Label Set(this Label label, Anchor alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    public static Label Centered(this Label label) => label.Set(Anchor.MiddleCenter);

    /// <summary>Ends in an ellipsis after so many lines.</summary>
    public static Label Lines(this Label label, int most)
    {
        label.MaxLines = most;
        return label;
    }

    public static Label Rich(this Label label) => label.Owner.With(new ChangeTextStyle()).Require<Label>();
}
