/// <summary>What both summaries show, from the title down to the main button.</summary>
public sealed class SummaryFrame
{
    public SummaryFrame(UiObject canvas, string name, string titleKey, string picture)
    {
        Frame = new PopupFrame(canvas, name, titleKey, isDark: true);
        var stage = Frame.Window.AddUi("Stage").Sized(height: 340);
        var sunburst = stage.AddPicture("effects/sunburst", 520, ThemeColors.Selected.WithAlpha(0.4f));
        Picture = stage.AddPicture(picture, 280);
        Opening = [.. Frame.Chrome, sunburst];

        var scores = Frame.Window.AddColumn("Scores", Space.Tiny);
        Scores = scores.Add(new UiGroup());
        Score = scores.AddLabel("Score", TextStyle.Title with { Size = 80, Color = ThemeColors.Selected });
        BestScore = scores.AddLabel("Best score", TextStyle.Title with { Size = 44, Color = ThemeColors.Unselected });

        Frame.Window.AddGap();
        MainButton = Frame.Window.AddButton(key: null);
    }

    public PopupFrame Frame { get; }
    public Image Picture { get; }
    public UiGroup Scores { get; }
    public Label Score { get; }
    public Label BestScore { get; }
    public Button MainButton { get; }

    /// <summary>The pictures that show as the summary opens; its own picture shows later.</summary>
    public IReadOnlyList<Image> Opening { get; }
}
