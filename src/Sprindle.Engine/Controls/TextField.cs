/*
 * Edits a single line of text held in _text, with the caret and the selection's anchor as indexes
 * into it. Typing, pasting, deleting and setting Text all go through Replace, which filters and
 * shortens the input, moves the caret, updates the label and raises Changed. Keys and the pointer
 * move the caret through MoveCaret, to the places that Gaps allows. LateUpdate then draws caret
 * and selection with one marker, which Created must have made first.
 */
using System.Globalization;

namespace Sprindle.Engine.Controls;

/// <summary>One line of editable text, shown in <paramref name="label"/>, with a caret, a selection and the clipboard.</summary>
public sealed class TextField(Label label) : Control, IPressTarget, IDragTarget, IKeyTarget
{
    private const float BlinkSeconds = 1;

    private string _text = "";
    private int _caret;
    /// <summary>
    /// The end of the selection that stays put while the caret moves; equal to the caret when
    /// nothing is selected.
    /// </summary>
    private int _selectionAnchor;
    private float _lastEdit;
    private Box _marker = null!;

    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    /// <summary>Shown while the field is empty.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>In characters as a reader counts them.</summary>
    public int MaxLength { get; set; } = 200;

    public Color MarkerColor { get; init; } = Color.Black;

    public bool IsFocused => Keyboard.Current.Focus == this;

    public string Text
    {
        get => _text;
        set => Replace(.., value);
    }

    /// <summary>
    /// Puts the ends in order, since a drag may run backwards: anchor 5 and caret 2 give 2..5.
    /// </summary>
    private Range Selection => Math.Min(_caret, _selectionAnchor)..Math.Max(_caret, _selectionAnchor);

    public void Focus()
    {
        Keyboard.Current.Focus = this;
        _lastEdit = Frame.Time;
    }

    public void OnPress(PointerEvent pointer)
    {
        if (!Responds)
            return;

        Focus();
        MoveCaret(GapNearest(pointer), selects: false);
    }

    public void OnDrag(PointerEvent pointer) => MoveCaret(GapNearest(pointer), selects: true);

    public void OnText(string text) => Replace(Selection, text);

    public void OnKey(Key key, bool withShift)
    {
        var hasSelection = _caret != _selectionAnchor;
        // At either end of the text these fall back to 0 and to the caret itself, so Backspace or
        // Delete there replaces an empty range and changes nothing.
        var (before, after) = (Gaps().LastOrDefault(gap => gap < _caret), Gaps().FirstOrDefault(gap => gap > _caret, _caret));
        switch (key)
        {
            case Key.Left:
                // Without shift, an arrow key drops a selection and lands on its near end instead
                // of stepping one gap on.
                MoveCaret(hasSelection && !withShift ? Selection.Start.Value : before, withShift);
                break;
            case Key.Right:
                MoveCaret(hasSelection && !withShift ? Selection.End.Value : after, withShift);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : _text.Length, withShift);
                break;
            case Key.Backspace or Key.Delete:
                Replace(hasSelection ? Selection : key == Key.Backspace ? before.._caret : _caret..after, "");
                break;
            case Key.SelectAll:
                (_selectionAnchor, _caret) = (0, _text.Length);
                break;
            // With nothing selected no case matches, so the clipboard keeps what it had.
            case Key.Copy or Key.Cut when hasSelection:
                Run.Current.Host.Clipboard = _text[Selection];
                if (key == Key.Cut)
                    OnText("");
                break;
            case Key.Paste:
                OnText(Run.Current.Host.Clipboard);
                break;
            case Key.Enter:
                Submitted?.Invoke(_text);
                break;
        }
    }

    protected override void Created()
    {
        label.ReadsTags = false;
        label.Node.Add(new Node("Caret") { (_marker = new(MarkerColor, 3)) });
        Show();
    }

    protected override void LateUpdate()
    {
        _marker.IsEnabled = IsFocused;
        if (!IsFocused)
            return;

        var (from, to) = (label.GapAt(Selection.Start.Value), label.GapAt(Selection.End.Value));
        _marker.Node.Size = new(to - from + 5, label.FontSize * 1.1f);
        _marker.Node.LocalPosition = new((from + to) / 2, label.Node.Rect.Center.Y);
        // A selection is a steady tint. A bare caret shows for the first half of each second since
        // _lastEdit, which each move renews, so it stays visible during typing.
        _marker.Alpha = from != to ? 0.3f : (Frame.Time - _lastEdit) % BlinkSeconds < BlinkSeconds / 2 ? 1 : 0;
    }

    protected override void Disabled()
    {
        // Gives up the focus only if it is this field's, so that disabling one field does not take
        // it from another.
        if (IsFocused)
            Keyboard.Current.Focus = null;
    }

    private static int LengthOf(string text) => new StringInfo(text).LengthInTextElements;

    /// <summary>The places a caret can stand: never inside an accented letter or a surrogate pair.</summary>
    private IEnumerable<int> Gaps() => StringInfo.ParseCombiningCharacters(_text).Append(_text.Length);

    /// <summary>
    /// The text's end is among the gaps even when it is empty, so there is always one to pick.
    /// </summary>
    private int GapNearest(PointerEvent pointer) =>
        Gaps().MinBy(gap => MathF.Abs(label.GapAt(gap) - label.Node.ToLocal(pointer.World).X));

    private void MoveCaret(int index, bool selects) =>
        (_caret, _selectionAnchor, _lastEdit) = (index, selects ? _selectionAnchor : index, Frame.Time);

    private void Replace(Range range, string typed)
    {
        var (head, tail) = (_text[..range.Start], _text[range.End..]);
        typed = string.Concat(typed.Where(character => !char.IsControl(character)));
        // The replaced part is already out of the count. With MaxLength 5 and "ell" selected in
        // "hello", room is 3, so typing "ippos" gives "hippo" with the caret at 4. It is held at 0
        // because MaxLength may have been set below the present length.
        var room = Math.Max(0, MaxLength - LengthOf(head + tail));
        head += LengthOf(typed) > room ? new StringInfo(typed).SubstringByTextElements(0, room) : typed;
        MoveCaret(head.Length, selects: false);
        // The caret has moved by now, so setting the same text still puts it at the end, but
        // without raising Changed.
        if (head + tail == _text)
            return;

        // Text and label are up to date before Changed is raised, so a handler reads the new
        // value.
        _text = head + tail;
        Show();
        Changed?.Invoke(_text);
    }

    private void Show()
    {
        label.Text = _text;
        Placeholder?.IsActive = _text.Length == 0;
    }
}
