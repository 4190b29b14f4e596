namespace Quay.Utils.Runtime.SafeArea;

/// <summary>Grows the padding of the layout group on its object; without one it does nothing.</summary>
public sealed class SafeAreaLayoutGroup : SafeAreaBase
{
    private LayoutGroup? layout;
    private Insets baseOffsetValue;

    public override void ForceAdjust()
    {
        if (layout is null)
            return;

        var (insets, padding) = (Insets, layout.Padding);
        layout.Padding = new Insets(
            Left: modifyLeft ? (int)(baseOffsetValue.Left + insets.Left) : padding.Left,
            Bottom: modifyBottom ? (int)(baseOffsetValue.Bottom + insets.Bottom) : padding.Bottom,
            Right: modifyRight ? (int)(baseOffsetValue.Right + insets.Right) : padding.Right,
            Top: modifyTop ? (int)(baseOffsetValue.Top + insets.Top) : padding.Top);
    }

    protected override void OnCreate()
    {
        layout = Owner.Get<LayoutGroup>();
        baseOffsetValue = layout?.Padding ?? default;
        base.OnCreate();
    }
}
