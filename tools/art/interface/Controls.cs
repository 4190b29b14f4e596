/*
 * Writes the interface pictures into one folder: plain white shapes, panels, a ribbon and coloured
 * buttons. Pictures added with AddSliced have a stretchable middle, and their borders are gathered
 * by the folder and written as sprites.json when Write ends and disposes it. In each of them the
 * fixed sides and ends must contain the rounded corners, or stretching would distort them.
 */
namespace Solitaire.Art;

/// <summary>Draws the panels, buttons and plain shapes that screens are built from.</summary>
internal static class Controls
{
    public static void Write()
    {
        using var folder = new ArtFolder("ui");
        AddPlainShapes(folder);
        AddPanels(folder);
        AddButton(folder, "button", 0xF4F4F4);
        AddButton(folder, "button_green", Palette.Green);
        AddButton(folder, "button_blue", Palette.Blue);
        AddButton(folder, "button_gold", Palette.Gold);
        AddButton(folder, "button_red", Palette.Red);
        AddButton(folder, "button_grey", Palette.Grey);
        AddButton(folder, "button_linen", Palette.Linen);

        folder.Add("switch_track", 132, 76, pen => pen.Fill(Shape.CentredBox(132, 76, 38), Ink.White));
        folder.Add("switch_knob", 76, pen =>
        {
            pen.Fill(Shape.Circle(0, 2, 30), Ink.Black.Alpha(0.35f), blur: 2.2f);
            pen.Fill(Shape.Circle(0, 0, 30), Ink.Vertical(-30, 30, Ink.White, 0xF1EFEA));
        });
        folder.Add("spinner", 128, pen =>
        {
            // Bars stand 30 degrees apart and grow more opaque in turn, from 0.12 for the first to
            // exactly 1 for the last.
            for (var i = 0; i < 12; i++)
                pen.Fill(Shape.Box(-5.5f, -60, 11, 30, 5.5f).Turn(i * 30), Ink.White.Alpha((i + 1.5f) / 12.5f));
        });
    }

    private static void AddPlainShapes(ArtFolder folder)
    {
        foreach (var (name, radius) in new[] { ("rounded_small", 12), ("rounded", 24), ("rounded_large", 44) })
        {
            // The borders take the radius plus 2 on each side, leaving 4 units to stretch: radius
            // 12 gives a size of 32 with borders of 14.
            var size = radius * 2 + 8;
            folder.AddSliced(name, size, size, radius + 2, radius + 2,
                pen => pen.Fill(Shape.CentredBox(size, size, radius), Ink.White));
        }

        // The line is centred on its path, so a box of 52 with a line of 4 just fills 56; the
        // frame likewise makes 80 from 70 and 10.
        folder.AddSliced("outline", 56, 56, 26, 26, pen => pen.Line(Shape.CentredBox(52, 52, 22), Ink.White, 4));
        folder.AddSliced("frame", 80, 80, 36, 36, pen => pen.Line(Shape.CentredBox(70, 70, 29), Ink.White, 10));
        folder.AddSliced("pill", 72, 64, 32, 31, pen => pen.Fill(Shape.CentredBox(72, 64, 32), Ink.White));
        // The box of 144 leaves 40 units around it, about three times the blur of 13, so the
        // shadow fades out before the picture's edge.
        folder.AddSliced("shadow", 224, 224, 108, 108,
            pen => pen.Fill(Shape.CentredBox(144, 144, 40), Ink.White, blur: 13));
        folder.Add("square", 8, Shape.CentredBox(8, 8));
        folder.Add("circle", 256, Shape.Circle(0, 0, 127));
        folder.Add("ring", 256, Shape.Circle(0, 0, 118).Stroke(18));
        folder.Add("glow", 256, pen => pen.Flood(Effects.Glow(128)));
        // Both ends are white and only the opacity changes, so the fade doesn't pass through grey.
        folder.Add("fade", 8, 256, pen => pen.Flood(Ink.Vertical(-128, 128, Ink.White, Ink.White.Alpha(0))));
    }

    private static void AddPanels(ArtFolder folder)
    {
        folder.AddSliced("panel", 160, 160, 72, 72, pen =>
        {
            pen.Fill(Shape.CentredBox(160, 160, 44), Palette.Paper);
            pen.Line(Shape.CentredBox(132, 132, 31), 0xE3CC94, 3);
        });
        folder.AddSliced("panel_dark", 160, 160, 72, 72, pen =>
        {
            pen.Fill(Shape.CentredBox(160, 160, 44), Palette.Night);
            pen.Line(Shape.CentredBox(132, 132, 31), Palette.Gold.Alpha(0.45f), 3);
        });
        folder.AddSliced("panel_inset", 72, 72, 32, 32, pen =>
        {
            var well = Shape.CentredBox(72, 72, 24);
            pen.Fill(well, Palette.Linen);
            // Subtracting a copy moved down by 3 leaves a thin sliver along the top edge, which
            // reads as a shadow inside the well.
            pen.Fill(well - well.Move(0, 3), Palette.Bronze.Alpha(0.14f));
        });
        // Sides of 130 out of 360 hold the tails, the folds and the band's corners, so only the
        // central 100 units stretch across. The tails and folds come first because the band must
        // cover their inner ends.
        folder.AddSliced("ribbon", 360, 150, 130, 0, pen =>
        {
            pen.Mirrored(() =>
            {
                pen.Fill("M90,-42 H178 L152,15 178,72 H90Z", Palette.Red.Darker(0.22f));
                pen.Fill("M90,42 H126 L90,72Z", Palette.Red.Darker(0.55f));
            });
            pen.Fill(Shape.Box(-126, -73, 252, 118, 6), Ink.Vertical(-73, 45, Palette.Red.Lighter(0.08f), 0xC2332F));
            pen.Fill("M-126,-63 h252 v3 h-252Z M-126,32 h252 v3 h-252Z", Palette.Gold.Lighter(0.3f));
        });
        folder.Add("divider", 480, 32, pen =>
        {
            pen.Mirrored(() => pen.Fill("M26,-2 L238,0 26,2Z", Ink.White));
            pen.Fill(Motifs.Sparkle.Scale(15), Ink.White);
        });
    }

    /// <summary>
    /// Layers a button from a dark base, a lighter face and a highlight. The face is 120 high on a
    /// base of 128, so 8 units of the base show below as a lip. The ends of 42 cover that lip plus
    /// the corner radius of 32.
    /// </summary>
    private static void AddButton(ArtFolder folder, string name, Ink colour) =>
        folder.AddSliced(name, 96, 128, 40, 42, pen =>
        {
            var top = Shape.Box(-48, -64, 96, 120, 32);
            pen.Fill(Shape.CentredBox(96, 128, 32), colour.Darker(0.28f));
            pen.Fill(top, Ink.Vertical(-64, 56, colour.Lighter(0.12f), colour));
            // The same subtraction as in the inset panel, in white, gives a highlight 3 units deep
            // along the top.
            pen.Fill(top - top.Move(0, 3), Ink.White.Alpha(0.35f));
        });
}
