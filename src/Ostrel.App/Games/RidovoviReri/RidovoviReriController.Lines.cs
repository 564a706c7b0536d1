/*
 * Colours the spheres and draws two chains of lines, one per side, through the levels in Poses.
 * OnGameStart calls PrimitiveGenerateLines and then SetColors; after that FlyToward calls
 * StretchLines whenever it runs, because the line ends are set as points and have to be renewed as
 * the spheres move. Lines and spheres both take their colours from ColorOf, so a line's ends match
 * the spheres they touch.
 */
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;

namespace Ostrel.App.Games;

public sealed partial class RidovoviReriController
{
    private const float LineStartWidth = 0.55f;
    private const float LineEndWidth = 0.2f;
    private const int BlankSize = 256;

    /// <summary>The first spheres take these from the front of the list, the second spheres from its end.</summary>
    public List<Color> SphereColors { get; set; } = [];

    public MeshMaterial? LineMat { get; set; }

    /// <summary>The lines between the first spheres of consecutive levels.</summary>
    public Line[] lines { get; private set; } = [];

    /// <summary>The lines between the second spheres.</summary>
    public Line[] lines1 { get; private set; } = [];

    public void PrimitiveGenerateLines()
    {
        foreach (var line in lines.Concat(lines1))
            line.Owner.Destroy();
        (lines, lines1) = (NewLines(side: 0), NewLines(side: 1));
    }

    public void SetColors()
    {
        var blank = new Texture(BlankSize, BlankSize);
        blank.Fill(Color.White);
        // Two colours go to a level, so ten colours serve five levels; with fewer, the later
        // levels keep the look they had.
        foreach (var (level, pose) in Poses.Take(SphereColors.Count / 2).Index())
        {
            foreach (var (side, sphere) in pose.Children.Index())
            {
                var surface = sphere.Require<MeshRenderer>();
                surface.SetBaseMap(blank);
                surface.Color = ColorOf(level, side);
            }
        }
    }

    public (Color Start, Color End) getGradient(int posNum, int lineNum) =>
        (ColorOf(posNum, lineNum).WithAlpha(1), ColorOf(posNum + 1, lineNum).WithAlpha(1));

    /// <summary>
    /// With ten colours, level 1 takes index 1 for side 0 and ^2, which is index 8, for side 1.
    /// </summary>
    private Color ColorOf(int level, int side) => side == 0 ? SphereColors[level] : SphereColors[^(level + 1)];

    /// <summary>
    /// A line spans two levels, so five levels give four lines a side. NewLine also reads the
    /// colour of the level after its own, so SphereColors needs at least as many entries as Poses,
    /// or the index throws.
    /// </summary>
    private Line[] NewLines(int side) => [.. Enumerable.Range(0, Poses.Count - 1).Select(level => NewLine(level, side))];

    private Line NewLine(int level, int side)
    {
        var line = new Line { Material = LineMat, StartWidth = LineStartWidth, EndWidth = LineEndWidth };
        (line.StartColor, line.EndColor) = getGradient(level, side);
        new SceneObject(nameof(Line)).With(line).SetParent(Owner);
        return line;
    }

    private void StretchLines()
    {
        for (var level = 0; level < lines.Length; level++)
        {
            Stretch(lines[level], level, side: 0);
            Stretch(lines1[level], level, side: 1);
        }
    }

    private void Stretch(Line line, int level, int side) =>
        (line.Start, line.End) =
            (Poses[level].Children[side].Transform.Position, Poses[level + 1].Children[side].Transform.Position);
}
