using Oakline.Interaction.BackButton;
using Ziduridi.UI;

/// <summary>The stand-in network's ads: a strip with a tip, and a card with one over the whole window.</summary>
public static class HouseAdCards
{
    // Above every screen's own, so that Escape leaves the ad and nothing behind it.
    private const int BackKeyPriority = 1000;

    public static void Build(SceneObject parent, int bannerOrder, int cardOrder)
    {
        var banner = AddBannerRoom(Canvas.AddTo(parent, "Banner canvas", bannerOrder)).AddUi("Banner", active: false);
        var strip = banner.AddRow("Strip", padding: new Insets(Space.Large, 0))
            .Stretch(new Insets(Space.Medium, 0, Space.Medium, Space.Medium));
        strip.AddBackdrop("ui/rounded_large", Palette.Bar);
        strip.AddIcon("hint", 52, ThemeColors.Selected);
        // A tip that a narrow strip cannot hold on one line wraps, and becomes smaller until its lines fit the strip.
        var bannerText = strip.AddLabel("Tip", TextStyle.Note.OnDark);
        bannerText.ShrinksToFit = true;
        bannerText.Ui.Flexible().FillingHeight();

        var card = new PopupFrame(Canvas.AddTo(parent, "Ad canvas", cardOrder), "Ad", "ads.tip");
        card.Veil.Get<Image>()!.Color = Palette.Night;
        card.Window.AddPicture("logo/mark", 400);
        var cardText = card.Window.AddLabel("Tip", TextStyle.Heading);
        card.Window.AddDivider();
        var rewardText = card.Window.AddLabel("Reward", TextStyle.Body with { Color = ThemeColors.On, IsBold = true });

        var screen = parent.Add(new HouseAdScreen
        {
            Banner = banner,
            BannerText = bannerText,
            Card = card.Root,
            CardText = cardText,
            RewardText = rewardText,
            ContinueButton = card.Window.AddButton("ads.continue"),
            LeaveEarlyButton = card.Window.AddButton("ads.leaveEarly", ButtonStyle.Quiet),
        });

        bannerText.BlocksPointer = cardText.BlocksPointer = true;
        strip.Add(new Button()).Clicked.Wire(screen.ClickBanner);
        cardText.Owner.Add(new Button()).Clicked.Wire(screen.ClickCard);
        foreach (var button in (Button[])[screen.ContinueButton, screen.LeaveEarlyButton])
            button.OnClick(screen.Close).Owner.Add(new BackButtonConnector { priority = BackKeyPriority });
    }

    // In landscape the strip tops the column of the counters, where the HUD keeps its place; a long tip wraps there.
    private static UiObject AddBannerRoom(UiObject canvas)
    {
        canvas.Add(new OrientationDependentCanvas
        {
            portraitSize = canvas.Get<Canvas>()!.ReferenceSize,
            landscapeSize = LandscapeFrame.CanvasSize,
        });
        var room = canvas.AddUi("Banner room").Stretch();
        room.Add(new SideColumn { appSettings = SharedRecords.ApplicationSettings });
        return room;
    }
}
