/*
 * Plays the live game in wide windows and measures what is on the screen. A test seats a player
 * with AtBoard or AtDeal, resizes the window, moves cards, and then checks pixel positions with
 * the helpers at the end of the class. AssertBoardFits and AssertEvenGutters rest on BoardRect,
 * ScreenRect, ToolRect and Bar, which in turn rest on CardSize and the camera. These read the
 * scene anew at each call, so a size or point to be compared later has to be stored before the
 * step that changes it. Where a motion is itself under test, the checks run between single frames;
 * elsewhere Wait comes first.
 */
using Xunit.Abstractions;
using Ziduridi.UI;
using static PlaceModified;
using static Solitaire.Journeys.Player;

namespace Solitaire.Journeys;

/// <summary>The live game in a window that is wider than it is tall.</summary>
public sealed class LandscapeJourneys(ITestOutputHelper output)
{
    // The tallest column there can be: six hidden cards under a king and all that goes down from it.
    private static string[] TallestColumn =>
    [
        "(KS) 9C 8D 7C", "(3S 4C) 10H", "", "(5S 6C 7H) JD 10C", "(6H 8C 9D JC) QC", "(2C 3C 4D 5C 6D) KC QD JS 10D",
        "(AC AD AS 2D 3D 4H) KH QS JH 10S 9H 8S 7D 6S 5H 4S 3H 2S AH",
    ];

    /// <summary>
    /// The cards in brackets lie hidden, the others face up. The tests that hold a card rely on two
    /// of these columns: the fifth ends in 10S, which takes the run from 9H, and the sixth is
    /// empty.
    /// </summary>
    private static string[] Columns => ["(2S) 9H 8S 7D", "(3S) 10C", "(4S) AH", "(5S) 2H", "(6S) 10S", "", "(7S) KD"];

    /// <summary>
    /// Widget keys that ToolRect looks up. AssertBoardFits goes through them all, so a key that no
    /// widget answers to fails each test that calls it.
    /// </summary>
    private static string[] Tools => ["hud.settings", "hud.themes", "hud.quest", "hud.newGame", "hud.hint", "hud.undo"];

    /// <summary>The white face of a card, within its border and shadow, in its picture's width.</summary>
    private const float FaceShare = 0.97f;

    /// <summary>
    /// World units times the camera's pixels per unit. The X scale serves for both axes, so the
    /// height is right only while the camera scales evenly. It follows the board as it shrinks or
    /// grows, which is why tests keep an earlier width in a local.
    /// </summary>
    private static Vector2 CardSize =>
        new Vector2(CardVisual.WIDTH, CardVisual.HEIGHT) * Scenes.Find<GameplayCamera>()!.WorldToPixelAmount.X;

    [Theory]
    [InlineData(2560, 1440, 195)]
    [InlineData(1920, 1080, 145)]
    [InlineData(1600, 800, 105)]
    [InlineData(1280, 1024, 113)]
    public void The_cards_are_as_large_as_the_window_allows(int width, int height, int leastFace)
    {
        using var player = AtBoard(Columns, GameModes.QUICK_DRAW3);
        // AssertBoardFits reads the current card of a draw-three stock, so something has to be
        // drawn before it is called. Two taps also fill the fan that it measures.
        player.ClickStock(2);
        player.App.Resize(width, height);
        player.Wait();

        // The least width is given for the white face, not for the whole picture: 145 px at
        // 1920x1080 asks for a card about 149.5 px wide, as 149.5 * 0.97 = 145.
        var face = CardSize.X * FaceShare;
        output.WriteLine($"{width}x{height}: card faces {face:0.0} px wide");
        Assert.True(face >= leastFace, $"The card faces are {face} px wide, against {leastFace} px at least.");
        AssertBoardFits();
        AssertEvenGutters();
    }

