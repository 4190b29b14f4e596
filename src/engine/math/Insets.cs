/*
 * Four edge distances in the order left, bottom, right, top, with shorthands for equal edges and
 * the sum along each axis.
 */
namespace Solitaire.Engine;

/// <summary>A distance from each edge of a rectangle.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float all) : this(all, all, all, all)
    {
    }

    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public float Horizontal => Left + Right;
    public float Vertical => Bottom + Top;
}
