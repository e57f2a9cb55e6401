namespace Coachline.Content.Widgets;

/// <summary>Finishing touches for what <see cref="Ui"/> makes. Each returns what it was called on, so that they chain.</summary>
public static class WidgetExtensions
{
    /// <summary>Hands the widget to a variable without breaking the expression that it stands in.</summary>
    public static T As<T>(this T widget, out T variable)
        where T : SceneMember => variable = widget;

    extension<T>(T widget)
        where T : SceneMember
    {
        /// <summary>For whatever has no touch of its own.</summary>
        public T Set(Action<T> change)
        {
            change(widget);
            return widget;
        }

        public T Named(string name) => widget.Set(_ => widget.Owner.Name = name);

        public T Hidden() => widget.Set(_ => widget.Owner.SetActive(false));

        public T Shown() => widget.Set(_ => widget.Owner.SetActive(true));

        public T With(params ReadOnlySpan<SceneMember> children)
        {
            foreach (var child in children)
                widget.Owner.AddChild(child.Owner);
            return widget;
        }

        /// <summary>A length of 0 is left to the content or the layout.</summary>
        public T Sized(float width, float height) => widget.OnPane(pane => pane.Size = new Vector2(width, height));

        public T Wide(float width) => widget.OnPane(pane => pane.Size = pane.Size with { X = width });

        public T Tall(float height) => widget.OnPane(pane => pane.Size = pane.Size with { Y = height });

        public T AtLeast(float width, float height) => widget.OnPane(pane => pane.MinSize = new Vector2(width, height));

        public T AtMost(float width = float.PositiveInfinity, float height = float.PositiveInfinity) =>
            widget.OnPane(pane => pane.MaxSize = new Vector2(width, height));

        /// <summary>Takes a share of the spare room in its row or column.</summary>
        public T Growing(float share = 1) => widget.OnPane(pane => pane.Grow = share);

        /// <summary>Stands at a place in its parent, this far in from the edges it touches; from the middle, to the right and up.</summary>
        public T Pinned(Anchor anchor, float x = 0, float y = 0) => widget.OnPane(pane =>
        {
            pane.Floats = true;
            pane.Pin(anchor, new Vector2(anchor.Point.X == 1 ? -x : x, anchor.Point.Y == 1 ? -y : y));
        });

        /// <summary>Runs the length of one edge of its parent. With no depth it is as deep as its content.</summary>
        public T Docked(Anchor edge, float depth = 0, float margin = 0) => widget.Pinned(edge).OnPane(pane =>
        {
            int along = edge is Anchor.Top or Anchor.Bottom ? 0 : 1;
            (pane.AnchorMin, pane.AnchorMax) = (edge.Point.WithElement(along, 0), edge.Point.WithElement(along, 1));
            pane.Size = new Vector2(depth).WithElement(along, -2 * margin);
            pane.Position = (Vector2.One - 2 * edge.Point) * margin;
        });

        /// <summary>Covers its parent but for a margin, whatever layout the parent has.</summary>
        public T Filling(Insets margin = default) => widget.OnPane(pane =>
        {
            (pane.Floats, pane.AnchorMin, pane.AnchorMax) = (true, Vector2.Zero, Vector2.One);
            pane.SetOffsets(new Vector2(margin.Left, margin.Bottom), -new Vector2(margin.Right, margin.Top));
        });

        public T Clipping() => widget.OnPane(pane => pane.Clips = true);

        /// <summary>Keeps the pointer from whatever lies beneath.</summary>
        public T Blocking() => widget.OnPane(pane => pane.BlocksPointer = true);

        /// <summary>Keeps the keys from it as well.</summary>
        public T Modal() => widget.OnPane(pane => pane.IsModal = true);

        public T Spaced(float gap) => widget.Set(_ =>
        {
            widget.Get<StackLayout>()?.Spacing = gap;
            widget.Get<GridLayout>()?.Spacing = gap;
        });

        public T Padded(Insets padding) => widget.Set(_ => widget.Require<Layout>().Padding = padding);

        public T Padded(float horizontal, float vertical) => widget.Padded(new Insets(horizontal, vertical));

        /// <summary>Where a label's text lies, or where the members of a row or column gather.</summary>
        public T Aligned(Anchor anchor) => widget.Set(_ =>
        {
            widget.Get<Label>()?.Align = anchor;
            widget.Get<StackLayout>()?.Align = anchor;
        });

        public T Centered() => widget.Aligned(Anchor.Center);

        /// <summary>The members of this row or column keep their own size across it.</summary>
        public T Unstretched() => widget.Set(_ => widget.Require<StackLayout>().Stretches = false);

        /// <summary>Paints a rounded rectangle behind its children.</summary>
        public T Backed(Color color, float radius = Theme.Radius) =>
            widget.Set(_ => widget.Owner.Add(new Image { Color = color, Radius = radius }));

        /// <summary>Draws a fine line round what it is backed with.</summary>
        public T Rimmed(Color? color = null, float width = 1) =>
            widget.Set(
                _ => widget.Owner.Add(new Image { Color = color ?? Theme.Line, Radius = widget.Require<Image>().Radius, Outline = width }));

        /// <summary>Lets keys press it, without saying so.</summary>
        public T Shortcut(params Key[] keys) => widget.Set(_ => widget.Owner.Add(new KeyBinding { Keys = keys }));

        /// <summary>Lets keys press it, and shows the first: after the caption of a text button, otherwise on the lower edge.</summary>
        public T Keyed(params Key[] keys)
        {
            const float overhang = 7;
            var badge = Ui.KeyBadge(keys[0]);
            return widget.Shortcut(keys).With(
                widget.Get<StackLayout>() is { IsVertical: false } ? badge : badge.Pinned(Anchor.Bottom, 0, -overhang));
        }

        private T OnPane(Action<Pane> change) => widget.Set(_ => change(Pane.Of(widget)));
    }

    public static T Colored<T>(this T graphic, Color color)
        where T : Graphic => graphic.Set(_ => graphic.Color = color);

    /// <summary>Gives a panel the little spring with which it opens, for whoever opens it to restart.</summary>
    public static TweenAnimation PopUp(this StackLayout panel) => panel.Owner.Add(new TweenAnimation
    {
        Recipe = own =>
        {
            own.Transform.LocalScale = new Vector3(0.85f);
            return own.Transform.TweenScale(Vector3.One, 0.18f).Eased(Ease.OutBack).OnRealTime();
        },
    });

    public static Button Calling(this Button button, Action onClick) => button.Set(_ => button.OnClick.Add(onClick));

    extension(Button button)
    {
        /// <summary>The <see cref="Ui.ActiveMark"/> that every button has as its first child.</summary>
        public SceneObject Mark => button.Transform.Children[0].Owner;
    }

    extension(Label label)
    {
        public Label Wrapped() => label.Set(_ => label.Wraps = true);

        /// <summary>For text straight over the scene.</summary>
        public Label Shadowed() => label.Set(_ => label.Shadow = Color.Black.WithAlpha(0.55f));

        /// <summary>For what a player or a server wrote, in which tags must not count.</summary>
        public Label Verbatim() => label.Set(_ => label.IsRich = false);

        /// <summary>For text that slides through a clipping pane, such as a ticker's.</summary>
        public Label Unshrinking() => label.Set(_ => label.SmallestScale = 1);
    }
}
