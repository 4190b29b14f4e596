namespace Solitaire.Engine;

/// <summary>Converts between rotations and angles in degrees, applied about z, then x, then y.</summary>
public static class Rotations
{
    /// <remarks>
    /// Worked out one angle at a time. The library's own conversion, once the runtime optimises it, calls vector
    /// routines that are not compiled ahead of time, and compiling them held up a frame by several milliseconds.
    /// </remarks>
    public static Quaternion FromAngles(Vector3 degrees)
    {
        var half = Vector3.DegreesToRadians(degrees) / 2;
        var (sx, cx) = MathF.SinCos(half.X);
        var (sy, cy) = MathF.SinCos(half.Y);
        var (sz, cz) = MathF.SinCos(half.Z);
        return new Quaternion(
            cy * sx * cz + sy * cx * sz,
            sy * cx * cz - cy * sx * sz,
            cy * cx * sz - sy * sx * cz,
            cy * cx * cz + sy * sx * sz);
    }

    public static Vector3 ToAngles(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        return Vector3.RadiansToDegrees(new Vector3(
            MathF.Asin(Math.Clamp(-m.M32, -1, 1)), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)));
    }
}
