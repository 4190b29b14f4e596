namespace Solitaire.Art;

/// <summary>Small ornaments shared by cards, tables and screens, each about two units across.</summary>
internal static class Motifs
{
    public static Shape Dot => Shape.Circle(0, 0, 1);

    public static Shape Lozenge => "M0,-1 L.7,0 0,1 -.7,0Z";

    public static Shape Sparkle => "M0,-1 Q.14,-.14 1,0 Q.14,.14 0,1 Q-.14,.14 -1,0 Q-.14,-.14 0,-1Z";

    /// <summary>A leaf that grows upwards from the origin.</summary>
    public static Shape Leaf => "M0,0 C.62,-.5 .5,-1.3 0,-2 C-.5,-1.3 -.62,-.5 0,0Z";

    public static Shape Quatrefoil => Leaf.Scale(0.62f, 0.5f).Around(4);

    public static Shape Lily => Shape.Of(
        "M0,-110 C30,-75 28,-40 9,8 L16,8 C22,-40 62,-58 82,-30 C96,-6 76,22 52,14 C66,-2 48,-22 30,8 L36,8 36,26 " +
        "22,26 C28,44 40,48 50,44 C48,70 18,66 11,36 C20,62 10,82 0,98Z").Mirror().Scale(0.01f);

    /// <summary>A spiral tendril that starts at the origin and curls up to the right.</summary>
    public static Shape Scroll => Shape.Of(
        "M0,0 C10,-70 60,-130 120,-120 C180,-108 180,-30 128,-24 C92,-22 80,-70 112,-78 C128,-80 136,-64 126,-56")
        .Scale(0.01f);
}
