/*
 * Builds the consent popup on its own canvas, one order above the splash screen, and hands its
 * labels, toggle and button to a GDPRView. Captions are created without translation keys, so
 * nothing here competes with the view for their text.
 */
using QuayEXT.GenericGDPR;

/// <summary>The window that asks for consent at the first launch. Its view writes the texts.</summary>
public sealed class ConsentWindow : TemplateAsset
{
    protected override void Build(UiObject root)
    {
        root.Add(new Canvas { Order = SplashView.Order + 1 });
        var frame = new PopupFrame(root, "Consent", titleKey: null, width: 960);
        // PopupFrame creates its root switched off, and this window has to show as soon as it is
        // built.
        frame.Root.SetActive(true);

        var window = frame.Window;
        window.AddIcon("shield", 120, ThemeColors.On);
        var header = window.AddLabel("Header", TextStyle.Heading);
        window.AddDivider();
        var policy = window.AddLabel("Policy", TextStyle.Body.Left with { Size = 38 });
        window.AddGap();
        var toggle = window.AddWell("Personalised ads").AddToggleRow(key: null);
        window.AddGap();
        var accept = window.AddButton(key: null);
        var footer = window.AddLabel("Footer", TextStyle.Note);

        root.Add(new GDPRView
        {
            headerText = header,
            mainText = policy,
            adsConsentToggle = toggle,
            adsConsentToggleText = toggle.Caption,
            acceptPolicyButton = accept,
            acceptPolicyButtonText = accept.Caption,
            footerText = footer,
            linkColor = Palette.Blue,
        });
    }
}
