/// <summary>Builds the tag on a button to the daily quest that tells how long the quest lasts.</summary>
public static class QuestBadge
{
    public static UIDailyChallengeTimer AddTo(UiObject face, Vector2 anchor, Vector2 offset)
    {
        var badge = face.AddRow("Time left", Space.Tiny, new Insets(Space.Small, 0)).Floating();
        badge.Pin(anchor, new Vector2(0, 48), offset);
        badge.Add(new ContentFitter { FitsWidth = true, FitsHeight = false });
        badge.AddBackdrop("ui/rounded", Palette.Red);
        badge.AddIcon("clock", 28, ThemeColors.Panel);
        return badge.Add(new UIDailyChallengeTimer
        {
            dailyChallengeData = SharedRecords.DailyChallengeData,
            _text = badge.AddLabel("Time", TextStyle.Caption),
        });
    }
}
