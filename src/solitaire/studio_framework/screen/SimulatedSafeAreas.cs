/*
 * Turns a simulated phone into a safe rectangle in the units of Display.Size, by choosing its
 * insets for the way the display lies now and scaling them. A device without a row gets zero
 * insets, and so the whole display.
 */
using Shapes = (Solitaire.Engine.Insets Portrait, Solitaire.Engine.Insets Landscape);

namespace Oakline.Utils;

/// <summary>What the notch and the gesture bar of each simulated phone cover, as fractions of its screen.</summary>
internal static class SimulatedSafeAreas
{
    private static readonly Shapes NSA_iPhoneX = (new(0, 0.042f, 0, 0.054f), new(0.054f, 0.056f, 0.054f, 0));
    private static readonly Shapes NSA_iPhoneXsMax = (new(0, 0.038f, 0, 0.049f), new(0.049f, 0.051f, 0.049f, 0));
    private static readonly Shapes NSA_Pixel3XL_LSL = (new(0, 0, 0, 0.058f), new(0.058f, 0, 0, 0));
    private static readonly Shapes NSA_Pixel3XL_LSR = (new(0, 0, 0, 0.058f), new(0, 0, 0.058f, 0));

    public static Rect Of(SimDevice device)
    {
        var shapes = device switch
        {
            SimDevice.iPhoneX => NSA_iPhoneX,
            SimDevice.iPhoneXsMax => NSA_iPhoneXsMax,
            SimDevice.Pixel3XL_LSL => NSA_Pixel3XL_LSL,
            SimDevice.Pixel3XL_LSR => NSA_Pixel3XL_LSR,
            _ => default,
        };
        var (left, bottom, right, top) = Display.IsLandscape ? shapes.Landscape : shapes.Portrait;
        // The right and top insets count from the far edges. NSA_iPhoneX in portrait on 1000 by
        // 2000 gives (0, 84) to (1000, 1892).
        return Rect.Between(new Vector2(left, bottom) * Display.Size, new Vector2(1 - right, 1 - top) * Display.Size);
    }
}
