/*
 * Switches the theme during a live game and checks who follows at once and who waits. Cards and
 * the table cover must show the new pictures immediately, while images with a tint component keep
 * their colour until they are next shown. Three images, one for each kind of tint, stand on a
 * canvas of their own that the test switches off and on.
 */
using static Solitaire.Journeys.Player;

namespace Solitaire.Journeys;

public sealed class BoardThemeJourneys
{
    [Fact]
    public void Cards_and_table_take_a_new_theme_at_once_and_a_tinted_image_when_next_shown()
    {
        using var player = AtDeal();
        var (themes, face) = (LayoutManager.Instance, CardView("KH").frontRenderer.Sprite);
        var canvas = Canvas.AddTo(View.Owner.Root, "Canvas");
        Image[] images =
        [
            Tinted(new ImageMainColorLayoutDependent()), Tinted(new ImageSecondaryColorLayoutDependent()),
            Tinted(new ImageMultiplyColorLayoutDependent()),
        ];
        var oldTints = Tints();

        Assert.True(themes.TrySetLayout(1) && themes.TrySetLayout(1001));

        Assert.NotSame(face, CardView("KH").frontRenderer.Sprite);
        Assert.Same(themes.LayoutBackground, Scenes.Find<TableCover>()!.picture.Sprite);
        Assert.Equal(oldTints, images.Select(image => image.Color));

        canvas.SetActive(false);
        canvas.SetActive(true);
        Assert.Equal(Tints(), images.Select(image => image.Color));

        // Reads the current theme at each call, in the same order as the images. The last tint
        // keeps the image's own alpha of 0.5.
        Color[] Tints() => [themes.MainColor, themes.SecondaryColor, themes.MainColor.WithAlpha(0.5f)];

        Image Tinted(LayoutDependent tint)
        {
            var image = canvas.AddUi("Image").Add(new Image { Color = new(1, 1, 1, 0.5f) });
            image.Owner.Add(tint);
            return image;
        }
    }
}
