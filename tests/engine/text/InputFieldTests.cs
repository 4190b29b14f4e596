/*
 * Drives a text field through simulated clicks, typing and keys, and judges it by the texts it
 * reports and by where its caret lies on screen. The constructor builds a masked box with a label
 * and a caret inside it, then steps one frame before a test begins. Typed text goes in as a host
 * event, so whether the field listens depends on the click that came before.
 */
namespace Solitaire.Engine.Tests;

public sealed class InputFieldTests : IDisposable
{
    private readonly TestApp _app = TestApp.LaunchEmpty();
    private readonly InputField _field;

    public InputFieldTests()
    {
        var box = Canvas.AddTo(_app.Root, "Canvas").AddUi("Field").Pin(Anchor.Center, new Vector2(300, 80));
        box.Add(new Image());
        box.Add(new Mask());
        var content = box.AddUi("Text").Add(new Label());
        var caret = content.Ui.AddUi("Caret").Pin(Anchor.Left, new Vector2(3, 50));
        _field = box.Add(new InputField { Content = content, Caret = caret });
        _app.Step();
    }

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Keys_edit_whole_characters_and_only_between_a_press_on_the_field_and_one_beside_it()
    {
        List<string> changes = [];
        _field.Changed.AddListener(changes.Add);
        // Nothing has been clicked yet, so this text must leave no entry in the list.
        Type("early");

        _app.Click(_field.Ui);
        Type("<b>😀\n");
        _app.PressKey(Key.Backspace);
        _app.PressKey(Key.Home);
        _app.PressKey(Key.Backspace);
        _app.PressKey(Key.Delete);
        _app.Click(Vector2.One);
        Type("late");

        // The typed newline is dropped, Backspace takes the emoji whole although it is two chars,
        // Backspace at the start reports nothing, and Delete then removes "<".
        Assert.Equal(["<b>😀", "<b>", "b>"], changes);
    }

    [Fact]
    public void A_long_text_slides_to_keep_the_caret_in_view()
    {
        _app.Click(_field.Ui);
        Type("a text that is far longer than its field");
        Assert.True(_field.Ui.ScreenRect.Contains(_field.Caret.ScreenRect.Center));

        // The caret jumps from the far end to the start, so the text has to slide back as well.
        _app.PressKey(Key.Home);
        Assert.True(_field.Ui.ScreenRect.Contains(_field.Caret.ScreenRect.Center));
    }

    private void Type(string text) => _app.Send(new HostEvent.TextTyped(text));
}
