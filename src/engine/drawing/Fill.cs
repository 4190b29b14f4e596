using SkiaSharp;

namespace Solitaire.Engine;

/// <summary>A plain rectangle in the command's tint, with corners that may be rounded.</summary>
public sealed record Fill(float CornerRadius = 0) : IPaintable
{
    public void Paint(SKCanvas canvas, in DrawCommand command, in Placement placed)
    {
        var paint = Paints.Fresh();
        (paint.Color, paint.IsAntialias) = (command.Tint.ToSkia(), true);
        canvas.DrawRoundRect(0, 0, command.Area.Width, command.Area.Height, CornerRadius, CornerRadius, paint);
    }
}
