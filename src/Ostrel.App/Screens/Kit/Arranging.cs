using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;
using Button = Ostrel.Platform.Ui.Button;

namespace Ostrel.App.Screens;

/// <summary>Words that say where a widget goes. Each returns the widget, so they chain inside a layout tree.</summary>
public static class Arranging
{
    extension<T>(T node) where T : ISceneNode
    {
        public T Named(string name) => node.Where(item => item.Name = name);

        public T Tagged(string tag) => node.Where(item => item.Tag = tag);

        public T Hidden() => node.Where(item => item.Active = false);

        /// <summary>Its size in a row or a column.</summary>
        public T Sized(float width, float height) => node.Wide(width).Tall(height);

        public T Wide(float width) => node.Where(item => item.Rect.FixedWidth = width);

        public T Tall(float height) => node.Where(item => item.Rect.FixedHeight = height);

        public T AtLeast(float height) => node.Where(item => item.Rect.MinHeight = height);

        public T Proportioned(float widthOverHeight) => node.Where(item => item.Rect.Aspect = widthOverHeight);

        /// <summary>Takes a share of the room that its row or column has left.</summary>
        public T Growing(float share = 1) => node.Where(item => item.Rect.Grow = share);

        /// <summary>Its own place across its row or column.</summary>
        public T Aligned(Align align) => node.Where(item => item.Rect.SelfAlign = align);

        public T Padded(Insets padding) => node.Where(item => item.Require<LayoutGroup>().Padding = padding);

        /// <summary>Where a row or a column puts its children along its axis.</summary>
        public T Along(Align align) => node.Where(item =>
        {
            item.Get<RowLayout>()?.Along = align;
            item.Get<ColumnLayout>()?.Along = align;
            item.Get<WrapLayout>()?.Along = align;
        });

        public T Across(Align align) => node.Where(item =>
        {
            item.Get<RowLayout>()?.Across = align;
            item.Get<ColumnLayout>()?.Across = align;
        });

        /// <summary>Fills its parent but for a margin, outside any row or column.</summary>
        public T Filling(Insets margin = default) => node.Anchored(Vector2.Zero, Vector2.One, new Vector2(0.5f)).Where(item =>
            item.Rect.SetOffsets(new Vector2(margin.Left, margin.Bottom), new Vector2(-margin.Right, -margin.Top)));

        /// <summary>
        /// Stands at a place of its parent, <paramref name="x"/> and <paramref name="y"/> inwards from the edges (from a middle:
        /// right and up). A side that is not given fits the content.
        /// </summary>
        public T At(Anchor anchor, float x = 0, float y = 0, float? width = null, float? height = null)
        {
            var point = anchor.ToPoint();
            return node.Anchored(point, point, point).Where(item =>
            {
                item.Rect.AnchoredPosition = new Vector2(point.X == 1 ? -x : x, point.Y == 1 ? -y : y);
                item.Rect.SizeDelta = new Vector2(width ?? 0, height ?? 0);
                if (width is null || height is null)
                    item.Add(new SizeFitter { FitsWidth = width is null, FitsHeight = height is null });
            });
        }

        /// <summary>Spans its parent's top edge; without a height it fits the content.</summary>
        public T AtTop(float? height = null, Insets margin = default) => node.Docked(1, -margin.Top, height, margin);

        public T AtBottom(float? height = null, Insets margin = default) => node.Docked(0, margin.Bottom, height, margin);

        /// <summary>Makes it a canvas of its own, drawn at a <see cref="Layer"/>.</summary>
        public T OnLayer(int layer) => node.Where(item => item.GetOrAdd<UiCanvas>().Order = layer);

        /// <summary>Draws a shape behind a container's children.</summary>
        public T Backed(Color color, float radius = Size.Radius, float shadow = 0) => node.Where(item =>
        {
            var ground = item.GetOrAdd<Picture>();
            (ground.Color, ground.Radius, ground.Shadow) = (color, radius, shadow);
        });

        /// <summary>Makes its whole rectangle a button.</summary>
        public T OnTap(Action? action) => node.Where(item =>
        {
            var button = item.GetOrAdd<Button>();
            if (action is not null)
                button.Clicked.Bind(action);
        });

        public T OnTap<TArgument>(Action<TArgument> action, TArgument argument) where TArgument : notnull =>
            node.Where(item => item.GetOrAdd<Button>().Clicked.Bind(action, argument));

        /// <summary>Lets the pointer through it and everything in it.</summary>
        public T Untouchable() => node.Where(item => item.GetOrAdd<OpacityGroup>().TakesPointer = false);

        /// <summary>For a part that is no screen: takes its terms from the configuration's entry with this tag.</summary>
        public T TextsFrom(string screenTag) => node.Where(item => item.Add(new BoundToScreen { ScreenTag = screenTag }));

        private T Docked(float edge, float y, float? height, Insets margin) =>
            node.Anchored(new Vector2(0, edge), new Vector2(1, edge), new Vector2(0, edge)).Where(item =>
            {
                item.Rect.AnchoredPosition = new Vector2(margin.Left, y);
                item.Rect.SizeDelta = new Vector2(-margin.Width, height ?? 0);
                if (height is null)
                    item.Add<SizeFitter>();
            });

        private T Anchored(Vector2 min, Vector2 max, Vector2 pivot) => node.Where(item =>
        {
            var rect = item.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.Floats) = (min, max, pivot, true);
        });

        private T Where(Action<SceneObject> change)
        {
            change(node.Owner);
            return node;
        }
    }
}
