/// <summary>Presents the trophy and the puzzle pieces of a finished quest, one after another.</summary>
public sealed class UIDailyChallengeCompletedPopup : UIPopup
{
    /// <summary>
    /// Local heights of the trophy: it starts at -731 and rises by 572 to -159.
    /// </summary>
    public const float startY = -731;
    public const float endY = -159;

    public required UiGroup windowCanvasGroup { get; init; }
    public required UiGroup bottomPart { get; init; }
    public required UiGroup stars { get; init; }
    public required Image p1 { get; init; }
    public required Image p2 { get; init; }
    public required Image p3 { get; init; }
    public required Image trophy { get; init; }

    public void OnContinueButtonClick() => Hide();

    protected override void OnShowScale()
    {
        // An entrance still running from an earlier showing would fight with the new one over the
        // same values.
        this.KillTweens();
        // All that the entrance brings in is hidden before it starts, or parts whose turn comes
        // late would be seen too early.
        windowCanvasGroup.Alpha = bottomPart.Alpha = stars.Alpha = 0;
        trophy.Owner.LocalPosition = new Vector3(0, startY, 0);

        // The steps run one after another: 0.2 seconds for the window, 0.5 for the trophy, 0.3 for
        // each piece, and 0.4 each for the stars and the bottom part, 2.4 in all.
        var entrance = new Sequence(this)
            .Append(windowCanvasGroup.TweenAlpha(1, 0.2f))
            .Append(trophy.Owner.TweenLocalPosition(new Vector3(0, endY, 0), 0.5f));
        foreach (var piece in new[] { p1, p2, p3 })
        {
            piece.Owner.LocalScale = Vector3.Zero;
            entrance.Append(piece.Owner.TweenScale(1, 0.3f));
        }

        entrance.Append(stars.TweenAlpha(1, 0.4f)).Append(bottomPart.TweenAlpha(1, 0.4f));
    }

    /// <summary>The day's last level has been won.</summary>
    public readonly record struct ShowDailyChallengeCompletedPopup;
}
