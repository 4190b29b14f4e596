/*
 * Works out the scale from the screen's density on first use and keeps it, with NaN marking it as
 * not yet known.
 */
namespace Quay.Ads.Runtime.API;

/// <summary>Converts between pixels and density-independent pixels.</summary>
public static class QAdsUtils
{
    private static float dpToPxScaleFactor = float.NaN;

    public static float DpToPxScaleFactor
    {
        get
        {
            PreCalculateDpToPxScaleFactor();
            return dpToPxScaleFactor;
        }
    }

    public static void PreCalculateDpToPxScaleFactor()
    {
        // At 480 dpi the factor is 3, so 48 dp becomes 144 pixels. The floor of 0.1 keeps
        // ConvertPixelsToDp from dividing by zero.
        if (float.IsNaN(dpToPxScaleFactor))
            dpToPxScaleFactor = Math.Max(MathF.Round(Display.Dpi / 160, 1), 0.1f);
    }

    public static float ConvertDpToPixels(float dp) => dp * DpToPxScaleFactor;

    public static float ConvertPixelsToDp(float pixels) => pixels / DpToPxScaleFactor;
}