    [Theory]
    [InlineData(2560, 1440)]
    [InlineData(1920, 1080)]
    [InlineData(1600, 800)]
    [InlineData(1280, 1024)]
    public void The_board_shrinks_to_hold_the_tallest_column_and_keeps_the_fan_clear_of_the_tools(int width, int height)
    {
        using var player = AtBoard(TallestColumn, GameModes.QUICK_DRAW3);
        player.ClickStock(2);
        player.App.Resize(width, height);
        player.Wait();

        output.WriteLine($"{width}x{height}: card faces {CardSize.X * FaceShare:0.0} px wide");
        AssertBoardFits();
        AssertEvenGutters();
        player.App.SavePicture($"landscape/tallest-column-{width}x{height}");

        // The hand is switched in the same game and window, so the mirrored board has to hold the
        // same column. The lines below tell the sides apart: the stock goes left of the world's
        // centre and the first foundation right of it, with the tools left of the board and the
        // counters right.
        SharedRecords.ApplicationSettings.SetLeftHandedMode(true);
        player.Wait();
        AssertBoardFits();
        AssertEvenGutters();
        Assert.True(Stock.Owner.Position.X < 0 && View.GetPlace(PlacesIds.FOUNDATION1)!.Owner.Position.X > 0);
        Assert.True(ToolRect("hud.settings").Max.X < BoardRect().Min.X);
        Assert.True(Bar("Counters").ScreenRect.Min.X > BoardRect().Max.X);
        player.App.SavePicture($"landscape/tallest-column-{width}x{height}-left-handed");
    }

    [Fact]
    public void The_board_and_its_controls_span_most_of_every_landscape_window()
    {
        using var player = AtDeal();
        // The shapes run from nearly square to 16:9. One game goes through them all, so each
        // layout starts from the one before and not from a fresh board.
        foreach (var (width, height) in new[] { (1100, 1000), (1280, 1024), (1024, 768), (1440, 900), (1920, 1080) })
        {
            player.App.Resize(width, height);
            // A bar that is not active takes up no room and is left out. The union also takes in
            // the gaps between its parts, so the share tells how far the outermost edges stand
            // apart: at 1920 px they need at least 1344.
            var span = new[] { "Watermark", "Counters", "Dock" }.Select(Bar).Where(bar => bar.IsActive)
                .Select(bar => bar.ScreenRect)
                .Aggregate(BoardRect(), static (one, other) => one.Union(other));
            var share = span.Width / Display.Window.Width;
            output.WriteLine($"{width}x{height}: {share:P1} of the width, cards {CardSize.X:0.0} px wide");
            Assert.True(share >= 0.7f, $"At {width}x{height} the board and its controls span {share:P0}.");
            AssertBoardFits();
        }
    }

    [Fact]
    public void A_column_closes_up_only_as_far_as_the_window_needs_and_glides_as_it_grows()
    {
        using var player = AtBoard(
            ["(2C 3C 4D 5C 6D 7C) KH QS JH 10S 9H 8S", "(2S) 9C", "7D", "6S", "", "", ""], GameModes.QUICK_DRAW3);
        player.App.Resize(1920, 1080);
        player.Wait();
        var (growing, short_) = (Column(PlacesIds.TABLEAU1), Column(PlacesIds.TABLEAU2));
        // The untouched column stands at its full spacing, for face-up and for hidden cards, which
        // shows that closing up is done column by column and not for the board as a whole.
        Assert.Equal((short_.spacing, short_.spacingHidden), (short_.CurrentSpacing, short_.CurrentSpacingHidden));

        // 7D goes on the 8S that ends the first column and 6S on that 7D, so the column grows by
        // one card each time.
        foreach (var card in new[] { "7D", "6S" })
        {
            // The king lies on six hidden cards, so it rises when the spacing above it closes. Its
            // height is taken before the drop, a tenth of a second after it and at rest.
            var king = CardView("KH").Owner.Position.Y;
            player.App.Drag(PointOn(card), PointOn(PlacesIds.TABLEAU1));
            player.App.Run(0.1);
            var glided = CardView("KH").Owner.Position.Y;
            player.Wait();

            // Each step shrinks a little, so that the top card ends at the margin over the window's bottom edge.
            var closing = CardView("KH").Owner.Position.Y - king;
            // After 0.1 s the king must have gone between 2% and 50% of its way, which a jump or a
            // late start would both miss. If it rises by 0.1 in all, that is from 0.002 to 0.05.
            // The range also fails if the king does not rise at all.
            Assert.InRange(glided - king, 0.02f * closing, 0.5f * closing);
            // Closer than usual but short of the limit: the column still has room to close up, so
            // the window's height and not the least spacing sets it.
            Assert.InRange(growing.CurrentSpacing, growing.leastSpacingWide + 0.01f, growing.spacing - 0.01f);
            // Screen y is counted from the window's bottom, so the last card's centre less half
            // its height is the gap below it. The margin is in world units and is turned into
            // pixels by the card's own scale.
            var bottom = Camera.Main!.WorldToScreen(growing.Cards[^1].Owner.Position).Y - CardSize.Y / 2;
            Assert.Equal(LandscapeFrame.Margin * CardSize.Y / CardVisual.HEIGHT, bottom, tolerance: 1);
        }
    }

