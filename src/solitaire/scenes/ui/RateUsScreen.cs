/*
 * Builds the rating popup with its row of stars, and a RateUsController that holds the popup along
 * with the player's profile and the rater settings. The same settings object goes to the star
 * buttons and to the controller, so both follow one configuration. Add returns nothing, since the
 * controller keeps the popup.
 */
using Oakline.Interaction;
using Oakline.Rater;
using Quay.Utils.Runtime.Configs.API;
using Ziduridi;

/// <summary>Builds the request for a rating, and the controller that decides when it shows.</summary>
public static class RateUsScreen
{
    private const int StarCount = 5;
    private const float StarSize = 136;

    public static void Add(UiObject canvas)
    {
        var settings = QConfigs.GetConfig<RaterSettings>()!;
        var frame = new PopupFrame(canvas, "Rate us", "rateUs.title");
        frame.AddMessage("rateUs.message", "logo/mark");

        // Every button below the controller counts as a star.
        var stars = frame.Window.AddRow("Stars", Space.Small);
        stars.Add(new RatingPreview { Stars = [.. Enumerable.Range(1, StarCount).Select(n => AddStar(stars, n))] });
        stars.Add(new RateButtonsController
        {
            config = settings,
            storeLinkDispatcher = stars.Add(new StoreLinkDispatcher()),
        });
        frame.Window.AddText("rateUs.note", TextStyle.Note);

        // The rules stand on an object of their own under the canvas root, not on the popup's, so
        // they do not depend on the popup being open.
        canvas.Root.AddChild("Rate-us rules").Add(new RateUsController
        {
            playerProfile = SharedRecords.PlayerProfile,
            raterSettings = settings,
            rateUsPopupPopup = frame.Root.Add(new UIRateUsPopup
            {
                veil = frame.Veil,
                window = frame.Window,
                onShowPauseGame = true,
                closeButton = frame.AddCloseButton(),
            }),
        });
    }

    private static (Button, Image) AddStar(UiObject row, int number)
    {
        var star = row.AddWidget($"Star {number}", new Button(), light: null, pressedScale: 0.85f);
        star.Ui.Sized(StarSize, StarSize);
        star.Face.AddPicture("rewards/star_empty", StarSize);
        // The full star is added after the empty one at the same size and covers it, so hiding it
        // leaves the empty star to be seen. It is returned with its button for RatingPreview.
        return (star, star.Face.AddPicture("rewards/star", StarSize));
    }
}
