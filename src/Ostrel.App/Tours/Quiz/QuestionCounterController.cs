using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>A dot for each question; those still to come are rings.</summary>
public sealed class QuestionCounterController : Component
{
    private const float RingWidth = 4;

    public static Color ActiveColor => Color.Black;

    public static Color PassiveColor => Color.Black;

    public SceneObject? DotTemplate { get; set; }

    /// <param name="current">The number, from 1, of the question that is shown.</param>
    public void Init(int count, int current)
    {
        destoyAllChildren();
        var template = DotTemplate ?? throw new InvalidOperationException("There is no prefab for dot!!!");
        for (var index = 0; index < count; index++)
        {
            var dot = template.Copy(Owner).Require<Picture>();
            (dot.Color, dot.Border) = index < current ? (ActiveColor, 0) : (PassiveColor, RingWidth);
        }
    }

    public void destoyAllChildren() => Owner.DestroyChildren();
}
