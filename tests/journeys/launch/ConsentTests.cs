/*
 * Checks the consent window of a first launch: when it appears, what its answers store, how it
 * reads in each language and where its links lead. OpenWindow starts an application without
 * consent under a chosen locale and stops once the window is up. The tests then act through View
 * and compare the answers kept by the analytics, ads and consent services. Two tests start from an
 * empty application instead, to try adopted consent and a window with fewer labels.
 */
using Quay.Ads.Runtime.API;
using Quay.Analytics.Runtime.API;
using Quay.Utils.Runtime;
using Quay.Utils.Runtime.Configs.API;
using QuayEXT.CountryCode.Runtime.API;
using QuayEXT.GenericGDPR;
using Solitaire.Platform;

namespace Solitaire.Journeys;

public sealed class ConsentTests
{
    /// <summary>
    /// Looked up anew at each use, so it is good only while the window is open.
    /// </summary>
    private static GDPRView View => Scenes.Find<GDPRView>()!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_launch_asks_once_stores_both_answers_and_shows_no_ad(bool wantsPersonalisedAds)
    {
        using var app = OpenWindow();
        // Three seconds without an answer must leave both consents unset and no second scene
        // loaded behind the window.
        app.Run(3);
        Assert.Equal((null, null), (QAnalytics.GetGDPRConsent(), QAds.GetGDPRConsent()));
        Assert.Single(Scenes.Loaded);

        // The toggle starts switched off, so the case without this click expects a refusal of
        // personalised ads. It has to come before the accept button, which stores both answers.
        if (wantsPersonalisedAds)
            app.Click(View.adsConsentToggle!.Ui);
        app.Click(View.acceptPolicyButton!.Ui);
        app.RunToBoard();
        Assert.False(QGenericGDPR.IsInitialized);
        // Names are filtered by the part before the first underscore. Keeping "video" in the
        // filter makes an ad shown during this launch break the expected list.
        Assert.Equal(
            ["launch", "gdpr_displayed", "gdpr", "launch_opened"],
            app.ReceivedEventNames("firebase").Where(name => name.Split('_')[0] is "launch" or "gdpr" or "video"));

        // No button is clicked this time: reaching the board shows that the window stays away, and
        // the answers can only come from storage.
        app.Relaunch();
        app.RunToBoard();
        Assert.Equal((true, wantsPersonalisedAds), (QGenericGDPR.IsPolicyAccepted, QAds.GetGDPRConsent()));
    }

    /// <summary>
    /// The cases cover the fallbacks as well: a locale with no translation gives English, es_AR
    /// falls back to es while es_MX has its own text, and encoding or modifier suffixes are
    /// ignored.
    /// </summary>
    [Theory]
    [InlineData("C", "en")]
    [InlineData("", "en")]
    [InlineData("zh_CN.UTF-8", "en")]
    [InlineData("pt_BR.UTF-8", "pt-br")]
    [InlineData("pt-PT", "pt")]
    [InlineData("es_AR", "es")]
    [InlineData("es_MX", "es-mx")]
    [InlineData("de_DE@euro", "de")]
    [InlineData("pl", "pl")]
    [InlineData("it", "it")]
    [InlineData("fr", "fr")]
    [InlineData("nb_NO", "nb")]
    [InlineData("sv_SE", "sv")]
    [InlineData("ja_JP.UTF-8", "ja")]
    [InlineData("ko_KR.UTF-8", "ko")]
    [InlineData("ru_RU.UTF-8", "ru")]
    public void The_window_speaks_the_locale_legibly_and_its_links_open(string locale, string language)
    {
        using var app = OpenWindow(locale);
        app.SaveAtEverySize($"launch/consent-{language}");
        // Single also fails if a language is listed twice.
        var texts = GDPRTranslationsProvider.Translations.Single(row => row.lang == language);
        Assert.Equal(texts.header, View.headerText!.Text);
        Assert.Contains("16", View.footerText!.Text);
        Assert.All(View.Owner.GetAllBelow<Label>(), label =>
        {
            // Runes rather than chars, so that a letter made of two chars is looked up in the font
            // as one.
            Assert.All(label.Text.EnumerateRunes(), letter => Assert.True(label.Font.CanDraw(letter), $"{letter}"));
            // One unit of slack allows for rounding in the measured text.
            Assert.True(label.TextRect.Width <= label.Ui.Size.X + 1 && label.TextRect.Height <= label.Ui.Size.Y + 1);
            Assert.InRange(label.Ui.ScreenRect.Center.Y, 50, Display.Height - 50);
        });

        // The main text goes before the footer, and the expected list of addresses depends on that
        // order.
        ClickEveryLink(app, View.mainText!);
        ClickEveryLink(app, View.footerText);
        var links = LinkSettings.Current;
        Assert.Equal(
            [links.Partners, links.Privacy, links.Terms, links.Privacy],
            app.Host.OpenedUrls.Select(url => url.ToString()));
    }

