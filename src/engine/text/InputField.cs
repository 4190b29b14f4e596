/*
 * Edits one line of text held as an array of runes, so that the caret counts whole characters and
 * cannot land inside a surrogate pair. A press takes the focus and places the caret; each frame
 * then feeds the keystrokes to Handle, whose edits go through Replace, as does setting Text.
 * Replace copies the array to Content, and the late frame scrolls Content and places the caret by
 * measuring its shaped letters, which must therefore match the array one for one.
 */
using System.Text;

namespace Solitaire.Engine;

/// <summary>A line of text to edit, from a press on it until Enter, Escape or a press elsewhere.</summary>
public sealed class InputField : Widget
{
    private const float BlinkSeconds = 1;

    private Rune[] _characters = [];
    private int _caret;
    private float _blinkStart;

    /// <summary>Shows the text, and slides in its parent, a mask, to keep the caret in view.</summary>
    public required Label Content { get; init; }

    /// <summary>A thin child of <see cref="Content"/>.</summary>
    public required UiObject Caret { get; init; }

    /// <summary>Shown while the text is empty.</summary>
    public SceneObject? Placeholder { get; init; }

    /// <summary>Raised only when the text really changes.</summary>
    public SceneEvent<string> Changed { get; } = new();

    public bool IsFocused { get; private set; }

    public string Text
    {
        get => string.Concat(_characters);
        set => Replace(0, _characters.Length, value);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        IsFocused = IsUsable;
        var x = Content.Ui.FromScreen(pointer.Position).X - Content.Ui.Rect.X;
        // n characters have n + 1 gaps, hence the extra index; of two equally near, the left one
        // wins.
        MoveCaret(Enumerable.Range(0, _characters.Length + 1).MinBy(index => Math.Abs(OffsetOf(index) - x)));
    }

    /// <summary>
    /// If tags were read, a typed "b" tag would leave fewer letters than characters, and OffsetOf
    /// would slice past their end.
    /// </summary>
    protected override void OnCreate() =>
        (Content.IsRich, Content.Wraps, Content.Alignment) = (false, false, Anchor.Left);

    protected override void OnDisable()
    {
        base.OnDisable();
        IsFocused = false;
    }

    protected internal override void OnFrame()
    {
        if (!IsUsable || (Pointer.WentDown && !Owner.Covers(Ui.Rect, Pointer.Position)))
            IsFocused = false;
        // TakeWhile asks again before each stroke, so those after an Enter or Escape are dropped.
        foreach (var stroke in Keyboard.Strokes.TakeWhile(_ => IsFocused))
            Handle(stroke);
    }

    protected internal override void OnLateFrame()
    {
        var (view, x) = (((UiObject)Content.Owner.Parent!).Size, OffsetOf(_caret));
        var room = Math.Max(view.X - Caret.Size.X, 0);
        var farthest = Math.Max(OffsetOf(_characters.Length) - room, 0);
        // Scrolls only as far as needed: with a room of 100, a caret at 130 and no scroll yet, the
        // result is 30. The cap at farthest draws the text back to the right edge after deletions.
        var scroll = Math.Min(Math.Clamp(-Content.Ui.AnchoredPosition.X, x - room, x), farthest);
        Content.Ui.Pin(Anchor.Left, view, new Vector2(IsFocused ? -Math.Max(scroll, 0) : 0, 0));
        Caret.Pin(Anchor.Left, Caret.Size, new Vector2(x, 0));
        Caret.SetActive(IsFocused && (Clock.RealTime - _blinkStart) % BlinkSeconds < BlinkSeconds / 2);
        Placeholder?.SetActive(_characters.Length == 0);
    }

    private void Handle(HostEvent stroke)
    {
        switch (stroke)
        {
            case HostEvent.TextTyped(var typed):
                Replace(_caret, _caret, typed);
                break;
            case HostEvent.KeyPressed(Key.Backspace) when _caret > 0:
                Replace(_caret - 1, _caret, "");
                break;
            case HostEvent.KeyPressed(Key.Delete) when _caret < _characters.Length:
                Replace(_caret, _caret + 1, "");
                break;
            case HostEvent.KeyPressed(Key.Enter or Key.Escape):
                IsFocused = false;
                break;
            case HostEvent.KeyPressed(var key):
                MoveCaret(key switch
                {
                    Key.Left => _caret - 1,
                    Key.Right => _caret + 1,
                    Key.Home => 0,
                    Key.End => _characters.Length,
                    _ => _caret,
                });
                break;
        }
    }

    private void Replace(int start, int end, string replacement)
    {
        var before = Text;
        // Without control characters, a typed or assigned "a\nb" stays on one line, as "ab".
        Rune[] inserted = [.. replacement.EnumerateRunes().Where(character => !Rune.IsControl(character))];
        _characters = [.. _characters[..start], .. inserted, .. _characters[end..]];
        Content.Text = Text;
        MoveCaret(start + inserted.Length);
        // Comes last, so that a handler finds the text, label and caret up to date.
        if (Text != before)
            Changed.Invoke(Text);
    }

    /// <summary>
    /// The clamp absorbs a Left at the start or a Right at the end; restarting the blink shows the
    /// caret at once.
    /// </summary>
    private void MoveCaret(int index) =>
        (_caret, _blinkStart) = (Math.Clamp(index, 0, _characters.Length), Clock.RealTime);

    private float OffsetOf(int index) =>
        LineBreaker.Measure(Content.Shaped.Letters.AsSpan(0, index)) * Content.FontSize;
}
