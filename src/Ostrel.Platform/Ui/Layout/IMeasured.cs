namespace Ostrel.Platform.Ui;

/// <summary>Content that has a natural size: text, or a group of children.</summary>
public interface IMeasured
{
    float PreferredWidth { get; }

    float PreferredHeight(float width);
}
