using System.Runtime.InteropServices;
using SkiaSharp;

namespace Solitaire.Engine.Tests;

public sealed class DrawingTests : IDisposable
{
    private readonly TestApp _app = TestApp.Launch(root => root.Add(new Camera()));

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_card_turned_about_y_shows_its_other_side_and_an_unchanged_frame_paints_nothing()
    {
        var card = _app.Root.AddChild("Card");
        AddSquare(card, new Color(1, 0, 0)).IsOneSided = true;
        var back = AddSquare(card, new Color(0, 0, 1));
        (back.IsOneSided, back.Owner.LocalAngles) = (true, new Vector3(0, 180, 0));
        Assert.Equal(SKColors.Red, MiddlePixel());

        card.LocalAngles = new Vector3(0, 150, 0);
        Assert.Equal(SKColors.Blue, MiddlePixel());

        var picture = _app.Host.Picture;
        _app.Step(3);
        Assert.Same(picture, _app.Host.Picture);
    }

    [Fact]
    public void Painting_only_the_damage_gives_the_same_pixels_as_painting_everything()
    {
        var colors = Enumerable.Range(0, 6).Select(i => new Color(i / 5f, 1, 1 - i / 5f));
        var squares = colors.Select(color => AddSquare(_app.Root, color).Owner).ToList();
        using var kept = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(kept);
        for (var frame = 0; frame < 40; frame++)
        {
            // Two changes in one frame, which may lie apart or together.
            var (moved, reordered) = (squares[Chance.Range(0, squares.Count)], squares[Chance.Range(0, squares.Count)]);
            moved.Position = new Vector3(Chance.Range(-2f, 2), Chance.Range(-4f, 4), moved.Position.Z);
            reordered.Position = reordered.Position with { Z = Chance.Range(-5f, 5) };
            _app.Step();

            _app.Host.Picture!.Paint(canvas, _app.Host.Picture.Damage);
            using var whole = _app.Paint();
            Assert.True(whole.GetPixelSpan().SequenceEqual(kept.GetPixelSpan()), $"Frame {frame} differs.");
        }
    }

    [Fact]
    public void A_recording_played_back_in_bands_on_several_threads_at_once_paints_what_the_picture_does()
    {
        var colors = Enumerable.Range(0, 6).Select(i => new Color(i / 5f, 1, 1 - i / 5f));
        var squares = colors.Select(color => AddSquare(_app.Root, color).Owner).ToList();
        using var kept = new SKBitmap(540, 960);
        for (var frame = 0; frame < 30; frame++)
        {
            var (moved, grown) = (squares[Chance.Range(0, squares.Count)], squares[Chance.Range(0, squares.Count)]);
            moved.Position = new Vector3(Chance.Range(-2f, 2), Chance.Range(-4f, 4), Chance.Range(-5f, 5));
            grown.LocalScale = Vector3.One * Chance.Range(0.5f, 1.5f);
            _app.Step();

            // Bands of the rows that the changes reach, which the threads share out between them.
            var picture = _app.Host.Picture!;
            var reach = picture.Damage.Aggregate(SKRectI.Union);
            var bands = Enumerable.Range(0, 4).Select(i => reach with
            {
                Top = reach.Top + reach.Height * i / 4,
                Bottom = reach.Top + reach.Height * (i + 1) / 4,
            });
            using (var recorded = picture.Record(picture.Damage))
            {
                Parallel.ForEach(bands, new ParallelOptions { MaxDegreeOfParallelism = 4 }, band =>
                {
                    using var canvas = new SKCanvas(kept);
                    recorded.Paint(canvas, band);
                });
            }

            using var whole = _app.Paint();
            Assert.True(whole.GetPixelSpan().SequenceEqual(kept.GetPixelSpan()), $"Frame {frame} differs.");
        }
    }

    [Fact]
    public void An_image_let_go_while_a_recording_may_still_draw_it_is_disposed_only_with_the_recording()
    {
        var (source, size) = (new object(), new SKSizeI(2, 2));
        var image = ImageCache.Get(source, size, static (_, size) => SKImage.Create(new SKImageInfo(2, 2)));
        using (ImageCache.HoldWhatGoes())
        {
            ImageCache.Forget(source, size);
            Assert.False(ImageCache.Holds(source, size));
            Assert.NotEqual(IntPtr.Zero, image.Handle);
        }

        Assert.Equal(IntPtr.Zero, image.Handle);
    }

    /// <summary>
    /// The images made to paint a square that grows, holds its size and then keeps it, standing still or on the move
    /// as a card at the top of its bounce does: it is drawn from its picture while it grows, and it is copied sharply
    /// once it keeps its size, at once where it stands still, but a frame later where it moves.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 0, 1, 0 })]
    [InlineData(true, new[] { 0, 0, 1 })]
    public void A_thing_that_keeps_its_size_is_copied_sharply_at_once_but_after_a_frame_when_it_moves(
        bool moves, int[] made)
    {
        var square = AddSquare(_app.Root, Color.White);
        _app.Step(2);
        ImagesMade();

        var madeEachFrame = new List<int>();
        for (var frame = 0; frame < made.Length; frame++)
        {
            if (frame == 0)
                square.Size = new Vector2(2.5f);
            if (moves)
                square.Owner.Position += new Vector3(0.1f, 0, 0);
            _app.Step();
            madeEachFrame.Add(ImagesMade());
        }

        Assert.Equal(made, madeEachFrame);
    }

    /// <summary>
    /// As a card does that shrinks onto a pile a frame behind another, it takes the size the other had: no sharp copy
    /// is made at it, which would not be used again.
    /// </summary>
    [Fact]
    public void A_thing_that_grows_a_frame_behind_another_in_the_same_place_is_resizing_throughout()
    {
        var (ahead, behind) = (AddSquare(_app.Root, Color.White), AddSquare(_app.Root, Color.White));
        _app.Step(2);
        ImagesMade();

        float[] sizes = [2.2f, 2.4f, 2.6f];
        var madeEachFrame = new List<int>();
        for (var frame = 0; frame < sizes.Length; frame++)
        {
            ahead.Size = new Vector2(sizes[frame]);
            behind.Size = new Vector2(frame > 0 ? sizes[frame - 1] : 2.1f);
            _app.Step();
            madeEachFrame.Add(ImagesMade());
        }

        Assert.Equal([0, 0, 0], madeEachFrame);
    }

