/*
 * Measures labels for markup, tabs, line breaking, balancing, shrinking, link hits, drawing and
 * translation. Tests that only need a preferred width use a bare Label, while those that depend on
 * a box put one on a canvas through Add. Widths are compared with each other or with loose ranges,
 * so few expectations rest on exact glyph sizes.
 */
namespace Solitaire.Engine.Tests;

public sealed class LabelTests : IDisposable
{
    private readonly TestApp _app = TestApp.LaunchEmpty();
    private readonly UiObject _canvas;

    public LabelTests() => _canvas = Canvas.AddTo(_app.Root, "Canvas");

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The plain label with IsRich off gives the width that the markup must match. In the second
    /// case the "&gt;" inside the quoted link must not end the tag, and in the last two the unknown
    /// tags count as ordinary text.
    /// </summary>
    [Theory]
    [InlineData("<color=white>12</color>", "12")]
    [InlineData("<link=\"https://example.com/?a=>\"><color=#FF0000><u>here</u></color></link>", "here")]
    [InlineData("<1m", "<1m")]
    [InlineData("a <i> b <color=nonsense>", "a <i> b <color=nonsense>")]
    public void Only_known_tags_take_no_room(string markup, string shown) =>
        Assert.Equal(new Label { Text = shown, IsRich = false }.PreferredWidth,
            new Label { Text = markup }.PreferredWidth);

    /// <summary>
    /// The widest line sets the preferred width. "+10" before the tab adds nothing to it, so the
    /// tab leads to a fixed stop and not a fixed distance onward.
    /// </summary>
    [Fact]
    public void A_tab_lines_up_what_follows_it_on_every_line() =>
        Assert.Equal(new Label { Text = "\tpoints" }.PreferredWidth,
            new Label { Text = "5\n<b>+10</b>\tpoints" }.PreferredWidth, 0.01f);

    /// <summary>
    /// An empty line counts as a line. Nine kana fill three lines of three, yet six characters with
    /// "。" also need three: the mark may not begin a line, so "う" moves down with it, giving "あい",
    /// "う。え", "お". A word without a break, such as "mmmmmm", is split when it is too wide.
    /// </summary>
    [Theory]
    [InlineData("one two", 1000, 1)]
    [InlineData("one two\n\nthree", 1000, 3)]
    [InlineData("one two three", 110, 3)]
    [InlineData("あいうえおかきくけ", 125, 3)]
    [InlineData("あいう。えお", 125, 3)]
    [InlineData("mmmmmm", 110, 2)]
    public void Lines_break_where_the_script_allows(string text, float width, int lines)
    {
        var label = Add(new Label { Text = text }, new Vector2(width, 500));

        Assert.Equal(lines, label.LineCount);
        Assert.Equal(label.TextRect.Height, label.PreferredHeight(width), 0.01f);
    }

    [Theory]
    [InlineData("The game you are playing will be given up.", 0.65f)]
    [InlineData("Datenschutzerklärung ja", 0.95f)]
    public void Balanced_lines_are_as_many_but_evener_and_keep_their_words_whole(string text, float widestShare)
    {
        var label = Add(new Label { Text = text, BalancesLines = true }, new Vector2(100, 500));
        // One unit less than the whole text needs forces a second line. Plain wrapping would leave
        // the first line nearly full, so the upper bound on the share shows that the lines were
        // evened out.
        label.Ui.Size = new Vector2(label.PreferredWidth - 1, 500);

        Assert.Equal(2, label.LineCount);
        Assert.InRange(label.TextRect.Width / label.PreferredWidth, widestShare - 0.15f, widestShare);
    }

    [Fact]
    public void A_long_word_shrinks_rather_than_splits_and_grows_back_with_room()
    {
        var label = Add(new Label { Text = "Datenschutzerklärung", ShrinksToFit = true }, new Vector2(300, 200));
        Assert.Equal(1, label.LineCount);
        Assert.InRange(label.TextRect.Width, 280, 301);

        // The preferred width is that of the full font size, not of the shrunken text, or the
        // label could never grow back.
        label.Ui.Size = new Vector2(label.PreferredWidth, 200);
        Assert.Equal(label.FontSize, label.FittedFontSize);
    }

    [Fact]
    public void A_link_is_hit_on_each_of_its_lines_and_nowhere_else()
    {
        var text = "Please read <link=\"terms\"><u>the terms of use</u></link> before playing";
        var label = Add(new Label { Text = text, Alignment = Anchor.TopLeft }, new Vector2(320, 300));
        // Aims 25 units below the top of the text and 50 lower for each further line, then turns
        // that label point into a world point, which LinkAt expects.
        string? LinkAt(float x, int line) => label.LinkAt(Vector2.Transform(
            new Vector2(label.TextRect.X + x, label.TextRect.Max.Y - 25 - 50 * line), label.Owner.ToWorld.Flat));

        Assert.Equal("terms", LinkAt(250, line: 0));
        Assert.Equal("terms", LinkAt(10, line: 1));
        // The same x that hits on the second line misses on the first, where "Please" stands, so
        // one box around both lines of the link would fail here.
        Assert.Null(LinkAt(10, line: 0));
        Assert.Null(LinkAt(10, line: 2));
    }

    [Fact]
    public void Every_script_is_drawn_and_an_unchanged_text_paints_nothing_new()
    {
        const string Scripts =
            "Åges, <b>Größe</b> <color=#FFCC00><u>Правила</u></color> プライバシーポリシー。 개인정보 ★ <1m 10:45";
        var label = Add(new Label { Text = Scripts, FontSize = 80 }, new Vector2(800, 900));
        _app.Step();
        _app.SavePicture("label");
        var picture = _app.Host.Picture;

        // A new string with equal content makes sure that the label compares text and not
        // references.
        label.Text = new string(Scripts);
        _app.Step();

        Assert.Same(picture, _app.Host.Picture);
        Assert.All(Scripts.EnumerateRunes(), character => Assert.True(Font.Regular.CanDraw(character)));
    }

    [Fact]
    public void A_localized_label_follows_the_language_and_catches_up_when_enabled()
    {
        var label = Add(new Label(), new Vector2(300, 100));
        label.Owner.Add(new LocalizedLabel { Key = "moves" });
        Localization.Use(_ => "Moves");
        Assert.Equal("Moves", label.Text);

        // The language changes while the label is inactive, so the new text must be fetched when
        // it is switched on again.
        label.Owner.SetActive(false);
        Localization.Use(_ => "Züge {1}");
        label.Owner.SetActive(true);

        Assert.Equal("Züge {1}", label.Text);
        Assert.Equal("Züge 1.5", Localization.Get("moves", 0, 1.5f));
        // The placeholder {1} means the second argument. With only one given it stays in the text
        // as written instead of throwing.
        Assert.Equal("Züge {1}", Localization.Get("moves", 0));
    }

    private Label Add(Label label, Vector2 size) => _canvas.AddUi("Label").Pin(Anchor.Center, size).Add(label);
}
