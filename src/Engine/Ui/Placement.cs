namespace CartridgeMogul.Engine.Ui;

/// <summary>Short words for placing widgets, so that a view reads like its picture. Each returns what it was given.</summary>
public static class Placement
{
    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Asks for a size; 0 leaves that direction to the content or the parent.</summary>
        public T Sized(float width, float height)
        {
            widget.Size = new(width, height);
            return widget;
        }

        public T Sized(float side) => widget.Sized(side, side);

        /// <summary>Puts that point of the widget on the same point of its parent, then moves it right and up.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            widget.AnchorMin = widget.AnchorMax = widget.Pivot = anchor;
            widget.Position = new(x, y);
            return widget;
        }

        /// <summary>Like <c>At</c>, but by the widget's centre, about which it then turns and grows.</summary>
        public T CentredAt(Vector2 anchor, float x = 0, float y = 0)
        {
            widget.At(anchor, x, y).Pivot = Anchor.Centre;
            return widget;
        }

        /// <summary>Stretches over the parent.</summary>
        public T Fill(Insets margin = default)
        {
            widget.AnchorMin = Anchor.BottomLeft;
            widget.AnchorMax = Anchor.TopRight;
            widget.Margin = margin;
            return widget;
        }

        /// <summary>Stretches from side to side at the parent's top, centre or bottom.</summary>
        public T Across(Vector2 anchor, float y = 0, float margin = 0)
        {
            widget.At(anchor with { X = 0.5f }, 0, y);
            widget.AnchorMin = new(0, anchor.Y);
            widget.AnchorMax = new(1, anchor.Y);
            widget.Margin = Insets.Of(margin, 0);
            return widget;
        }

        public T Padded(Insets padding)
        {
            widget.Padding = padding;
            return widget;
        }

        /// <summary>Takes a share of the room left over in its row or column.</summary>
        public T Grow(float share = 1)
        {
            widget.Growth = share;
            return widget;
        }

        /// <inheritdoc cref="Widget.Floats"/>
        public T Floating()
        {
            widget.Floats = true;
            return widget;
        }
    }

    extension<T>(T node)
        where T : Node
    {
        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        /// <summary>Starts switched off.</summary>
        public T Inactive()
        {
            node.Active = false;
            return node;
        }

        public T Holding(params ReadOnlySpan<Node> children)
        {
            foreach (var child in children)
                node.Add(child);
            return node;
        }

        public T With(Behaviour behaviour)
        {
            node.Attach(behaviour);
            return node;
        }
    }
}