    /// <summary>
    /// A card turning over shows its face for the first time at a sliver of its width: a sharp copy at that width, or
    /// at any other of the turn, would not be used again. Once the turn has ended, the face is copied sharply.
    /// </summary>
    [Fact]
    public void A_face_that_first_shows_while_its_card_turns_over_is_resizing_until_the_turn_ends()
    {
        var card = _app.Root.AddChild("Card");
        var face = AddSquare(card, Color.White);
        face.Sprite = new Sprite(face.Sprite!.Texture);
        var back = AddSquare(card, new Color(0, 0, 1));
        (face.IsOneSided, back.IsOneSided, back.Owner.LocalAngles) = (true, true, new Vector3(0, 180, 0));
        card.LocalAngles = new Vector3(0, 180, 0);
        _app.Step(2);
        ImagesMade();

        var madeEachFrame = new List<int>();
        foreach (var angle in new[] { 150, 120, 95, 70, 40, 15 })
        {
            card.LocalAngles = new Vector3(0, angle, 0);
            _app.Step();
            madeEachFrame.Add(ImagesMade());
        }

        card.LocalAngles = Vector3.Zero;
        _app.Step();
        madeEachFrame.Add(ImagesMade());
        _app.Step();
        madeEachFrame.Add(ImagesMade());
        // The tinted back's quick rendition, and the face's sharp copy once it stands still; the face in its own colour
        // is drawn from its picture while it turns.
        Assert.Equal([1, 0, 0, 0, 0, 0, 0, 1], madeEachFrame);
    }

    /// <summary>
    /// A cell of a sheet, as a card is of its deck's, that changes size near its own is drawn from its cell of the
    /// decoded picture: no copy of it is made, and nothing of the cells beside it shows at its edges.
    /// </summary>
    [Theory]
    [InlineData(40)]
    [InlineData(34)]
    public void A_cell_resizing_near_its_own_size_is_drawn_from_the_picture_alone(int side)
    {
        // Four cells of 40 pixels; a cell's place counts up from the bottom, so this one is the yellow at bottom right.
        var sheet = FourCells();
        var sprite = new Sprite(sheet, new Rect(40, 0, 40, 40));
        _ = sheet.Image;
        var made = ImageCache.Made;

        using var bitmap = new SKBitmap(60, 60);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        var command = new DrawCommand(sprite, new Rect(0, 0, side, side), Matrix3x2.Identity, Color.White)
        {
            IsResizing = true,
        };
        var placed = new Placement(SKMatrix.CreateTranslation(10, 10), new Vector2(side), new SKSizeI(60, 60));
        canvas.SetMatrix(placed.ToPixels);
        sprite.Paint(canvas, command, placed);

        Assert.Equal(made, ImageCache.Made);
        for (var y = 0; y < 60; y++)
        {
            for (var x = 0; x < 60; x++)
            {
                var isInside = x >= 10 && x < 10 + side && y >= 10 && y < 10 + side;
                Assert.Equal(isInside ? SKColors.Yellow : SKColors.Black, bitmap.GetPixel(x, y));
            }
        }
    }

    [Fact]
    public void What_waits_for_the_unshown_images_to_go_runs_once_they_have_gone_or_at_once_if_none_are_to_go()
    {
        var view = _app.Root.AddChild("Picture")
            .Add(new SpriteView { Sprite = new Sprite(FourCells(), new Rect(0, 0, 80, 80)), Size = new Vector2(0.6f) });
        _app.Step(2);
        using (_app.Paint()) { }
        var kept = ImageCache.Bytes;
        view.Owner.SetActive(false);
        _app.Step();

        long? heldWhenRun = null;
        Texture.ForgetUnshown();
        ImageCache.AfterUnshownHaveGone(() => heldWhenRun = ImageCache.Bytes);
        Assert.Null(heldWhenRun);
        _app.Step();
        Assert.True(heldWhenRun < kept, "It ran before the images that no longer show had gone.");
        Assert.Equal(ImageCache.Bytes, heldWhenRun);

        var ranAtOnce = false;
        ImageCache.AfterUnshownHaveGone(() => ranAtOnce = true);
        Assert.True(ranAtOnce);
    }

    [Fact]
    public void Of_a_sheet_the_copies_of_cells_that_the_picture_does_not_show_go_unless_it_shows_none()
    {
        var sheet = FourCells();
        var cells = new[] { new Rect(0, 0, 40, 40), new Rect(40, 40, 40, 40) }
            .Select((cell, i) => _app.Root.AddChild($"Cell {i}")
                .Add(new SpriteView { Sprite = new Sprite(sheet, cell), Size = new Vector2(0.5f) }))
            .ToArray();
        cells[1].Owner.Position = new Vector3(1, 0, 0);
        _app.Step(2);
        using (_app.Paint()) { }
        var bothKept = ImageCache.Bytes;

        // Another screen's picture shows none of them: all stay.
        Array.ForEach(cells, cell => cell.Owner.SetActive(false));
        _app.Step();
        sheet.ForgetUnshownCells();
        Assert.Equal(bothKept, ImageCache.Bytes);

        // One shows: the other's copy goes, and is made again when it shows once more.
        cells[0].Owner.SetActive(true);
        _app.Step();
        sheet.ForgetUnshownCells();
        Assert.True(ImageCache.Bytes < bothKept, "The copy of the cell not shown was kept.");
        cells[1].Owner.SetActive(true);
        _app.Step(2);
        var made = ImageCache.Made;
        using (_app.Paint()) { }
        Assert.Equal(made + 1, ImageCache.Made);
        Assert.Equal(bothKept, ImageCache.Bytes);
    }

