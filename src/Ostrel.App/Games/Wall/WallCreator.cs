/*
 * Makes its canvas once, on creation, with as many pixels a side as the shared wall.
 */
using Ostrel.App.Screens;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.App.Games;

/// <summary>Hangs a blank, transparent canvas just behind its object.</summary>
public sealed class WallCreator : Component
{
    /// <summary>
    /// Keeps the two out of one plane, where equal depths would flicker.
    /// </summary>
    private const float Gap = 0.001f;

    protected override void OnCreated()
    {
        var blank = new Texture(WallCOntroller.Side, WallCOntroller.Side);
        Owner.With(Solid.Of("Canvas", Shapes.Quad, MeshMaterial.Picture(blank)).At(0, 0, Gap));
    }
}
