/// <summary>
/// How far down from its first card's top edge a landscape board holds a column, and so how tall the board is and how
/// large its cards are. The gameplay scene makes one and hands it on: its least steps to the columns, which close up no
/// further, and the reach itself to <see cref="BoardReach"/>, its only writer, and to <see cref="BoardFraming"/>.
/// <para>
/// Within a frame the order matters. <see cref="BoardReach"/> writes the reach in its frame, or its glide does in the
/// tweens' step after the frames. <see cref="BoardFraming"/> reads it in the late frame and frames the camera for it.
/// The columns, built and so enabled after the camera, lay their cards out in their own late frame for that camera. So
/// the columns, the camera and the frame drawn all hold the board at one size.
/// </para>
/// </summary>
public sealed class LandscapeReach(float leastSpacing, float leastSpacingHidden)
{
    /// <summary>The least step below an open card in a landscape column, which still shows its index whole.</summary>
    public float LeastSpacing => leastSpacing;

    /// <summary>The least step below a hidden card in a landscape column.</summary>
    public float LeastSpacingHidden => leastSpacingHidden;

    /// <summary>
    /// How far down the board holds a column in every game: six hidden cards and thirteen open ones at the least
    /// spacing, down to the last card's index. So the cards are as large as an ordinary game needs.
    /// </summary>
    public float Usual => UsualFor(leastSpacing, leastSpacingHidden);

    /// <summary>
    /// The reach now: the usual one, or more while a column is longer than that even at the least spacing, so that
    /// the board shrinks to show all of it. Each new reach is passed on to <see cref="LandscapeFrame.Board"/> at once,
    /// for the HUD's columns and the banner's room beside the board.
    /// </summary>
    public float Now
    {
        get;
        set
        {
            field = value;
            LandscapeFrame.Board = Board;
        }
    } = UsualFor(leastSpacing, leastSpacingHidden);

    /// <summary>The board's extent in world units from its top edge: the seven columns, down to the reach.</summary>
    public Vector2 Board => new(LandscapeFrame.BoardWidth, UsualHeight + (Now - Usual));

    // Summed as it always was, so that an ordinary board keeps its measure to the last bit, and its pixels.
    private float UsualHeight => LandscapeFrame.ColumnTop + 6 * leastSpacingHidden + 13 * leastSpacing;

    private static float UsualFor(float leastSpacing, float leastSpacingHidden) =>
        6 * leastSpacingHidden + 13 * leastSpacing;
}