    [Fact]
    public void A_thing_hidden_for_a_frame_while_it_grows_is_still_resizing_when_it_shows_again()
    {
        var square = AddSquare(_app.Root, Color.White);
        _app.Step(2);
        ImagesMade();

        square.Owner.SetActive(false);
        _app.Step();
        square.Size = new Vector2(2.5f);
        square.Owner.SetActive(true);
        _app.Step();
        var whenShown = ImagesMade();
        _app.Step();
        Assert.Equal((0, 1), (whenShown, ImagesMade()));
    }

    [Fact]
    public void Marking_what_changes_makes_no_garbage_once_its_lists_have_grown()
    {
        var marks = new ChangeMarks();
        IPaintable[] kinds = [Sprite.Load("art/ui/square"), new Fill(), new Fill(2)];
        List<DrawCommand> commands = [];
        var allocated = 0L;
        for (var frame = 0; frame < 10; frame++)
        {
            commands.Clear();
            for (var i = 0; i < 30; i++)
            {
                var area = new Rect(i * 10, 0, 8 + (frame + i) % 3, 8);
                var tint = i % 2 == 0 ? Color.White : Color.White.WithAlpha(0.3f + frame % 2 * 0.2f);
                commands.Add(new DrawCommand(kinds[i % kinds.Length], area, Matrix3x2.Identity, tint));
            }

            var before = GC.GetAllocatedBytesForCurrentThread();
            marks.Mark(commands);
            if (frame >= 3)
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
        Assert.Contains(commands, command => command.IsResizing);
        Assert.Contains(commands, command => command.IsFading);
    }

    /// <summary>
    /// Things of one kind that shrink side by side, as the shadows of cards that land on the foundations together, may
    /// each take a size that another had in the frame before: every one is resizing until its own size holds.
    /// </summary>
    [Fact]
    public void Things_that_shrink_together_are_resizing_though_each_takes_a_size_another_had()
    {
        var marks = new ChangeMarks();
        var shadow = Sprite.Load("art/ui/square");
        List<DrawCommand> commands = [];
        for (var frame = 0; frame < 18; frame++)
        {
            // Each starts to shrink a frame after the one before it, and all stop at the size of 40.
            commands.Clear();
            for (var thing = 0; thing < 4; thing++)
            {
                var size = Math.Clamp(60 - 2 * (frame - 1 - thing), 40, 60);
                commands.Add(new DrawCommand(shadow, new Rect(200 * thing, 0, size, size), Matrix3x2.Identity,
                    Color.White));
            }

            marks.Mark(commands);
            var isShrinking = frame is >= 5 and <= 10;
            if (isShrinking)
                Assert.All(commands, command => Assert.True(command.IsResizing, $"Not resizing in frame {frame}."));
        }

        Assert.DoesNotContain(commands, command => command.IsResizing);

        // One that jumps onto the place of a larger one of its kind, as a panel when the tools change sides, keeps its
        // size: it is drawn sharp at once.
        commands[3] = commands[3] with { Area = new Rect(590, -10, 60, 60) };
        marks.Mark(commands);
        marks.Mark(commands);
        commands[0] = commands[0] with { Area = new Rect(600, 0, 40, 40) };
        marks.Mark(commands);
        Assert.DoesNotContain(commands, command => command.IsResizing);
    }

    /// <summary>
    /// A card that shrinks is drawn from the nearest pixels of a larger copy; once its size holds, it looks as one that
    /// never changed size does, copied sharp.
    /// </summary>
    [Fact]
    public void A_thing_that_has_shrunk_is_sharp_once_its_size_holds()
    {
        // 96 pixels to a unit: the two lie 288 pixels apart, and look alike pixel for pixel where they are alike.
        var (shrinking, still) = (AddMark(new Vector3(1.5f, 0, 0), 1.6f), AddMark(new Vector3(-1.5f, 0, 0), 1.25f));
        _app.Step(2);

        foreach (var size in new[] { 1.5f, 1.4f, 1.3f })
        {
            shrinking.Size = new Vector2(size);
            _app.Step();
            Assert.Contains(_app.Host.Picture!.Commands, command => command.IsResizing);
        }

        shrinking.Size = new Vector2(1.25f);
        _app.Step(2);
        Assert.DoesNotContain(_app.Host.Picture!.Commands, command => command.IsResizing);
        using var picture = _app.Paint();
        for (var y = 420; y < 540; y++)
        {
            for (var x = 0; x < 200; x++)
                Assert.True(picture.GetPixel(x, y) == picture.GetPixel(x + 288, y), $"({x}, {y}) differs.");
        }

        SpriteView AddMark(Vector3 position, float side)
        {
            var mark = _app.Root.AddChild("Mark");
            mark.Position = position;
            return mark.Add(new SpriteView { Sprite = Sprite.Load("art/logo/mark"), Size = new Vector2(side) });
        }
    }

    /// <summary>
    /// A shadow keeps its alpha, which is built into its copy; a fading thing is drawn from an opaque copy at each
    /// alpha, so that a fade makes no copy in each frame. The two look alike, to a level, as a fade ends.
    /// </summary>
    [Fact]
    public void A_translucent_thing_looks_the_same_while_it_fades_as_once_its_alpha_holds()
    {
        var ground = AddSquare(_app.Root, new Color(0.2f, 0.5f, 0.3f));
        ground.Size = new Vector2(5);
        var mark = _app.Root.AddChild("Mark").Add(new SpriteView
        {
            Sprite = Sprite.Load("art/logo/mark"),
            Size = new Vector2(3),
            Color = new Color(1, 0.8f, 0.6f, 0.6f),
        });
        _app.Step(2);
        Assert.False(_app.Host.Picture!.Commands[^1].IsFading);

        mark.Color = mark.Color.WithAlpha(0.45f);
        _app.Step();
        Assert.True(_app.Host.Picture!.Commands[^1].IsFading);
        using var fading = _app.Paint();

        _app.Step();
        Assert.False(_app.Host.Picture!.Commands[^1].IsFading);
        using var held = _app.Paint();

        var fadingBytes = fading.GetPixelSpan();
        var heldBytes = held.GetPixelSpan();
        var mostDifference = 0;
        for (var i = 0; i < heldBytes.Length; i++)
            mostDifference = Math.Max(mostDifference, Math.Abs(fadingBytes[i] - heldBytes[i]));
        Assert.InRange(mostDifference, 0, 1);
        Assert.NotEqual(held.GetPixel(270, 480), held.GetPixel(270, 100));
    }

    /// <summary>
    /// What a popup holds shows first at a sliver of its picture's size as the popup grows from nothing: it is drawn
    /// straight from its picture then, and copied sharp in the next frame if its size holds, in its colour both times.
    /// </summary>
    [Fact]
    public void A_thing_first_shown_small_is_drawn_from_its_picture_and_then_copied_sharp()
    {
        // 48 × 39 pixels of a picture of 640 × 520.
        var mark = _app.Root.AddChild("Mark").Add(new SpriteView
        {
            Sprite = Sprite.Load("art/logo/mark"),
            Size = new Vector2(0.5f, 0.4f),
            Color = new Color(1, 0.5f, 0.2f),
        });
        _app.Step();
        Assert.True(_app.Host.Picture!.Commands.Single().IsSmallAtFirst);
        using var first = _app.Paint();

        _app.Step();
        Assert.False(_app.Host.Picture!.Commands.Single().IsSmallAtFirst);
        using var sharp = _app.Paint();

        mark.Size = new Vector2(3);
        _app.Step(2);
        Assert.DoesNotContain(_app.Host.Picture!.Commands, command => command.IsSmallAtFirst);

        var (firstSum, sharpSum) = (Sum(first), Sum(sharp));
        Assert.True(sharpSum.Red > 2 * sharpSum.Blue, $"{sharpSum}");
        Assert.InRange(firstSum.Red, sharpSum.Red * 0.9, sharpSum.Red * 1.1);
        Assert.InRange(firstSum.Blue, sharpSum.Blue * 0.8, sharpSum.Blue * 1.25);

        static (double Red, double Blue) Sum(SKBitmap bitmap)
        {
            var (red, blue) = (0.0, 0.0);
            for (var y = 440; y < 520; y++)
            {
                for (var x = 220; x < 320; x++)
                    (red, blue) = (red + bitmap.GetPixel(x, y).Red, blue + bitmap.GetPixel(x, y).Blue);
            }

            return (red, blue);
        }
    }

    [Fact]
    public void Two_changes_far_apart_leave_the_pixels_between_them_alone()
    {
        var (top, bottom) = (AddSquare(_app.Root, Color.White).Owner, AddSquare(_app.Root, Color.White).Owner);
        (top.Position, bottom.Position) = (new Vector3(0, 3, 0), new Vector3(0, -3, 0));
        _app.Step(2);

        top.Position += new Vector3(0.5f, 0, 0);
        bottom.Position -= new Vector3(0.5f, 0, 0);
        _app.Step();

        var damage = _app.Host.Picture!.Damage;
        Assert.DoesNotContain(damage, area => area.Contains(270, 480));
        Assert.Contains(damage, area => area.Contains(270, 192));
        Assert.Contains(damage, area => area.Contains(270, 768));
    }

    /// <summary>
    /// A card over its shadow, over sparks and over the card under it, as in a fanned column, the card's own tint, its
    /// turn about z and its growing: what the card hides is left out only where it is opaque and upright, past its
    /// rounded corners.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 1f)]
    [InlineData(0.9f, 0f, 1f)]
    [InlineData(1f, 30f, 1f)]
    [InlineData(1f, 0f, 1.07f)]
    public void What_a_card_hides_is_left_out_and_the_picture_looks_the_same(float alpha, float turn, float growth)
    {
        var lower = AddCard(new Vector3(0.37f, 0.4f, 0.2f), new Color(0, 0, 1));
        var upper = AddCard(new Vector3(0.37f, -0.61f, 0), new Color(1, 0, 0, alpha));
        upper.Owner.Parent!.LocalAngles = new Vector3(0, 0, turn);

        // Sparks between the two cards: one that the upper hides whole, and two that show beside it.
        foreach (var place in new[] { new Vector3(0.37f, -0.61f, 0.1f), new(1.5f, -0.61f, 0.1f), new(0.37f, 0.52f, 0.1f) })
        {
            var spark = AddSquare(_app.Root, new Color(1, 1, 0, 0.8f));
            (spark.Size, spark.Owner.Position) = (new Vector2(0.3f), place);
        }

        using var whole = PaintGrown();

        lower.OpaqueCorners = upper.OpaqueCorners = 0.4f;
        using var cut = PaintGrown();

        Assert.Equal(alpha == 1 ? 2 : 1, _app.Host.Picture!.Commands.Count(command => command.OpaqueCorners is not null));

        // Through the filter, a row of an opaque card may come out a level short of opaque, and show what lies under it
        // by that level.
        var cutBytes = cut.GetPixelSpan();
        var wholeBytes = whole.GetPixelSpan();
        var mostDifference = 0;
        for (var i = 0; i < wholeBytes.Length; i++)
            mostDifference = Math.Max(mostDifference, Math.Abs(cutBytes[i] - wholeBytes[i]));
        Assert.InRange(mostDifference, 0, growth == 1 ? 0 : 1);

        // Growing, the card is drawn through the filter.
        SKBitmap PaintGrown()
        {
            upper.Owner.Parent.LocalScale = new Vector3(1.13f);
            _app.Step(2);
            upper.Owner.Parent.LocalScale = new Vector3(1.13f * growth);
            _app.Step();
            return _app.Paint();
        }

        // Between the shadow and the card, a translucent glow.
        SpriteView AddCard(Vector3 position, Color color)
        {
            var card = _app.Root.AddChild("Card");
            card.Position = position;
            card.LocalScale = new Vector3(1.13f);
            var shadow = card.AddChild("Shadow");
            shadow.LocalPosition = new Vector3(0.05f, -0.1f, 0.1f);
            shadow.Add(new SpriteView
            {
                Sprite = Sprite.Load("art/ui/square"),
                Size = new Vector2(2.3f),
                Color = Color.Black.WithAlpha(0.45f),
            });
            var glow = card.AddChild("Glow");
            glow.LocalPosition = new Vector3(0, 0, 0.05f);
            glow.Add(new SpriteView
            {
                Sprite = Sprite.Load("art/ui/square"),
                Size = new Vector2(2.1f),
                Color = new Color(0, 1, 0, 0.3f),
            });
            return card.AddChild("Face").Add(new SpriteView { Sprite = RoundedCard(), Size = new Vector2(2), Color = color });
        }

        // Opaque but for its corners, rounded by a fifth of its side: 0.4 units of its two.
        static Sprite RoundedCard()
        {
            using var surface = SKSurface.Create(new SKImageInfo(80, 80));
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            surface.Canvas.Clear(SKColors.Transparent);
            surface.Canvas.DrawRoundRect(SKRect.Create(80, 80), 16, 16, paint);
            using var image = surface.Snapshot();
            using var png = image.Encode(SKEncodedImageFormat.Png, 100);
            return new Sprite(Texture.FromBytes(png.ToArray())!);
        }
    }

    /// <summary>
    /// An opaque table spares the window its clearing to black; where it leaves some of the window, as a smaller one
    /// would, the window is still cleared there, and nothing of what was painted before shows.
    /// </summary>
    [Theory]
    [InlineData(100f, false)]
    [InlineData(2f, true)]
    public void An_opaque_table_hides_what_the_window_showed_and_black_fills_what_it_leaves(float side, bool leavesSome)
    {
        var table = Opaque();
        Assert.True(table.Texture.IsOpaque);
        Assert.False(Sprite.Load("art/ui/square").Texture.IsOpaque);

        _app.Root.AddChild("Table").Add(new SpriteView { Sprite = table, Size = new Vector2(side), OpaqueCorners = 0 });
        _app.Step(2);
        using var fresh = _app.Paint();
        using var window = new SKBitmap(540, 960);
        using (var canvas = new SKCanvas(window))
        {
            canvas.Clear(SKColors.Magenta);
            _app.Host.Picture!.Paint(canvas, _app.Host.Picture.Whole);
        }

        Assert.True(window.GetPixelSpan().SequenceEqual(fresh.GetPixelSpan()));
        Assert.Equal(leavesSome, window.GetPixel(0, 0) == SKColors.Black);

        static Sprite Opaque()
        {
            using var surface = SKSurface.Create(new SKImageInfo(32, 32));
            surface.Canvas.Clear(SKColors.Teal);
            using var image = surface.Snapshot();
            using var jpeg = image.Encode(SKEncodedImageFormat.Jpeg, 100);
            return new Sprite(Texture.FromBytes(jpeg.ToArray())!);
        }
    }

    /// <summary>
    /// A picture decoded on another thread serves the first paint once it is ready: its file can no longer be read by
    /// then. A paint before then decodes it as usual, and the picture decoded ahead is let go when it comes.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_picture_decoded_ahead_is_used_once_ready_and_is_not_waited_for(bool isReady)
    {
        var file = File.ReadAllBytes(Repository.PathTo("content/art/ui/square.png"));
        var texture = Texture.FromBytes(file)!;
        texture.DecodeAhead();
        if (isReady)
        {
            _app.RunUntil(() => MainThread.PendingTasks == 0);
            Array.Clear(file);
        }

        AddSquare(_app.Root, Color.White).Sprite = new Sprite(texture);
        Assert.Equal(SKColors.White, MiddlePixel());

        _app.RunUntil(() => MainThread.PendingTasks == 0);
        Assert.Equal(SKColors.White, MiddlePixel());
    }

    [Fact]
    public void A_burst_of_particles_is_drawn_for_its_lifetime_and_then_lets_the_picture_rest()
    {
        var style = new ParticleStyle { Sprite = Sprite.Load("art/ui/square"), Burst = 12, Lifetime = (0.5f, 1) };
        _app.Root.AddChild("Sparks").Add(new ParticleEmitter { Style = style }).Play();
        _app.Run(0.4);
        Assert.Equal(12, _app.Host.Picture!.Commands.DistinctBy(command => command.Bounds).Count());

        _app.Run(0.7);
        Assert.Empty(_app.Host.Picture.Commands);
    }

    [Fact]
    public void A_particle_copied_from_turned_copies_looks_like_one_turned_as_it_is_drawn()
    {
        // A particle has turned by its spin times (age + 1) s: after one frame, this spin makes 28.125°, the fifth of the
        // sixteen steps of a quarter turn, which a four-pointed star's copies are made at.
        const float OnAStep = 28.125f * 60 / 61;

        // A copy turned the wrong way would differ by more than half of its pixels' worth.
        Assert.InRange(Difference(spin: OnAStep), 0, 0.05);
        Assert.InRange(Difference(spin: -OnAStep), 0.3, 1);

        // Of a copied particle, from one that has turned as far and is turned as it is drawn.
        double Difference(float spin)
        {
            var style = new ParticleStyle
            {
                Sprite = Sprite.Load("art/effects/sparkle"),
                Colors = [new Color(1, 0.8f, 0.2f)],
                Burst = 1,
                Lifetime = (10, 10),
                Width = (2.5f, 2.5f),
                Speed = (0, 0),
                Spin = (spin, spin),
                Symmetry = 4,
            };
            var turned = _app.Root.AddChild("Turned")
                .Add(new ParticleEmitter { Style = style with { Spin = (OnAStep, OnAStep), Symmetry = 0 } });
            var copied = _app.Root.AddChild("Copied").Add(new ParticleEmitter { Style = style });
            (turned.Owner.Position, copied.Owner.Position) = (new Vector3(-1.5f, 0, 0), new Vector3(1.5f, 0, 0));
            turned.Play();
            copied.Play();
            _app.Step();

            using var bitmap = _app.Paint();
            var side = (int)_app.Host.Picture!.Commands[0].Bounds.Transform(Display.ToSurface).Width;
            var (first, second) = (Corner(0), Corner(1));
            var (total, differences) = (0.0, 0.0);
            for (var y = 0; y < side; y++)
            {
                for (var x = 0; x < side; x++)
                {
                    var (a, b) = (bitmap.GetPixel(first.X + x, first.Y + y), bitmap.GetPixel(second.X + x, second.Y + y));
                    total += a.Red + a.Green + a.Blue;
                    differences += Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
                }
            }

            turned.Owner.Destroy();
            copied.Owner.Destroy();
            return differences / total;

            (int X, int Y) Corner(int command)
            {
                var bounds = _app.Host.Picture!.Commands[command].Bounds.Transform(Display.ToSurface);
                return ((int)MathF.Round(bounds.Center.X - side / 2f), (int)MathF.Round(bounds.Center.Y - side / 2f));
            }
        }
    }

    /// <summary>
    /// A black thing whose alpha holds, as a shadow, is drawn from a copy with its alpha built in, as it is; a coloured
    /// one at its paint's alpha. Either shows to the byte as the opaque copy drawn at that alpha does, over plain
    /// colours, a gradient, translucent layers and the shadows of a fanned column, eight deep.
    /// </summary>
    [Theory]
    [InlineData("art/board/card_shadow", false, 0f, 0.45f, 1)]
    [InlineData("art/board/card_shadow", false, 0f, 0.45f, 8)]
    [InlineData("art/board/card_shadow", false, 0f, 0.3f, 8)]
    [InlineData("art/board/card_shadow", false, 0f, 0.77f, 8)]
    [InlineData("art/ui/shadow", true, 0f, 0.2f, 8)]
    [InlineData("art/logo/mark", false, 1f, 0.45f, 1)]
    [InlineData("art/logo/mark", false, 0.8f, 0.3f, 1)]
    [InlineData("art/ui/rounded", true, 0.6f, 0.77f, 1)]
    public void A_translucent_thing_whose_alpha_holds_shows_as_the_opaque_copy_drawn_at_that_alpha(
        string path, bool isSliced, float light, float alpha, int layers)
    {
        IPaintable what = isSliced ? new SlicedSprite(Sprite.Load(path)) : Sprite.Load(path);
        var tint = new Color(light, light * 0.9f, light * 0.7f, alpha);
        using var drawnAtAlpha = Ground();
        using var builtIn = Ground();
        using (var canvas = new SKCanvas(drawnAtAlpha))
            DrawAcross(canvas, isFading: true);
        using (var canvas = new SKCanvas(builtIn))
            DrawAcross(canvas, isFading: false);

        var was = drawnAtAlpha.GetPixelSpan();
        var now = builtIn.GetPixelSpan();
        var most = 0;
        for (var i = 0; i < was.Length; i++)
            most = Math.Max(most, Math.Abs(was[i] - now[i]));
        Assert.Equal(0, most);
        var (_, paint) = SpritePainter.Coloring(new DrawCommand(what, new Rect(0, 0, 1, 1), Matrix3x2.Identity, tint));
        Assert.Equal(light == 0, paint.Color.Alpha == byte.MaxValue);
        using var bare = Ground();
        Assert.NotEqual(bare.GetPixel(170, 80), drawnAtAlpha.GetPixel(170, 80));

        // A fading thing is drawn at its paint's alpha from the opaque copy, as everything was.
        void DrawAcross(SKCanvas canvas, bool isFading)
        {
            for (var x = 0; x < 360; x += 120)
            {
                for (var layer = 0; layer < layers; layer++)
                {
                    var area = new Rect(0, 0, 90, 120);
                    var command = new DrawCommand(what, area, Matrix3x2.Identity, tint) { IsFading = isFading };
                    var placed = new Placement(
                        SKMatrix.CreateTranslation(x + 3 * layer, 20 + 9 * layer), area.Size, new SKSizeI(360, 200));
                    canvas.SetMatrix(placed.ToPixels);
                    what.Paint(canvas, command, placed);
                }
            }
        }

        // Plain colours, a gradient through every level and translucent layers over a table's green.
        static SKBitmap Ground()
        {
            var ground = new SKBitmap(360, 200);
            using var canvas = new SKCanvas(ground);
            using var paint = new SKPaint();
            SKColor[] plain = [new(0x1E, 0x6B, 0x3A), SKColors.White, SKColors.Black, new(0x80, 0x80, 0x80)];
            for (var i = 0; i < plain.Length; i++)
                Fill(SKRect.Create(30 * i, 0, 30, 200), plain[i]);

            using var gradient = SKShader.CreateLinearGradient(
                new SKPoint(120, 0), new SKPoint(240, 200), [SKColors.Black, SKColors.Orange, SKColors.White], null,
                SKShaderTileMode.Clamp);
            paint.Shader = gradient;
            canvas.DrawRect(SKRect.Create(120, 0, 120, 200), paint);
            paint.Shader = null;

            Fill(SKRect.Create(240, 0, 120, 200), plain[0]);
            Fill(SKRect.Create(240, 30, 120, 100), SKColors.White.WithAlpha(77));
            Fill(SKRect.Create(280, 0, 50, 200), new SKColor(20, 40, 200, 140));
            return ground;

            void Fill(SKRect area, SKColor color)
            {
                paint.Color = color;
                canvas.DrawRect(area, paint);
            }
        }
    }

    [Fact]
    public void A_particle_sheet_keeps_what_it_knows_of_its_copies_only_while_the_image_cache_holds_them()
    {
        var sheet = ParticleSheet.For(new ParticleStyle { Sprite = Sprite.Load("art/effects/sparkle"), Symmetry = 4 })!;
        var particle = sheet.InColour(0);
        using var bitmap = new SKBitmap(64, 64);
        using var canvas = new SKCanvas(bitmap);
        foreach (var width in new[] { 10, 11, 12 })
        {
            var command = new DrawCommand(particle, new Rect(0, 0, width, width), Matrix3x2.Identity, Color.White);
            particle.Paint(canvas, command, new Placement(SKMatrix.Identity, new Vector2(width), new SKSizeI(64, 64)));
            ImageCache.Forget(sheet, new SKSizeI(width, width));
        }

        Assert.Equal(1, sheet.SizesKept);
    }

    /// <summary>
    /// A particle drawn from its sheet shows, to the byte, its sprite turned to the sheet's step and tinted, as a row of
    /// copies turned in cells wide enough for any angle would; and the sheet keeps no more of each cell than a square
    /// a little larger than the sprite, where those cells are nearly half as large again each way.
    /// </summary>
    [Theory]
    [InlineData(40, 0, 0)]
    [InlineData(61, 1, 5)]
    [InlineData(89, 1, 11)]
    public void A_particle_shows_its_sprite_turned_and_its_sheet_keeps_only_what_the_turns_reach(
        int width, int colour, int turn)
    {
        const int Turns = 16, Window = 160;
        Color[] colours = [new(1, 0.8f, 0.2f), new(0.3f, 0.6f, 1)];
        var style = new ParticleStyle { Sprite = Sprite.Load("art/effects/sparkle"), Colors = colours, Symmetry = 4 };
        var sheet = ParticleSheet.For(style)!;
        var step = MathF.Tau / style.Symmetry / Turns;
        var size = new SKSizeI(width, width);
        var side = (int)MathF.Ceiling(float.Hypot(width, width)) + 2;
        var corner = new SKPointI((int)MathF.Round(Window / 2f - side / 2f), (int)MathF.Round(Window / 2f - side / 2f));

        using var drawn = new SKBitmap(Window, Window);
        using (var canvas = new SKCanvas(drawn))
        {
            canvas.Clear();
            var particle = sheet.InColour(colour);
            var command = new DrawCommand(particle, new Rect(0, 0, width, width), Matrix3x2.Identity, Color.White);
            var matrix = SKMatrix.CreateRotation(turn * step, width / 2f, width / 2f)
                .PostConcat(SKMatrix.CreateTranslation(Window / 2f - width / 2f, Window / 2f - width / 2f));
            particle.Paint(canvas, command, new Placement(matrix, new Vector2(width), new SKSizeI(Window, Window)));
        }

        using var expected = new SKBitmap(Window, Window);
        using (var canvas = new SKCanvas(expected))
        using (var upright = SpritePainter.Resized(style.Sprite, size))
        using (var row = SKSurface.Create(new SKImageInfo(side * Turns, side)))
        using (var smooth = new SKPaint { IsAntialias = true })
        {
            row.Canvas.Clear();
            row.Canvas.Translate((turn + 0.5f) * side, side / 2f);
            row.Canvas.RotateRadians(turn * step);
            row.Canvas.DrawImage(upright, SKRect.Create(-width / 2f, -width / 2f, width, width), new SKSamplingOptions(SKFilterMode.Linear), smooth);
            row.Canvas.ResetMatrix();
            row.Canvas.DrawColor(colours[colour].WithAlpha(1).ToSkia(), SKBlendMode.Modulate);
            using var turned = row.Snapshot();
            canvas.Clear();
            canvas.DrawImage(turned, SKRect.Create(turn * side, 0, side, side), SKRect.Create(corner.X, corner.Y, side, side), default(SKSamplingOptions));
        }

        Assert.Equal(expected.Bytes, drawn.Bytes);
        Assert.NotEqual(SKColors.Transparent, drawn.GetPixel(Window / 2, Window / 2));
        var kept = ImageCache.Get<object>(sheet, size, static (_, _) => throw new InvalidOperationException("not kept"));
        Assert.InRange(kept.Info.BytesSize64, 1, Turns * colours.Length * (width + 4) * (width + 4) * 4L);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sprite_whose_copies_were_let_go_is_drawn_as_before(bool withItsPixels)
    {
        var mark = Sprite.Load("art/logo/mark");
        _app.Root.AddChild("Mark").Add(new SpriteView { Sprite = mark, Size = new Vector2(3), Color = new Color(1, 0.8f, 0.6f) });
        _app.Step(2);
        using var before = _app.Paint();

        mark.ForgetCopies();
        if (withItsPixels)
            mark.ForgetPixels();
        using var after = _app.Paint();

        Assert.Equal(before.Bytes, after.Bytes);
        Assert.NotEqual(before.GetPixel(270, 480), before.GetPixel(0, 0));
    }

    [Theory]
    [InlineData("background", 9, 12, 162, 96)]
    [InlineData("miniature", 5.75f, 10.25f, 6, 12)] // Nearly all that is made for the part shows: it is kept as made.
    public void Of_a_picture_larger_than_the_window_the_shown_part_is_as_in_the_whole_picture(
        string picture, float width, float height, int left, int top)
    {
        // 96 pixels to a unit, of which the window shows those from (left, top) on.
        var path = $"art/backgrounds/1000/{picture}";
        var size = new Vector2(width, height);
        _app.Root.AddChild("Table").Add(new SpriteView { Sprite = Sprite.Load(path), Size = size });
        _app.Step(3);
        using var shown = _app.Paint();

        using var source = SKBitmap.Decode(Assets.Find(path, ".jpg"));
        using var whole = new SKBitmap(source.Info.WithSize((int)(width * 96), (int)(height * 96)));
        using (var pixels = whole.PeekPixels())
            source.PeekPixels().ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear));
        for (var y = 0; y < 960; y++)
        {
            for (var x = 0; x < 540; x++)
                Assert.True(shown.GetPixel(x, y) == whole.GetPixel(x + left, y + top), $"({x}, {y}) differs.");
        }
    }

