namespace Ostrel.Desktop;

/// <summary>One block of the side panel.</summary>
public abstract class PanelSection
{
    /// <summary>Changes whenever the section would look different; the panel is drawn again only then.</summary>
    public virtual int Revision => 0;

    public abstract void Draw(PanelPainter painter);
}
