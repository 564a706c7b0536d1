/*
 * Models the shell as a fan of nine overlapping ribs over a coral base, with a pearl in front of
 * neither side but at the middle.
 */
using Ostrel.Platform.Space;

namespace Ostrel.Content;

public sealed class ShellArchive : Collectable
{
    public override string Name => "shell";

    protected override MeshBuilder Model(MeshBuilder mesh)
    {
        for (var rib = -4; rib <= 4; rib++)
        {
            var color = rib % 2 == 0 ? Hue.Rose : "#F09A80";
            // Scaling comes before turning, so each rib shrinks along its own length: factor 1.05
            // at the middle, 1.05 - 0.012 * 16 = 0.858 at the outermost, which lean 52 degrees.
            mesh.Lathe(color, 8, (0, 0), (0.062f, 0.38f), (0.058f, 0.43f), (0.035f, 0.47f), (0, 0.48f))
                .Scale(1.1f, 1.05f - 0.012f * rib * rib, 0.75f).Turn(0, 0, rib * 13);
        }

        return mesh
            .Extrude(Hue.Coral, 0.036f, (-0.11f, -0.02f), (0.11f, -0.02f), (0.085f, 0.09f), (-0.085f, 0.09f))
            .Sphere(Hue.White, 0.056f, 14).Scale(1, 1, 1.3f).At(0, 0.08f, 0);
    }
}
