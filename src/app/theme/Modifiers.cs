namespace Zuno.App.Theme;

/// <summary>
/// Adjusts a widget where a layout names it. Each returns the widget, so that it can still be captured in a field.
/// </summary>
public static class Modifiers
{
    extension<T>(T widget)
        where T : Component
    {
        public T Named(string name) => widget.Set(() => widget.Owner.Name = name);

        public T Hidden() => widget.Set(() => widget.Owner.SetActive(false));

        /// <summary>Puts another component on the widget's object.</summary>
        public T With(Component component) => widget.Set(() => widget.Owner.Add(component));

        public T Width(float width) => widget.Shape(rect => rect.Width = width);

        public T Height(float height) => widget.Shape(rect => rect.Height = height);

        public T Size(float width, float height) => widget.Width(width).Height(height);

        public T Size(float side) => widget.Size(side, side);

        public T MinWidth(float width) => widget.Shape(rect => rect.MinWidth = width);

        public T MaxWidth(float width) => widget.Shape(rect => rect.MaxWidth = width);

        public T MinHeight(float height) => widget.Shape(rect => rect.MinHeight = height);

        public T MaxHeight(float height) => widget.Shape(rect => rect.MaxHeight = height);

        public T Aspect(float widthOverHeight) => widget.Shape(rect => rect.Aspect = widthOverHeight);

        /// <summary>Takes a share of the room that its row or column has left.</summary>
        public T Grow(float share = 1) => widget.Shape(rect => rect.Grow = share);

        public T Margin(Edges margin) => widget.Shape(rect => rect.Margin = margin);

        public T Margin(float horizontal, float vertical) => widget.Margin(Edges.Symmetric(horizontal, vertical));

        /// <summary>On a scroll view, the padding scrolls with the items.</summary>
        public T Padding(Edges padding) => widget.Set(() => UiRect.Of(ItemsOf(widget)).Padding = padding);

        public T Padding(float horizontal, float vertical) => widget.Padding(Edges.Symmetric(horizontal, vertical));

        public T Gap(float gap) => widget.Set(() =>
        {
            var items = ItemsOf(widget);
            items.Get<LineLayout>()?.Gap = gap;
            items.Get<WrapLayout>()?.Gap = gap;
            items.Get<GridLayout>()?.Gap = new Vector2(gap);
        });

        /// <summary>Where the children stand across a row or column, or a text's lines in its width.</summary>
        public T Align(Align align) => widget.Set(() =>
        {
            ItemsOf(widget).Get<LineLayout>()?.Align = align;
            widget.Owner.Get<Label>()?.Align = align;
        });

        /// <summary>Where the children stand along a row or column.</summary>
        public T Justify(Align justify) => widget.Set(() => ItemsOf(widget).Require<LineLayout>().Justify = justify);

        /// <summary>Centres a text's lines, or a row's or column's children both ways.</summary>
        public T Centered() =>
            widget.Align(Engine.UI.Align.Center).Set(() => ItemsOf(widget).Get<LineLayout>()?.Justify = Engine.UI.Align.Center);

        /// <summary>Where this widget stands across its row or column; anything but stretch gives it its natural size.</summary>
        public T AlignSelf(Align align) => widget.Shape(rect => rect.AlignSelf = align);

        /// <summary>Pins the widget to a place in its parent, over the other children and outside their layout.</summary>
        public T At(Anchor anchor, Edges inset = default) => widget.Shape(rect =>
        {
            rect.Place(anchor);
            (rect.Floats, rect.Margin) = (true, inset);
        });

        /// <summary>Shifts the widget right and up from its place.</summary>
        public T Offset(float x, float y) => widget.Shape(rect => rect.Offset = new Vector2(x, y));

        /// <summary>Cuts the children off at the widget's edge.</summary>
        public T Clipped(float radius = 0) => widget.Shape(rect => (rect.Masks, rect.MaskRadius) = (true, radius));

        /// <summary>Paints the widget's box, giving it one if need be. A box stops the pointer.</summary>
        public T Background(Color color, float? radius = null) =>
            widget.Paint(box => (box.Color, box.Gradient, box.Radius) = (color, null, radius ?? box.Radius));

        public T Background(Gradient gradient, float? radius = null) =>
            widget.Background(Color.White, radius).Paint(box => box.Gradient = gradient);

        public T Border(Color color, float width = 1) => widget.Paint(box => (box.BorderColor, box.BorderWidth) = (color, width));

        public T Shadow(Color color, float blur, float drop = 0) => widget.Paint(box => box.Shadow = new Shadow(color, blur, drop));

        /// <summary>Rounds the widget's box or picture, and its hover and focus marks with it.</summary>
        public T Radius(float radius) => widget.Set(() =>
        {
            widget.Owner.Get<Box>()?.Radius = radius;
            widget.Owner.Get<Image>()?.Radius = radius;
            widget.Owner.Get<ControlLook>()?.Veil.Radius = radius;
        });

        /// <summary>Lets the pointer through to whatever lies under the widget.</summary>
        public T PassThrough() => widget.Set(() => widget.Owner.GetOrAdd<UiGroup>().BlocksPointer = false);

        /// <summary>Fades the widget in whenever it is activated, sliding from an offset (right and up).</summary>
        public T Enters(float fromX = 0, float fromY = -16) => widget.With(new Entrance { From = new Vector2(fromX, fromY) });

        /// <summary>Makes the toggles below the widget one group, of which one is on at a time.</summary>
        public T OneOf(bool allowNone = false) => widget.Set(() =>
        {
            var group = widget.Owner.Add(new ToggleGroup { AllowsNone = allowNone });
            widget.Owner.GetAllBelow<Toggle>(includeInactive: true).ForEach(toggle => toggle.Group = group);
        });

        private T Shape(Action<UiRect> change) => widget.Set(() => change(UiRect.Of(widget)));

        private T Paint(Action<Box> change) =>
            widget.Set(() => change(widget.Owner.Get<Box>() ?? widget.Owner.Add(new Box { Color = Color.Clear })));

        private T Set(Action change)
        {
            UiRect.Of(widget);
            change();
            return widget;
        }
    }

