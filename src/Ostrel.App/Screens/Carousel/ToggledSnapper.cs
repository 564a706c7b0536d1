using Ostrel.App.Core;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>A carousel of pictures that a scene has laid out, with dots when there are several.</summary>
public sealed class ToggledSnapper : Component
{
    public PagingView snapper { get; set; } = null!;

    public SceneObject snapElementsPlaceholder { get; set; } = null!;

    public ToggleGroupController toggleGroupController { get; set; } = null!;

    /// <summary>The elements are the scene's own: none is made from <paramref name="images"/>.</summary>
    public void InitializeSnapper(IReadOnlyList<MultilangURL> images)
    {
        if (snapElementsPlaceholder.Children.Count == 0)
            HandleToggleGroup();
    }

    public void HandleToggleGroup() => toggleGroupController.Owner.Active = snapElementsPlaceholder.Children.Count > 1;
}