    [Theory]
    [InlineData(5.75f, 10.25f)] // Larger than the window, which shows the middle of it.
    [InlineData(4, 8)]
    public void A_shade_the_same_in_every_column_is_drawn_as_its_whole_copy_from_a_copy_of_one_column(
        float width, float height)
    {
        // 96 pixels to a unit; the shade lies in the middle of the window, over black.
        var (whole, window) = (new SKSizeI((int)(width * 96), (int)(height * 96)), new SKSizeI(540, 960));
        var (left, top) = ((whole.Width - window.Width) / 2, (whole.Height - window.Height) / 2);
        var before = ImageCache.Bytes;
        _app.Root.AddChild("Shade").Add(new SpriteView { Sprite = Sprite.Load("art/ui/fade"), Size = new(width, height) });
        _app.Step(3);
        using var shown = _app.Paint();
        Assert.InRange(ImageCache.Bytes - before, 1, 64 << 10);

        using var source = SKBitmap.Decode(Assets.Find("art/ui/fade", ".png"));
        using var copy = new SKBitmap(source.Info.WithSize(whole.Width, whole.Height));
        using (var pixels = copy.PeekPixels())
            source.PeekPixels().ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear));
        var painted = MemoryMarshal.Cast<byte, uint>(shown.GetPixelSpan());
        var expected = MemoryMarshal.Cast<byte, uint>(copy.GetPixelSpan());
        for (var y = 0; y < window.Height; y++)
        {
            for (var x = 0; x < window.Width; x++)
            {
                var (u, v) = (x + left, y + top);
                var over = u >= 0 && u < whole.Width && v >= 0 && v < whole.Height ? expected[v * whole.Width + u] : 0;
                Assert.True(painted[y * window.Width + x] == (over | 0xFF000000), $"({x}, {y}) differs.");
            }
        }
    }

    [Fact]
    public void Rows_decoded_in_passes_are_those_of_the_whole_picture_and_those_let_go_give_their_memory_back()
    {
        var file = Assets.Find("art/quest/map", ".jpg")!;
        var info = new SKImageInfo(2880, 1600, SKImageInfo.PlatformColorType, SKAlphaType.Opaque);
        using var whole = SKBitmap.Decode(SKCodec.Create(file), info);
        using var rows = PassingRows.Open(SKData.Create(file), info)!;

        rows.DecodeAbove(700);
        rows.LetGoAbove(500);
        rows.DecodeAbove(1200);
        Assert.Equal(Rows(whole.PeekPixels(), 500, 1200), Rows(rows.Pixels, 500, 1200));

        // The pages of the rows let go read as nothing now, as do the rows yet to be decoded.
        Assert.All([0, 250, 498, 1300], row => Assert.Equal(new byte[info.RowBytes], Rows(rows.Pixels, row, row + 1)));

        rows.DecodeAbove(int.MaxValue);
        Assert.Equal(Rows(whole.PeekPixels(), 1200, 1600), Rows(rows.Pixels, 1200, 1600));

        static byte[] Rows(SKPixmap pixels, int first, int end) =>
            pixels.GetPixelSpan()[(first * pixels.RowBytes)..(end * pixels.RowBytes)].ToArray();
    }