    [Fact]
    public void A_column_longer_than_the_window_shrinks_the_board_at_once_and_it_grows_back_smoothly_at_rest()
    {
        // The first column reaches just as far as the board does; one card more and it would run past the bottom.
        string[] columns = ["(2C 3C 4D 5C 6D 7C) KH QS JH 10S 9H 8S 7D 6S 5H", "(2S) 9C", "4C", "", "", "", ""];
        using var player = AtBoard(columns, GameModes.QUICK_DRAW3);
        player.ClickStock(2);
        player.App.Resize(1920, 1080);
        player.Wait();
        var (usual, column) = (CardSize.X, Column(PlacesIds.TABLEAU1));

        player.App.Drag(PointOn("4C"), PointOn(PlacesIds.TABLEAU1));
        // Read straight after the drop, with no wait, since the board has to be smaller already.
        // The equality after the wait then shows that it shrank in one go.
        var shrunk = CardSize.X;
        Assert.InRange(shrunk, 0.8f * usual, 0.99f * usual);
        player.Wait();
        Assert.Equal(shrunk, CardSize.X);
        // The board gives way only when closing up is not enough, so the column must stand at its
        // least spacing here.
        Assert.Equal(column.leastSpacingWide, column.CurrentSpacing);
        AssertBoardFits();
        AssertEvenGutters();
        player.App.SavePicture("landscape/longer-than-the-window");

        // The card flies home at the size that it left at; then the board grows, a little in every frame.
        PressHudButton<UndoHUDButton>(player);
        var card = CardView("4C");
        var sizes = new List<float>();
        for (var frame = 0; frame < 60; frame++)
        {
            // Checked before each frame is run: while the card moves, the width must be exactly
            // the shrunk one. Growth may begin only once the card is still.
            Assert.True(IsStill(card) || CardSize.X == shrunk, $"In frame {frame} the board grew under a card aloft.");
            player.App.Step();
            sizes.Add(CardSize.X);
        }

        Assert.Equal(usual, sizes[^1], tolerance: 0.01f);
        // The shrunk width is put in front so that the first frame's growth counts too. From 140
        // to 150 px, for example, each step has to lie between 0 and 2 px, and at least eight of
        // them must be above zero, so the board neither jumps nor shrinks on its way.
        var steps = sizes.Prepend(shrunk).Zip(sizes, static (before, after) => after - before).ToList();
        Assert.All(steps, step => Assert.InRange(step, 0, 0.2f * (usual - shrunk)));
        Assert.True(steps.Count(static step => step > 0) >= 8, $"The board grew in {string.Join(", ", steps)}.");
        AssertBoardFits();
    }

    private static void PressHudButton<T>(Player player) where T : HUDButton
    {
        // The button may be missing or covered for a while, so frames run until it exists and can
        // be pointed at. It is then looked up again for the click.
        player.App.RunUntil(() => Scenes.Find<T>() is { } button && TestApp.CanPointAt(button.Ui));
        player.App.Click(Scenes.Find<T>()!.Ui);
    }

    [Fact]
    public void A_drop_that_makes_a_column_too_long_shows_the_whole_run_in_the_window_from_the_first_frame()
    {
        // The first column fits at a wider spacing; the five cards dropped on it make it longer than the window holds.
        string[] columns = ["(2C 3C 4D 5C 6D 7C) KH QS JH 10S 9H", "(2S) 9C", "", "(3S) 8S 7H 6C 5H 4S", "", "", ""];
        using var player = AtBoard(columns, GameModes.QUICK_DRAW3);
        player.ClickStock(2);
        player.App.Resize(1920, 1080);
        player.Wait();
        var (usual, column) = (CardSize.X, Column(PlacesIds.TABLEAU1));

        // Both points are taken before the press, as the cards that they are read from may move
        // once the run is lifted.
        var (from, to) = (PointOn("8S"), PointOn(PlacesIds.TABLEAU1));
        player.App.Press(from);
        for (var frame = 1; frame <= 8; frame++)
            player.App.MoveTo(Vector2.Lerp(from, to, frame / 8f));
        player.App.Release(to);
        // Frame 0 is measured before any step, right after the release, so even the first picture
        // of the dropped run has to be in the window.
        for (var frame = 0; frame < 40; frame++)
        {
            // Screen y grows upwards: each card's top edge stands at least an index below the one it lies on.
            var tops = column.Cards.Select(card => ScreenRect(card).Max.Y).ToList();
            // The lowest top edge less one card height is the bottom of the column, wherever the
            // cards are in their flight.
            var bottom = tops.Min() - CardSize.Y;
            Assert.True(bottom >= 0, $"In frame {frame} the column reaches {bottom} px below the window's bottom edge.");
            // The least spacing in pixels, less one pixel for rounding.
            var index = LandscapeFrame.LeastSpacing * CardSize.Y / CardVisual.HEIGHT - 1;
            // Each card is paired with the distance from its top edge to the next card's. The last
            // card has no next one, and Zip leaves it out. Hidden cards are let off, as they have
            // no index to show.
            foreach (var (card, step) in column.Cards.Zip(tops.Zip(tops.Skip(1), static (top, next) => top - next)))
            {
                Assert.True(!card.FacingUp || step >= index,
                    $"In frame {frame} the next card covers the index of {Cards.Name(card.CardValue)}: {step} px.");
            }

            player.App.Step();
        }

        // Six hidden cards, five from KH to 9H and the five dropped make sixteen. At the least
        // spacing they are still too long for the usual board, so it has to be smaller as well.
        Assert.Equal((16, column.leastSpacingWide), (column.CardsCount, column.CurrentSpacing));
        Assert.True(CardSize.X < usual);
        AssertBoardFits();
    }

