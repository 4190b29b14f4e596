using SkiaSharp;

namespace Solitaire.Engine;

/// <summary>A plain rectangle in the command's tint, with corners that may be rounded.</summary>
public sealed record Fill(float CornerRadius = 0) : IPaintable
{
    public void Paint(SKCanvas canvas, in DrawCommand command, in Placement placed)
    {
        using var paint = new SKPaint { Color = command.Tint.ToSkia(), IsAntialias = true };
        canvas.DrawRoundRect(0, 0, command.Area.Width, command.Area.Height, CornerRadius, CornerRadius, paint);
    }
}
