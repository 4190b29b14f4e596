using System.Collections.Immutable;
using Oakline.i18n;

namespace Solitaire.Journeys;

/// <summary>Looks at a screen of the live game in a small, a tall and a wide window.</summary>
internal static class Pictures
{
    private static readonly ImmutableArray<(int Width, int Height)> WindowSizes =
        [(540, 960), (480, 1040), (1920, 1080)];

    /// <summary>Takes a look in English and in German, and then puts the language back.</summary>
    public static void InEachLanguage(Action<string> look)
    {
        var before = TranslationManager.CurrentLanguage;
        foreach (var language in new[] { "en-us", "de" })
        {
            TranslationManager.CurrentLanguage = language;
            look(language);
        }

        TranslationManager.CurrentLanguage = before;
    }

    extension(TestApp app)
    {
        /// <summary>Saves what shows at every size and in each language.</summary>
        public void SavePictures(string name) => InEachLanguage(language => app.SaveAtEverySize($"{name}-{language}"));

        public void SaveAtEverySize(string name) => app.AtEverySize(size => app.SavePicture($"{name}-{size}"));

        /// <summary>Shows a popup, lets it run, takes a look, and hides it again.</summary>
        public void WithPopup<TPopup>(double seconds, Action look) where TPopup : UIPopup
        {
            var popup = Scenes.Find<TPopup>(includeInactive: true)!;
            popup.Show();
            app.Run(seconds);
            look();
            popup.Hide();
            app.Run(0.3);
        }

        /// <summary>Takes a look at every size, each written like "540x960", and then puts the size back.</summary>
        public void AtEverySize(Action<string> look)
        {
            var before = app.Host.SurfaceSize;
            app.MoveTo(Vector2.Zero);
            foreach (var (width, height) in WindowSizes)
            {
                app.Resize(width, height);
                look($"{width}x{height}");
            }

            app.Resize(before.Width, before.Height);
        }
    }
}