    [Fact]
    public void A_card_held_while_the_board_would_grow_stays_under_a_still_pointer()
    {
        string[] columns = ["(2C 3C 4D 5C 6D 7C) KH QS JH 10S 9H 8S 7D 6S 5H 4C", "(2S) 9C", "", "", "", "", ""];
        using var player = AtBoard(columns, GameModes.QUICK_DRAW3);
        player.ClickStock(2);
        player.App.Resize(1920, 1080);
        player.Wait();
        var shrunk = CardSize.X;

        // Lifting two cards off the long column leaves it short enough for the usual board.
        var start = PointOn("5H");
        player.App.Press(start);
        var pointer = start + new Vector2(120, 60);
        player.App.MoveTo(start + new Vector2(60, 30));
        player.App.MoveTo(pointer);
        Assert.True(CardView("5H").IsHeld);
        // Where the card sits relative to the pointer. The pointer then rests for 40 frames, so if
        // the board were rescaled under the held run, this offset would drift by more than a
        // pixel.
        var grip = Held("5H") - pointer;
        for (var frame = 0; frame < 40; frame++)
        {
            player.App.Step();
            Assert.True(Vector2.Distance(Held("5H") - pointer, grip) <= 1,
                $"In frame {frame} the card is {Held("5H") - pointer} from the pointer, not {grip}.");
        }

        // The offset has to hold for a moving pointer too, and at once: no frame is run between
        // the move and the check. The pointer is now 80 px right and 140 px up from where the card
        // was pressed.
        pointer += new Vector2(-40, 80);
        player.App.MoveTo(pointer);
        Assert.True(Vector2.Distance(Held("5H") - pointer, grip) <= 1, $"The card jumped to {Held("5H") - pointer}.");

        // Let go on the table, the run flies home, and then the board may grow.
        player.App.Release(pointer);
        player.Wait();
        // With both cards back the column is as long as at the start, so the board has to end at
        // the width it had before the run was lifted.
        Assert.Equal(shrunk, CardSize.X, tolerance: 0.01f);
        AssertBoardFits();

        static Vector2 Held(string card) => Camera.Main!.WorldToScreen(CardView(card).Owner.Position);
    }

    [Theory]
    [InlineData("(2C 3C 4D 5C 6D 7C) KH QS JH 10S 9H 8S 7D 6S 5H 4C AH", "", "AH", PlacesIds.FOUNDATION3)]
    [InlineData("(2C 3C 4D 5C 6D 7C) KH QS JH 10S 9H 8S 7D 6S 5H", "4C", "4C", PlacesIds.TABLEAU1)]
    public void A_tapped_card_lands_before_the_board_changes_its_size(
        string first, string last, string tapped, PlacesIds destination)
    {
        // The ace leaves the board too long for its column; the four makes the first column longer than it holds.
        using var player = AtBoard([first, "(2S) 9C", "", "", "", "", last], GameModes.QUICK_DRAW3);
        player.ClickStock(2);
        player.App.Resize(1920, 1080);
        player.Wait();

        // The reach is noted before the tap. It has to stay exactly the same for the whole flight
        // and differ once the card has landed.
        var (card, reach) = (CardView(tapped), Reach());
        player.App.Click(PointOn(card));
        // The flight need not begin in the frame of the click. Without this the loop below could
        // end before it had checked anything.
        player.App.RunUntil(() => card.Animations.IsFlying, atMostSeconds: 1);
        while (card.Animations.IsFlying)
        {
            Assert.Equal(reach, Reach());
            player.App.Step();
        }

        player.Wait();
        Assert.Equal(destination, PlaceOf(tapped));
        Assert.NotEqual(reach, Reach());
        AssertBoardFits();

        static float Reach() => Scenes.Find<BoardReach>()!.reach.Now;
    }

