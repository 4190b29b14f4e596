/*
 * Checks how layout follows the banner, the safe area, the orientation and the player's hand. Two
 * journeys add a BannerSpacer to a canvas of their own once a banner is showing, and compare its
 * position or its state changes with the banner's height. The third drives an
 * OrientationDependentTransform directly, without turning the window.
 */
using Oakline.Ads;
using Ziduridi;
using Ziduridi.UI;
using static Solitaire.Journeys.Player;
using static Ziduridi.UI.OrientationManager.Orientation;

namespace Solitaire.Journeys;

public sealed class AdaptationJourneys
{
    [Fact]
    public void A_spacer_clears_the_banner_and_the_distance_to_the_safe_area()
    {
        using var player = AtABannerWithSpacer(out var spacer);
        Display.Cutouts = new Insets(0) { Bottom = 20, Top = 70 };
        var unitsPerPixel = 1.2f / spacer.Owner.GetAbove<Canvas>()!.ScaleFactor;

        player.Press("hud.settings");
        // The open popup keeps the banner away, which leaves only the bottom inset to clear; the
        // top inset of 70 must not count. With a scale factor of 2, a pixel is 0.6 units and the
        // spacer stands at 12.
        Assert.Equal(20 * unitsPerPixel, spacer.Ui.AnchoredPosition.Y, precision: 2);

        player.Press("close");
        player.App.RunUntil(() => BannerDisplayer.CurrentBannerHeight > 0);
        var expected = (BannerDisplayer.CurrentBannerHeight + 20) * unitsPerPixel;
        Assert.Equal(expected, spacer.Ui.AnchoredPosition.Y, precision: 2);
    }

    [Fact]
    public void A_guarding_spacer_hides_the_banner_from_too_low_a_room()
    {
        var room = new Room();
        using var player = AtABannerWithSpacer(out var spacer, room);
        List<bool> states = [];
        spacer.OnStateChanged += states.Add;
        // Kept before the room shrinks, because the current height drops to 0 as soon as the
        // banner is hidden.
        var banner = BannerDisplayer.CurrentBannerHeight;

        room.Height = 1.25f * banner;
        Assert.Equal(banner, BannerDisplayer.CurrentBannerHeight);
        room.Height = 1.1f * banner;
        Assert.Equal(0, BannerDisplayer.CurrentBannerHeight);
        room.Height = 1.25f * banner;

        // Three heights were set but only two changes reported: 1.25 banners is room enough and
        // raises nothing, 1.1 raises true, and the return to 1.25 raises false.
        Assert.Equal([true, false], states);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 2)]
    public void An_element_takes_the_entry_of_its_orientation_and_hand_or_else_the_general_one(bool isRight, float x)
    {
        using var player = AtDeal();
        Settings.RightHanded = isRight;
        var element = Canvas.AddTo(Scenes.Persistent, "Canvas").AddUi("Element");
        var placer = element.Add(new OrientationDependentTransform
        {
            changePosition = true,
            transforms =
            [
                new(PORTRAIT, new Vector2(1)),
                new(ANY, new Vector2(2)),
                new(LANDSCAPE, new Vector2(3), sideDependant: true, isRighthanded: true),
            ],
        });
        Assert.Equal(1, element.AnchoredPosition.X);

        // The landscape entry is for the right hand, so a right-handed player gets 3 and a
        // left-handed one falls back to the general 2. The general entry stands earlier in the
        // list, so the first fit alone would give 2 to both.
        placer.OnOrientationChanged(LANDSCAPE);
        Assert.Equal(x, element.AnchoredPosition.X);
    }

    private static Player AtABannerWithSpacer(out BannerSpacer spacer, Room? room = null)
    {
        var player = AtDeal();
        player.App.RunUntil(() => BannerDisplayer.CurrentBannerHeight > 0);
        spacer = Canvas.AddTo(Scenes.Persistent, "Canvas").AddUi("Element").Add(new BannerSpacer
        {
            displayer = AdsConfig.Banner,
            orientationSource = Scenes.Find<OrientationManager>()!,
            guardHeight = room is not null,
            heightSources = room is null ? [] : [room],
        });
        player.App.Step();
        return player;
    }

    private sealed class Room : BannerSpacer.IPixelHeightProvider
    {
        public event Action? OnHeightChanged;

        /// <summary>
        /// The value is stored before the event is raised, so a listener that reads Height sees the
        /// new one. The initial value goes straight to the backing field and raises nothing.
        /// </summary>
        public float Height
        {
            get;
            set
            {
                field = value;
                OnHeightChanged?.Invoke();
            }
        } = float.MaxValue;
    }
}
