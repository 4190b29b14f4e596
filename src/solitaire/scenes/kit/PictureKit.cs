/// <summary>Pictures from content/art, named by their path below it. They let the pointer through.</summary>
public static class PictureKit
{
    public static Sprite Art(string path) => Sprite.Load($"art/{path}");

    extension(UiObject parent)
    {
        /// <summary>Adds a picture that keeps its proportions.</summary>
        public Image AddPicture(string path, float height, Color? tint = null)
        {
            var sprite = Art(path);
            var size = new Vector2(height * sprite.Cell.Width / sprite.Cell.Height, height);
            return parent.AddUi(Path.GetFileName(path)).Pin(Anchor.Center, size).Add(
                new Image { Sprite = sprite, Color = tint ?? Color.White, KeepsAspect = true, BlocksPointer = false });
        }

        public Image AddIcon(string name, float size, Color color) => parent.AddPicture($"icons/{name}", size, color);

        /// <summary>Adds a picture that fills this object, whatever its layout; add it first.</summary>
        public Image AddBackdrop(string path, Color? tint = null, float outset = 0)
        {
            var sprite = Art(path);
            return parent.AddUi(Path.GetFileName(path)).Floating().Stretch(new Insets(-outset)).Add(new Image
            {
                Sprite = sprite,
                Color = tint ?? Color.White,
                IsSliced = sprite.Border != default,
                BlocksPointer = false,
            });
        }

        /// <summary>Adds a colour over the whole window that takes every press.</summary>
        public Image AddVeil(Color? color = null)
        {
            var veil = parent.AddUi("Veil").Floating();
            veil.Add(new WindowCover());
            return veil.Add(new Image { Color = color ?? Palette.Veil });
        }

        /// <summary>Adds a sunken column, for rows or figures that belong together.</summary>
        public UiObject AddWell(string name, float spacing = 0, float padding = Space.Small)
        {
            var well = parent.AddColumn(name, spacing, new Insets(padding));
            well.AddBackdrop("ui/panel_inset");
            return well;
        }

        public Image AddDivider() => parent.AddPicture("ui/divider", 32, ThemeColors.Unselected);
    }
}
