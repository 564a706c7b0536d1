/*
 * Builds the notice as a column: a badge, a title, a hint and a button that opens the store
 * address. It sits one layer above the toasts.
 */
using Ostrel.App.Core;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Screens;

/// <summary>Covers the whole menu, dialogs included, when the app is too old to run.</summary>
public static class VersionBlockerLayout
{
    private const string Tag = DialogControls.VersionBlocker;

    /// <summary>
    /// The result is hidden until a caller switches it on. Without a store address, a zero gap
    /// takes the button's place.
    /// </summary>
    public static SceneObject Build() => Kit.Column(Size.Margin,
        Kit.Spring(),
        Kit.Badge(Glyph.Download, Look.Indigo, size: 288),
        Kit.Title("VersionBlocker_Title").Tinted(Look.White).Centered(),
        Kit.Body("VersionBlocker_Hint").Tinted(Look.Lilac).Centered(),
        Kit.Spring(),
        BuildSettings.StoreUrl is { } store ? Kit.Button(DialogControls.VersionBlockerUpdate, () => AddressOpener.Open(store)) : Kit.Gap(0))
        .Named(Tag).Padded(2 * Size.Margin).Backed(Look.Indigo, radius: 0).OnLayer(Layer.Toast + 1).TextsFrom(Tag).Hidden();
}
