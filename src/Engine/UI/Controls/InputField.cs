/*
 * Keeps the typed string with a caret, counted in UTF-16 units, and mirrors both into the label.
 * The focus lives in EventSystem.Current; while this field has it, TakeKeys passes typed text to
 * Insert and keystrokes to Strike. These, Focus and the Value setter go through Edit, which
 * restarts the blink, refreshes the widgets and then raises Changed. Blur gives up the focus and
 * raises Submitted.
 */
using System.Globalization;
using System.Text;

namespace Tarnveil.Engine;

/// <summary>A text that the player types. While it has the focus, the game sees none of the keys.</summary>
public sealed class InputField : Control
{
    const float BlinkSeconds = 1;

    [Authored]
    string _value = "";

    int _caret;
    float _editedAt;

    public InputField() => Feedback = false;

    public Signal<string> Changed { get; } = new();

    /// <summary>Fires when editing ends: on Enter, on Escape, or on a press elsewhere.</summary>
    public Signal<string> Submitted { get; } = new();

    /// <summary>Shows what was typed.</summary>
    [Authored]
    public Text? Label { get; set; }

    /// <summary>Shown while the field is empty.</summary>
    [Authored]
    public Text? Placeholder { get; set; }

    /// <summary>The most characters that can be typed; 0 for no limit.</summary>
    [Authored]
    public int Limit { get; set; }

    [Authored]
    public bool Multiline { get; set; }

    public bool IsFocused => EventSystem.Current?.Focused == this;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Value
    {
        get => _value;
        set => Edit(value ?? "", value?.Length ?? 0);
    }

    public override void OnPointerDown(PointerEvent pointer) => Focus();

    public void Focus()
    {
        if (IsUsable && !IsFocused && EventSystem.Current is { } events)
        {
            // Must come before the focus moves, since Blur does nothing, and submits nothing, on a
            // field that has already lost it.
            events.Focused?.Blur();
            events.Focused = this;
            Edit(_value, _value.Length);
        }
    }

    public void Blur()
    {
        if (IsFocused)
        {
            // Cleared before Show, which then hides the caret, and before Submitted, whose
            // listeners may set a new focus.
            EventSystem.Current!.Focused = null;
            Show();
            Submitted.Invoke(_value);
        }
    }

    internal void TakeKeys()
    {
        Insert(Input.TypedText);
        // Focus is checked again for each key because Enter or Escape can end editing midway.
        for (var i = 0; i < Input.Keystrokes.Count && IsFocused; i++)
        {
            Strike(Input.Keystrokes[i]);
        }

        Label?.CaretLit = (Clock.UnscaledTime - _editedAt) % BlinkSeconds < BlinkSeconds / 2;
    }

    protected override void OnEnable()
    {
        if (Label != null)
        {
            (Label.RichText, Label.Wrap, Label.MinSize) = (false, Multiline, Label.FontSize);
        }

        Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // A focused field that is disabled submits its text too.
        Blur();
    }

    void Insert(string typed)
    {
        foreach (var rune in typed.EnumerateRunes())
        {
            var isAllowed = !Rune.IsControl(rune) || (Multiline && rune.Value == '\n');
            // The limit counts code points, so a surrogate pair uses up one although the caret
            // moves by two.
            if (isAllowed && (Limit == 0 || _value.EnumerateRunes().Count() < Limit))
            {
                Edit(_value.Insert(_caret, rune.ToString()), _caret + rune.Utf16SequenceLength);
            }
        }
    }

    void Strike(Key key)
    {
        // At the end of the text the length is 0, so Delete and Right change nothing there.
        var next = _caret + StringInfo.GetNextTextElementLength(_value, _caret);
        switch (key)
        {
            case Key.Backspace:
                // One code point at a time, so that a Thai tone mark can be taken back without its letter.
                Rune.DecodeLastFromUtf16(_value.AsSpan(0, _caret), out _, out var length);
                Edit(_value.Remove(_caret - length, length), _caret - length);
                break;
            case Key.Delete:
                Edit(_value.Remove(_caret, next - _caret), _caret);
                break;
            case Key.Left:
                // Goes to the nearest text element start before the caret: from 2 in "ab" to 1,
                // and from 0 it stays at 0.
                Edit(_value, StringInfo.ParseCombiningCharacters(_value).LastOrDefault(index => index < _caret));
                break;
            case Key.Right or Key.Home or Key.End:
                Edit(_value, key == Key.Right ? next : key == Key.Home ? 0 : _value.Length);
                break;
            case Key.Enter when Multiline:
                Insert("\n");
                break;
            case Key.Enter or Key.Escape:
                Blur();
                break;
        }
    }

    void Edit(string value, int caret)
    {
        // Compared before the assignment; a mere caret move refreshes the label without raising
        // Changed.
        var changes = value != _value;
        (_value, _caret, _editedAt) = (value, caret, Clock.UnscaledTime);
        Show();
        if (changes)
        {
            Changed.Invoke(value);
        }
    }

    void Show()
    {
        Label?.Value = _value;
        Label?.Caret = IsFocused ? _caret : null;
        Placeholder?.Concealed = _value != "";
    }
}