    [Fact]
    public void A_run_held_while_the_window_turns_to_landscape_and_back_lands_on_the_same_deal()
    {
        using var player = AtBoard(Columns);
        // A copy, so that the comparison at the end is with the order before the resizes and not
        // with the live list itself.
        var deal = Model.GetPlace(PlacesIds.DECK)!.Cards!.ToArray();
        var start = PointOn("9H");
        player.App.Press(start);
        player.App.MoveTo(start - new Vector2(0, 40));

        player.App.Resize(1920, 1080);
        Assert.True(CardView("9H").IsPicked);
        // The point is asked for after the resize, since each resize moves the places on the
        // screen.
        player.App.MoveTo(PointOn(PlacesIds.TABLEAU5));
        player.App.Step();
        AssertHeldUnder(PointOn(PlacesIds.TABLEAU5));
        player.App.SavePicture("landscape/drag-across-a-resize");

        player.App.Resize(540, 960);
        var target = PointOn(PlacesIds.TABLEAU5);
        player.App.MoveTo(target);
        player.App.Release(target);
        player.Wait();

        // 7D is the last card of the run from 9H. Finding it on the fifth column after a single
        // move shows that the run stayed whole through both resizes.
        Assert.Equal((PlacesIds.TABLEAU5, 1), (PlaceOf("7D"), Game.Moves));
        Assert.Equal(deal, Model.GetPlace(PlacesIds.DECK)!.Cards);
        AssertViewMatchesModel();
    }

    private static TableauPlaceVisual Column(PlacesIds id) => (TableauPlaceVisual)View.GetPlace(id)!;

    [Theory]
    [InlineData(GameModes.QUICK_DRAW1, false)]
    [InlineData(GameModes.QUICK_DRAW3, true)]
    public void A_drawn_card_held_while_the_window_turns_to_landscape_stays_in_hand(int mode, bool isLeftHanded)
    {
        using var player = AtBoard(Columns, mode);
        SharedRecords.ApplicationSettings.SetLeftHandedMode(isLeftHanded);
        player.ClickStock(2);
        // Which card is on top after two taps depends on the mode, so its name is read from the
        // stock.
        var card = Cards.Name(Stock.CurrentCard!.CardValue);
        var start = PointOn(card);
        player.App.Press(start);
        player.App.MoveTo(start - new Vector2(0, 40));

        player.App.Resize(1920, 1080);
        var pointer = PointOn(PlacesIds.TABLEAU6);
        player.App.MoveTo(pointer);
        player.App.Step();
        AssertHeldUnder(pointer, card);

        // Whether the sixth column takes the card is left open. What counts is that the view
        // agrees with the model and the board fits afterwards.
        player.App.Release(pointer);
        player.Wait();
        AssertBoardFits();
    }

    /// <summary>
    /// Lets the card's centre be up to one card height from the pointer, as a card is held wherever
    /// it was gripped. 9H is the top of the run that Columns offers.
    /// </summary>
    private static void AssertHeldUnder(Vector2 pointer, string card = "9H")
    {
        var held = Camera.Main!.WorldToScreen(CardView(card).Owner.Position);
        Assert.True(Vector2.Distance(held, pointer) < CardSize.Y, $"The run is at {held}, the pointer at {pointer}.");
    }