    /// <summary>
    /// A language without a country is used as its own country, so "de" becomes "de-de".
    /// </summary>
    [Theory]
    [InlineData("pt_BR.UTF-8", "pt-br")]
    [InlineData("de", "de-de")]
    public void A_locale_text_splits_into_language_and_country(string text, string code) =>
        Assert.Equal(code, new CountryCode(text).GetCountryCode());

    [Fact]
    public void An_earlier_version_s_consent_is_adopted_unless_an_answer_is_recorded()
    {
        using var app = TestApp.LaunchEmpty();
        // Names the preference under which the older consent lies. It counts for the policy and
        // analytics, but not for personalised ads.
        QConfigs.GetConfig<GDPRConfig>()!.ApplyJson("""{"gdprCustomPlayerPrefsKey": "old"}""");
        QPlayerPrefs.SetBool("old", true);
        Assert.Equal((true, false), (QGenericGDPR.IsPolicyAccepted, QGenericGDPR.IsPersonalizedAdsAccepted));
        Assert.True(QAnalytics.GetGDPRConsent());

        // The old preference is still true here, so the recorded refusal has to take precedence
        // over it.
        QAnalytics.CollectSensitiveData(false);
        Assert.False(QGenericGDPR.IsPolicyAccepted);
    }

    [Fact]
    public void A_window_without_its_optional_labels_can_still_be_accepted_and_is_made_only_once()
    {
        using var app = TestApp.LaunchEmpty();
        QGenericGDPR.Initialize(new BareWindow());
        // The second call must find the window already made; Assert.Single below would fail on
        // another.
        QGenericGDPR.Initialize();
        Assert.Single(Scenes.FindAll<GDPRView>()).acceptPolicyButton!.Submit();
        Assert.True(QGenericGDPR.IsPolicyAccepted);
    }

    private static TestApp OpenWindow(string locale = "en_US.UTF-8")
    {
        var app = new TestApp(
            LiveGame.FirstLaunch, folder => new HeadlessHost { DataFolder = folder, Device = new(locale, "", "", "") });
        app.Launch().RunUntil(() => QGenericGDPR.IsInitialized);
        app.Step(2);
        return app;
    }

    /// <summary>
    /// Clicks a label once for each distinct result of LinkAt, in reading order. Two places with an
    /// equal link therefore get one click.
    /// </summary>
    private static void ClickEveryLink(TestApp app, Label label)
    {
        var area = label.Ui.ScreenRect;
        // Samples the middle of each 4 by 4 cell, from the top row down since Y grows upwards. In
        // a label whose left edge is at 100, the points lie at 102, 106 and so on.
        var inReadingOrder =
            from y in Enumerable.Range(0, (int)area.Height / 4)
            from x in Enumerable.Range(0, (int)area.Width / 4)
            select new Vector2(area.X + 4 * x + 2, area.Max.Y - 4 * y - 2);
        // ToList finds all the points before the first click can change anything on screen.
        foreach (var point in inReadingOrder.DistinctBy(label.LinkAt).ToList())
            app.Click(point);
    }

    /// <summary>
    /// Leaves headerText unset, while the fields that the accepting path uses are filled.
    /// </summary>
    private sealed class BareWindow : TemplateAsset
    {
        protected override void Build(UiObject root) => root.Add(new GDPRView
        {
            mainText = root.AddUi("Policy").Add(new Label()),
            footerText = root.AddUi("Footer").Add(new Label()),
            acceptPolicyButton = root.Add(new Button()),
            adsConsentToggle = root.Add(new Toggle()),
        });
    }
}