    public static T Tint<T>(this T visual, Color color)
        where T : Visual => visual.Set(() => visual.Color = color);

    public static Label Muted(this Label label) => label.Tint(Palette.Muted);

    /// <summary>Ends the text in an ellipsis after so many lines.</summary>
    public static Label Lines(this Label label, int count) => label.Set(() => label.MaxLines = count);

    public static Label Font(this Label label, float size, FontWeight? weight = null) =>
        label.Set(() => label.Style = label.Style with { Size = size, Weight = weight ?? label.Style.Weight });

    public static T Disabled<T>(this T control)
        where T : Control => control.Set(() => control.Interactable = false);

    public static Toggle On(this Toggle toggle) => toggle.Set(() => toggle.SetSilently(true));

    public static Button Shortcut(this Button button, Key key) => button.Set(() => button.Shortcut = key);

    /// <summary>A button of the least height, for rows and cards.</summary>
    public static Button Compact(this Button button) => button.Height(Metrics.TouchSize).Padding(16, 0);

    /// <summary>The first text in a widget, such as a button's.</summary>
    public static Label Caption(this Component widget) =>
        widget.Owner.GetBelow<Label>(includeInactive: true) ?? throw new InvalidOperationException($"{widget} has no text.");

    /// <summary>The first icon or picture in a widget, such as a button's.</summary>
    public static Image Glyph(this Component widget) =>
        widget.Owner.GetBelow<Image>(includeInactive: true) ?? throw new InvalidOperationException($"{widget} has no icon.");

    private static SceneObject ItemsOf(Component widget) => widget.Owner.Get<ScrollView>()?.Content ?? widget.Owner;
}