#if DEBUG
    [Fact]
    public async Task While_another_thread_paints_a_debug_build_lets_nothing_else_paint_draw_or_use_the_images()
    {
        var square = AddSquare(_app.Root, Color.White).Sprite!;
        _app.Step(2);
        using var inside = new SemaphoreSlim(0);
        using var goOn = new SemaphoreSlim(0);
        var waiting = new DrawCommand(new Waiting(inside, goOn), new Rect(0, 0, 1, 1), Matrix3x2.Identity, Color.White);
        var picture = new Picture([waiting], [waiting.Bounds], [Display.Window]);
        using var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        var painting = Task.Run(() => picture.Paint(canvas, picture.Whole));
        Assert.True(await inside.WaitAsync(TimeSpan.FromSeconds(10)));

        Assert.Throws<InvalidOperationException>(() => _app.Host.Picture!.Paint(canvas, picture.Whole));
        Assert.Contains(_app.CatchLoggedExceptions(() => _app.Step()), logged => logged.Contains("another thread paints"));
        Assert.Throws<InvalidOperationException>(square.ForgetCopies);

        goOn.Release();
        await painting.WaitAsync(TimeSpan.FromSeconds(10));
        square.ForgetCopies();
        Assert.Equal(SKColors.White, MiddlePixel());
    }

    private sealed class Waiting(SemaphoreSlim inside, SemaphoreSlim goOn) : IPaintable
    {
        public void Paint(SKCanvas canvas, in DrawCommand command, in Placement placed)
        {
            inside.Release();
            goOn.Wait();
        }
    }
