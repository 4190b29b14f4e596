namespace Solitaire.Engine;

/// <summary>The play area. Screen coordinates are pixels from its bottom left corner, with y pointing up.</summary>
public static class Display
{
    private const float PhoneDiagonalInches = 6;

    public static event Action? Resized;

    public static int Width { get; private set; }
    public static int Height { get; private set; }
    public static Vector2 Size => new(Width, Height);

    /// <summary>The whole window in screen coordinates: the play area and any margins around it.</summary>
    public static Rect Window { get; private set; }

    /// <summary>How much of each edge is covered, in pixels; a window has no notches.</summary>
    public static Insets Cutouts { get; set; }

    /// <summary>The part that nothing covers.</summary>
    public static Rect SafeArea =>
        new(Cutouts.Left, Cutouts.Bottom, Width - Cutouts.Horizontal, Height - Cutouts.Vertical);

    public static bool IsLandscape => Width > Height;

    /// <summary>The density at which the play area would be a phone's screen.</summary>
    public static float Dpi => Size.Length() / PhoneDiagonalInches;

    /// <summary>From screen coordinates to the surface's, which run down from the window's top left corner.</summary>
    public static Matrix3x2 ToSurface => new(1, 0, 0, -1, -Window.X, Window.Max.Y);

    internal static Vector2 FromSurface(Vector2 point) => new(point.X + Window.X, Window.Max.Y - point.Y);

    internal static void Fit((int Width, int Height) surface, (float Min, float Max) aspects)
    {
        var (width, height) = (Math.Max(surface.Width, 1), Math.Max(surface.Height, 1));
        if (Window.Size == new Vector2(width, height))
            return;

        Width = (int)Math.Clamp(height * aspects.Max, 1, width);
        Height = (int)Math.Clamp(width / aspects.Min, 1, height);
        Window = new Rect((Width - width) / 2, (Height - height) / 2, width, height);
        Log.GuardEach(Resized);
    }
}
