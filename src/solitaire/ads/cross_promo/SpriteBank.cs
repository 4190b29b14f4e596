namespace QuayEXT.CrossPromo;

/// <summary>The banners' pictures by their paths, kept as long as the application runs.</summary>
public static class SpriteBank
{
    public static Dictionary<string, Sprite> Sprites => field ??= [];
}