    /// <summary>The cards and places lie on the play area clear of the controls, and the fan shows its ranks.</summary>
    private static void AssertBoardFits()
    {
        AssertViewMatchesModel();
        var board = BoardRect();
        var window = Rect.Between(Vector2.Zero, Display.Size);
        // The part of the board inside the window has to be the whole board, so a single edge
        // outside is enough to fail.
        Assert.True(window.Intersect(board) == board, $"The board {board} leaves the window.");
        foreach (var tool in Tools)
            Assert.False(ToolRect(tool).Overlaps(board), $"\"{tool}\" covers the board.");
        foreach (var bar in new[] { "Watermark", "Counters", "Dock" }.Select(Bar).Where(bar => bar.IsActive))
            Assert.False(bar.ScreenRect.Overlaps(board), $"The {bar.Name} covers the board.");

        // The fan shows each card's rank and the pips beside it, and keeps off the stock and the foundations.
        if (View.GetPlace(PlacesIds.WASTE) is not WastePlaceVisualDraw3 waste)
            return;
        // The current card is kept apart from the waste, so it is added to the last two there.
        // Sorting by the left edge makes the check hold for either hand. With cards 150 px wide,
        // each has to start more than 75 px right of the one before it.
        var fan = waste.GetCards().TakeLast(2).Append(Stock.CurrentCard!).Select(ScreenRect)
            .OrderBy(rect => rect.Min.X).ToList();
        Assert.All(fan.Zip(fan.Skip(1)), pair => Assert.True(pair.Second.Min.X - pair.First.Min.X > 0.5f * CardSize.X));
        // Counts on the four foundations having consecutive ids.
        var foundations = Enumerable.Range(0, 4).Select(i => View.GetPlace(PlacesIds.FOUNDATION1 + i)!);
        foreach (var pile in foundations.Append(Stock).Select(place => ScreenRect(place.Owner.Position)))
            Assert.All(fan, rect => Assert.False(rect.Overlaps(pile), $"The fan covers a pile at {pile}."));
    }

    /// <summary>The window's edges, the two columns' panels and the board stand evenly apart.</summary>
    private static void AssertEvenGutters()
    {
        var spans = new[] { Bar("Counters").ScreenRect, Bar("Dock").ScreenRect, BoardRect() }
            .OrderBy(rect => rect.Min.X).ToList();
        // Sorted from left to right and closed in by the window's sides, the eight edges pair off
        // into four gutters. In a window 1920 px wide, spans of 20 to 300, 320 to 1600 and 1620 to
        // 1900 give 0-20, 300-320, 1600-1620 and 1900-1920, each 20 px. The order comes from the
        // positions, so it works for either hand.
        var edges = spans.SelectMany(rect => new[] { rect.Min.X, rect.Max.X }).Prepend(Display.Window.Min.X)
            .Append(Display.Window.Max.X).ToList();
        var gutters = edges.Chunk(2).Select(pair => pair[1] - pair[0]).ToList();
        Assert.True(gutters.Max() - gutters.Min() <= 3, $"The gutters are {string.Join(", ", gutters)} px wide.");
    }

    /// <summary>
    /// The smallest rectangle round the cards and the places. Places count by position, so an empty
    /// pile still belongs to the board. The waste places themselves are left out, and ids without a
    /// place in the view are dropped by OfType.
    /// </summary>
    private static Rect BoardRect() =>
        View.Cards.Select(card => ScreenRect(card)).Concat(
                Enum.GetValues<PlacesIds>().Select(View.GetPlace).OfType<PlaceVisual>()
                    .Where(place => place is not WastePlaceVisualDraw3 and not WastePlaceVisualDraw1)
                    .Select(place => ScreenRect(place.Owner.Position)))
            .Aggregate(static (one, other) => one.Union(other));

    private static Rect ScreenRect(CardVisual card) => ScreenRect(card.Owner.Position);

    /// <summary>
    /// Takes the world position as the card's centre, and serves for places too, which are measured
    /// as if a card lay on them.
    /// </summary>
    private static Rect ScreenRect(Vector3 centre)
    {
        var middle = Camera.Main!.WorldToScreen(centre);
        return Rect.Between(middle - CardSize / 2, middle + CardSize / 2);
    }

    private static Rect ToolRect(string key)
    {
        var tool = FindWidget(key) ?? throw new InvalidOperationException($"\"{key}\" is out of reach.");
        return tool.Ui.ScreenRect;
    }

    /// <summary>
    /// Needs exactly one canvas named HUD and one object of the given name below it, or Single
    /// throws. The walk does not look at IsActive, so callers that care have to filter.
    /// </summary>
    private static UiObject Bar(string name)
    {
        var hud = Scenes.FindAll<Canvas>().Single(canvas => canvas.Owner.Name == "HUD").Owner;
        return (UiObject)Below(hud).Single(item => item.Name == name);

        // Goes through the whole tree, each child before its own descendants.
        static IEnumerable<SceneObject> Below(SceneObject item) =>
            item.Children.SelectMany(child => Below(child).Prepend(child));
    }
}
