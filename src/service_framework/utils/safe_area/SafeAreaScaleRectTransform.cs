namespace Quay.Utils.Runtime.SafeArea;

/// <summary>Shrinks and shifts its object's rectangle, always from what that was at creation.</summary>
public sealed class SafeAreaScaleRectTransform : SafeAreaBase
{
    private Vector2 baseSizeDelta;
    private Vector2 baseAnchoredPosition;

    private UiObject thisRect => Ui;

    public override void ForceAdjust()
    {
        var (left, bottom, right, top) = Insets;

        // The pivot moves as the point that it is between the two moving corners.
        var shift = Vector2.Lerp(new Vector2(left, bottom), new Vector2(-right, -top), thisRect.Pivot);
        thisRect.AnchoredPosition = baseAnchoredPosition + shift;
        thisRect.SizeDelta = baseSizeDelta - new Vector2(left + right, bottom + top);
    }

    protected override void OnCreate()
    {
        (baseSizeDelta, baseAnchoredPosition) = (thisRect.SizeDelta, thisRect.AnchoredPosition);
        base.OnCreate();
    }
}