#endif

    /// <summary>How many images painting the latest picture has made: decoded, resized or assembled.</summary>
    private int ImagesMade()
    {
        var before = ImageCache.Made;
        using var bitmap = _app.Paint();
        return (int)(ImageCache.Made - before);
    }

    // Four cells of 40 pixels, red, lime, blue and yellow, counted from the top left.
    private static Texture FourCells()
    {
        using var surface = SKSurface.Create(new SKImageInfo(80, 80));
        using var paint = new SKPaint();
        (SKColor Color, int X, int Y)[] cells =
            [(SKColors.Red, 0, 0), (SKColors.Lime, 40, 0), (SKColors.Blue, 0, 40), (SKColors.Yellow, 40, 40)];
        foreach (var (color, x, y) in cells)
        {
            paint.Color = color;
            surface.Canvas.DrawRect(SKRect.Create(x, y, 40, 40), paint);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return Texture.FromBytes(png.ToArray())!;
    }

    private static SpriteView AddSquare(SceneObject parent, Color color) => parent.AddChild("Square")
        .Add(new SpriteView { Sprite = Sprite.Load("art/ui/square"), Size = new Vector2(2), Color = color });

    private SKColor MiddlePixel()
    {
        _app.Step(2);
        using var bitmap = _app.Paint();
        return bitmap.GetPixel(270, 480);
    }
}
