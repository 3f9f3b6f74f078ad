namespace Lumetra.Composition;

/// <summary>Ways to size, place and keep hold of a widget in the middle of an expression. Each answers the widget's object.</summary>
public static class Placement
{
    extension(SceneObject widget)
    {
        /// <summary>
        /// Holds the widget against an edge or a corner of its parent, so far inside it. Along an axis on which the widget is
        /// centred, the distance moves it right or up.
        /// </summary>
        public SceneObject Pin(Side side, float x = 0, float y = 0)
        {
            var anchor = new Vector2((int)side % 3, (int)side / 3) / 2;
            var area = widget.Get<Widget>();
            area.AnchorMin = area.AnchorMax = area.Pivot = anchor;
            area.AnchoredPosition = new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
            return widget;
        }

        /// <summary>Makes the widget fill its parent, less a margin all round.</summary>
        public SceneObject Stretched(float margin = 0) => widget.Stretched(Insets.All(margin));

        /// <inheritdoc cref="Stretched(SceneObject, float)"/>
        public SceneObject Stretched(Insets margins)
        {
            var area = widget.Get<Widget>();
            (area.AnchorMin, area.AnchorMax, area.Pivot, area.SizeDelta) = (Vector2.Zero, Vector2.One, new Vector2(0.5f), -margins.Size);
            area.AnchoredPosition = new Vector2(margins.Left - margins.Right, margins.Bottom - margins.Top) / 2;
            return widget;
        }

        public SceneObject Tilted(float degrees)
        {
            widget.LocalRotation = degrees;
            return widget;
        }

        public SceneObject Named(string name)
        {
            widget.Name = name;
            return widget;
        }

        /// <summary>Leaves the widget switched off until something shows it.</summary>
        public SceneObject Hidden()
        {
            widget.SetActive(false);
            return widget;
        }

        /// <summary>Colours the first graphic on or below the widget.</summary>
        public SceneObject Tinted(Color color)
        {
            widget.Part<Graphic>().Color = color;
            return widget;
        }

        /// <summary>Lets clicks on the widget's first graphic reach what lies behind it.</summary>
        public SceneObject ClickedThrough()
        {
            widget.Part<Graphic>().CatchesPointer = false;
            return widget;
        }

        /// <summary>Draws the widget, and lets it catch the pointer, at a <see cref="UiDepth"/> of its own.</summary>
        public SceneObject AtDepth(int depth) =>
            widget.With(new DrawGroup { StandsApart = true, SortingLayer = SortingLayer.UI, SortingOrder = depth });

        /// <summary>Hands out the object, to be wired to a behaviour.</summary>
        public SceneObject Keep(out SceneObject kept) => kept = widget;

        /// <summary>Hands out the first component of a type on or below the object, to be wired to a behaviour.</summary>
        public SceneObject Keep<T>(out T kept)
            where T : Component
        {
            kept = widget.Part<T>();
            return widget;
        }

        /// <summary>The first component of a type on or below the object, whether shown or hidden.</summary>
        public T Part<T>()
            where T : Component =>
            widget.FindBelow<T>(includeInactive: true) ?? throw new InvalidOperationException($"'{widget.Name}' holds no {typeof(T).Name}");
    }
}
