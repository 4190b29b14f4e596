/*
 * Fills the consent window with the texts, font and colours for the device's locale, and passes
 * the button's click to QGenericGDPR.AcceptPolicy. OnCreate checks the required parts, makes the
 * links clickable, and calls Refresh before it connects the button. The toggle's state is not
 * stored here: AcceptPolicy reads it at the moment of the click, so the view must still exist
 * then.
 */
using System.Diagnostics.CodeAnalysis;
using Quay.Utils.Runtime.Logging;

namespace QuayEXT.GenericGDPR;

/// <summary>The consent window: two texts with links, a toggle for personalised ads, and a button.</summary>
public sealed class GDPRView : Component
{
    private static readonly QLogPrefix prefix = new(nameof(GDPRView));

    public Label? mainText { get; init; }
    public Label? footerText { get; init; }
    public Label? acceptPolicyButtonText { get; init; }
    public Label? adsConsentToggleText { get; init; }
    public Label? headerText { get; init; }
    public Button? acceptPolicyButton { get; init; }
    public Toggle? adsConsentToggle { get; init; }
    public Color linkColor { get; init; } = new(0, 0, 1);
    public IReadOnlyList<ColorScheme> elements { get; init; } = [];

    /// <summary>
    /// A true result lets the compiler treat the listed members as set, which OnCreate relies on.
    /// The header and the two captions are optional, and Refresh skips them when null.
    /// </summary>
    [MemberNotNullWhen(true, nameof(mainText), nameof(footerText), nameof(acceptPolicyButton))]
    public bool ViewIsValid =>
        mainText is not null && footerText is not null
        && acceptPolicyButton is not null && adsConsentToggle is not null;

    public bool AdsConsentToggle => adsConsentToggle?.IsOn == true;

    public void Refresh()
    {
        var config = QGenericGDPR.Config;
        var row = GDPRTranslationsProvider.GetTranslation(config);
        // The key must equal the row's language exactly: a row "pt" does not pick up an entry
        // "pt-br". Without a match, or with a matching entry that has no font, the default font
        // applies, and failing that each label keeps its own.
        var font = config?.Fonts.FirstOrDefault(entry => entry.key == row.lang)?.font ?? config?.DefaultFont;

        Write(headerText, row.header);
        Write(mainText, row.policy);
        Write(footerText, row.footer);
        Write(adsConsentToggleText, row.toggle);
        Write(acceptPolicyButtonText, row.button);

        foreach (var scheme in elements)
        {
            foreach (var graphic in scheme.objects)
                graphic.Color = scheme.color;
        }

        void Write(Label? label, string text)
        {
            // The link markup already holds the # before {0}, so only six hex digits go in.
            label?.Text = text.Replace("{0}", linkColor.ToHex()[..6]);
            label?.Font = font ?? label.Font;
        }
    }

    protected override void OnCreate()
    {
        if (!ViewIsValid)
        {
            QLog.LogError(prefix, "Required fields of the GDPRView are missing.");
            return;
        }

        // Hyperlink looks for the label on its own object, so it must be added to the label's
        // owner.
        mainText.Owner.Add(new Hyperlink());
        footerText.Owner.Add(new Hyperlink());
        Refresh();
        acceptPolicyButton.Clicked.AddListener(QGenericGDPR.AcceptPolicy);
    }

    /// <summary>Graphics that share one colour.</summary>
    public sealed record ColorScheme(string name, Color color, IReadOnlyList<Graphic> objects);
}
