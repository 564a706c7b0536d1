/*
 * Reads the interface as a viewer would, from the objects that the current frame places, and turns
 * it into lists, texts and reports. Shown is the base: Find, Texts and Describe work on its
 * result, and Await steps the app until Find has a match. No state is kept, so each call collects
 * the frame afresh and a result can be outdated after the next step.
 */
using System.Text;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.Dev;

/// <summary>What a person sees on the phone: the objects on screen, and those that scrolling would bring there.</summary>
public static class Sight
{
    /// <summary>
    /// At or below this opacity an object, a label's colour or an opacity group counts as
    /// invisible.
    /// </summary>
    private const float Faintest = 0.05f;
    private const int LongestText = 90;

    public static List<SceneObject> Shown()
    {
        // The order matters: the last entry that hides all behind it is the backdrop, and what
        // comes earlier is covered.
        var backToFront = UiFrame.Collect().Where(IsOnScreen).ToList();
        var backdrop = backToFront.FindLastIndex(placed => placed.HidesAllBehind);
        // Without a backdrop the index is -1, so the first test passes for everything and the list
        // is never indexed with -1. Otherwise earlier objects stay only if they contain the
        // backdrop: with the backdrop at 3, object 1 stays only as its ancestor.
        var onScreen = backToFront
            .Select(placed => placed.Object)
            .Where((item, index) => index >= backdrop || backToFront[backdrop].Object.IsWithin(item));
        // A scroll view brings in its whole unhidden subtree, including rows scrolled out of view.
        // Rows already on screen would then come twice, hence Distinct.
        return [.. onScreen.SelectMany(item => item.Get<ScrollView>() is null ? [item] : Unhidden(item)).Distinct()];
    }

    public static List<SceneObject> Find(string what) => Query.Select(what, Shown());

    public static bool Sees(string what) => Find(what).Count > 0;

    /// <summary>Steps the app until something is shown.</summary>
    public static SceneObject Await(string what)
    {
        Driver.Until(() => Sees(what), $"\"{what}\" to be shown");
        return Find(what)[0];
    }

    /// <summary>The visible part of an object, or all of it when it is scrolled out of view.</summary>
    public static Area AreaOf(SceneObject item) => PlaceOf(item)?.Visible ?? item.Rect.ScreenArea;

    /// <summary>None while the object is not on screen.</summary>
    public static Placed? PlaceOf(SceneObject? item) =>
        UiFrame.Collect().Where(placed => placed.Object == item && IsOnScreen(placed)).Cast<Placed?>().FirstOrDefault();

    /// <summary>
    /// Null means no readable label, while an enabled label without text may give an empty string;
    /// Texts drops both.
    /// </summary>
    public static string? OwnText(SceneObject item) =>
        item.Get<Label>() is { Enabled: true, Color.A: > Faintest } label ? Query.OneLine(label.PlainText) : null;

    public static string TextIn(SceneObject item) =>
        item.Get<TextInput>()?.Text ?? string.Join('\n', Unhidden(item).Select(OwnText).Where(text => text is { Length: > 0 }));

    public static List<string> Texts() => [.. Shown().Select(OwnText).OfType<string>().Where(text => text != "")];

    public static string Describe()
    {
        var report = new StringBuilder($"Open: {OpenScreens.Describe()}");
        foreach (var item in Shown())
        {
            if (item.Components.FirstOrDefault(IsControl) is { } control)
            {
                // Shown also returns scrolled-out objects, which have no place on screen, so that
                // is checked before asking for a point to touch.
                var state = PlaceOf(item) is null ? " (scroll to it)" : Finger.PointOn(item) is null ? " (covered or dead)" : "";
                report.Append($"\n  {control.GetType().Name} #{item.Name} at {Point(AreaOf(item).Centre)}{state}");
            }

            if (OwnText(item) is { Length: > 0 } text)
            {
                report.Append($"\n    \"{(text.Length > LongestText ? text[..LongestText] + "…" : text)}\"");
            }
        }

        return report.ToString();
    }

    /// <summary>
    /// An empty name outlines every root; an unknown one throws.
    /// </summary>
    public static string Tree(string name)
    {
        var roots = name == "" ? Stage.Roots : [Stage.Find(name) ?? throw new PhoneException($"No live object is named {name}.")];
        return string.Join('\n', roots.SelectMany(root => Outline(root, indent: "")));
    }

    private static IEnumerable<string> Outline(SceneObject item, string indent)
    {
        var place = item.Transform is UiRect rect
            ? $"{Point(rect.ScreenArea.Min)} to {Point(rect.ScreenArea.Max)}"
            : item.Transform.Position.ToString("0.##", CultureInfo.InvariantCulture);
        var components = string.Join(' ', item.Components.Select(component => component.GetType().Name));
        // An inactive object gets one line, and its children are left out.
        return item.Active
            ? [$"{indent}{item.Name} [{components}] {place}", .. item.Children.SelectMany(child => Outline(child, indent + "  "))]
            : [$"{indent}{item.Name} (off)"];
    }

    private static bool IsControl(Component component) => component is IPressHandler or ITapHandler;

    private static bool IsOnScreen(Placed placed) => placed.Opacity > Faintest && !placed.Visible.IsEmpty;

    private static IEnumerable<SceneObject> Unhidden(SceneObject item)
    {
        // A zero scale on either axis is enough to hide. A hidden object takes its whole subtree
        // with it, so children need no check against their ancestors.
        var isHidden = !item.Active
            || item.Transform is not UiRect { LocalScale: { X: not 0, Y: not 0 } }
            || item.Get<UiCanvas>() is { Enabled: false }
            || item.Get<OpacityGroup>() is { Enabled: true, Opacity: <= Faintest };
        return isHidden ? [] : item.Children.SelectMany(Unhidden).Prepend(item);
    }

    private static string Point(Vector2 point) => FormattableString.Invariant($"{point.X:0} {point.Y:0}");
}
