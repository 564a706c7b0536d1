/*
 * Turns a channel name and a scene object into a getter and a setter for one float, which is how
 * animation reads and writes a value without knowing its kind. Bind picks the source by name: the
 * transform, the object's switch, its tint, or failing those a float property found by reflection.
 */
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Animation;

/// <summary>What a track can move. Any other name is a public float property of one of the object's components.</summary>
public static class Channel
{
    /// <summary>
    /// The last letter of each axis channel matters, because Axis works out the vector element from
    /// it.
    /// </summary>
    public const string PositionX = nameof(PositionX);
    public const string PositionY = nameof(PositionY);
    public const string PositionZ = nameof(PositionZ);
    public const string RotationX = nameof(RotationX);
    public const string RotationY = nameof(RotationY);
    public const string RotationZ = nameof(RotationZ);
    public const string Scale = nameof(Scale);
    public const string ScaleX = nameof(ScaleX);
    public const string ScaleY = nameof(ScaleY);
    public const string ScaleZ = nameof(ScaleZ);
    public const string Red = nameof(Red);
    public const string Green = nameof(Green);
    public const string Blue = nameof(Blue);
    public const string Alpha = nameof(Alpha);

    /// <summary>The object's switch: on above one half.</summary>
    public const string Visible = nameof(Visible);

    /// <summary>The opacity of the object's opacity group.</summary>
    public const string Opacity = nameof(Opacity);

    /// <summary>How far the object's opacity group is drawn from its place; layout is not disturbed.</summary>
    public const string ShiftX = nameof(ShiftX);
    public const string ShiftY = nameof(ShiftY);

    /// <summary>
    /// Returns null when nothing on the object fits the name. The colour case needs an ITinted
    /// component; without one, "Red" is looked up as an ordinary property, as "Opacity" and
    /// "ShiftX" are.
    /// </summary>
    internal static (Func<float> Get, Action<float> Set)? Bind(SceneObject target, string channel)
    {
        var pose = target.Transform;
        return channel switch
        {
            PositionX or PositionY or PositionZ => Axis(channel, () => pose.LocalPosition, value => pose.LocalPosition = value),
            RotationX or RotationY or RotationZ => Axis(channel, () => pose.KeyedAngles, value => pose.KeyedAngles = value),
            ScaleX or ScaleY or ScaleZ => Axis(channel, () => pose.LocalScale, value => pose.LocalScale = value),
            Scale => (() => pose.LocalScale.X, value => pose.LocalScale = new Vector3(value)),
            Visible => (() => target.Active ? 1 : 0, value => target.Active = value > 0.5f),
            Red or Green or Blue or Alpha when target.Get<ITinted>() is { } tinted => Tint(channel, tinted),
            _ => Property(target, channel),
        };
    }

    /// <summary>
    /// Writing reads the vector afresh and replaces one element, so tracks for X and Y of the same
    /// object don't undo each other.
    /// </summary>
    private static (Func<float>, Action<float>) Axis(string channel, Func<Vector3> get, Action<Vector3> set)
    {
        // Gives 0, 1 or 2: for "PositionY", 'Y' - 'X' is 1, the vector's second element.
        var axis = channel[^1] - 'X';
        return (() => get()[axis], value => set(get().WithElement(axis, value)));
    }

    /// <summary>
    /// Expects one of the four colour channels, as Bind ensures; the last arm is therefore Alpha.
    /// </summary>
    private static (Func<float>, Action<float>) Tint(string channel, ITinted tinted) => channel switch
    {
        Red => (() => tinted.Color.R, value => tinted.Color = tinted.Color with { R = value }),
        Green => (() => tinted.Color.G, value => tinted.Color = tinted.Color with { G = value }),
        Blue => (() => tinted.Color.B, value => tinted.Color = tinted.Color with { B = value }),
        _ => (() => tinted.Color.A, value => tinted.Color = tinted.Color with { A = value }),
    };

    /// <summary>
    /// The first component in the object's order with a matching property wins. The property must
    /// be exactly float, with a getter and a public setter. Delegates are made once here, so later
    /// reads and writes need no reflection.
    /// </summary>
    private static (Func<float>, Action<float>)? Property(SceneObject target, string name)
    {
        foreach (var component in target.Components)
        {
            if (component.GetType().GetProperty(name, typeof(float)) is { GetMethod: { } get, SetMethod: { IsPublic: true } set })
                return (get.CreateDelegate<Func<float>>(component), set.CreateDelegate<Action<float>>(component));
        }
        return null;
    }
}
