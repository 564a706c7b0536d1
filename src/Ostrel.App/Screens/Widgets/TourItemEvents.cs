using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>Hands the drags that start on a list's item to the scroll view around it.</summary>
public sealed class TourItemEvents : Component, IDragHandler
{
    private IDragHandler? List => Owner.Parent?.GetInParents<ScrollView>();

    public bool OnDragBegin(PointerEvent pointer) => List?.OnDragBegin(pointer) ?? false;

    public void OnDrag(PointerEvent pointer) => List?.OnDrag(pointer);

    public void OnDragEnd(PointerEvent pointer) => List?.OnDragEnd(pointer);
}
