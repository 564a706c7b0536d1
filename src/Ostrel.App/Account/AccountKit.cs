namespace Ostrel.App.Account;

/// <summary>The widgets that the account's layouts share.</summary>
internal static class AccountKit
{
    /// <summary>A white card of rows that reach its edges.</summary>
    public static SceneObject List(params IEnumerable<SceneObject> rows) =>
        Kit.Column(0, rows).Named(nameof(List)).Padded(new Insets(0, Size.Tight)).Backed(Look.White, shadow: Size.Shadow);

    public static SceneObject ListRow(params IEnumerable<SceneObject> children) =>
        Kit.Row(Size.Gap, children).Padded(new Insets(36, 0)).AtLeast(Size.Tap);

    public static Icon Chevron() => Kit.Icon(Glyph.Chevron, Look.Muted, 54);
}
