using static Ironvale.Content.Placing;

namespace Ironvale.Content;

/// <summary>Changes a node, or a component's node, and gives it back.</summary>
public static class Dressing
{
    extension<T>(T widget)
        where T : EngineObject
    {
        /// <summary>Adds children; a null one is left out.</summary>
        public T With(params IEnumerable<EngineObject> children)
        {
            foreach (var child in children.Where(child => child != null))
                NodeOf(child).SetParent(NodeOf(widget), keepWorldPose: false);
            return widget;
        }

        public T Named(string name)
        {
            widget.Name = name;
            return widget;
        }

        /// <summary>Inactive until code shows it.</summary>
        public T Hidden()
        {
            NodeOf(widget).SetActive(false);
            return widget;
        }

        public T Tinted(Color color)
        {
            NodeOf(widget).GetComponent<Graphic>().Color = color;
            return widget;
        }

        public T Faded(float alpha)
        {
            NodeOf(widget).GetComponent<Graphic>().Alpha = alpha;
            return widget;
        }

        /// <summary>Counter-clockwise.</summary>
        public T Turned(float degrees)
        {
            NodeOf(widget).LocalRotation = degrees;
            return widget;
        }

        /// <summary>Cuts its children off at its edges.</summary>
        public T Clipped()
        {
            NodeOf(widget).AddComponent<RectClip>();
            return widget;
        }

        /// <summary>Catches the pointer. Only buttons, lists, pages and dialogs do so by themselves.</summary>
        public T Blocking()
        {
            var node = NodeOf(widget);
            if (!node.TryGetComponent(out Graphic graphic))
                graphic = node.AddComponent<Image>(image => image.Color = Color.Clear);
            graphic.RaycastTarget = true;
            return widget;
        }

        /// <summary>Makes the widget itself a button.</summary>
        public UIButton Clickable() => NodeOf(widget.Blocking()).AddComponent<UIButton>();

        /// <summary>Sets the gap between the children of a row, a column or a grid.</summary>
        public T Spaced(float gap)
        {
            var group = GroupOf(widget);
            (group as LineLayout)?.Spacing = gap;
            (group as GridLayout)?.Spacing = new(gap);
            return widget;
        }

        public T Padded(float all = Theme.Inset) => widget.Padded(all, all);

        public T Padded(float sides, float ends) => widget.Padded(sides, ends, sides, ends);

        public T Padded(float left, float top, float right, float bottom)
        {
            GroupOf(widget).Padding = new(left, right, top, bottom);
            return widget;
        }

        /// <summary>Where a text's lines, or a group's children, stand in it.</summary>
        public T Aligned(Alignment alignment)
        {
            if (NodeOf(widget).TryGetComponent(out Text text))
                text.Alignment = alignment;
            else
                GroupOf(widget).Alignment = alignment;
            return widget;
        }

        public T AlignLeft() => widget.Aligned(Alignment.MiddleLeft);

        public T AlignRight() => widget.Aligned(Alignment.MiddleRight);

        /// <summary>Breathes gently for ever, to ask for a click. Not for a node that code or a press scales.</summary>
        public T Pulsing()
        {
            var breath = Clip.Loop("Pulse", 1.2)
                .Scale("", (0, 1), (0.6, 1.08, Ease.InOutSine), (1.2, 1, Ease.InOutSine));
            NodeOf(widget).Animate(breath).UnscaledTime = true;
            return widget;
        }
    }

    static LayoutGroup GroupOf(EngineObject widget) =>
        NodeOf(widget).GetComponent<LayoutGroup>()
        ?? throw new InvalidOperationException($"{widget.Name} is no row, column or grid.");
}
