using System.Numerics;
using Heist.Engine.Text;

namespace Heist.Engine.UI;

/// <summary>
/// Editable text, single-line or multi-line. Selecting it (a press on it) focuses it and puts the
/// caret at the press; typing, backspace, delete, the arrows, home and end edit and move; copy, cut
/// and paste go through the world's clipboard; Enter ends a single-line edit and breaks a line in a
/// multi-line one. Leaving the field ends the edit (<see cref="EditEnded"/>).
///
/// The text is kept as lines and <see cref="TextLabel"/> shows only the lines in view, unwrapped, so
/// an edit costs the same in a document of a thousand lines as in one of ten. The view follows the
/// caret (lines vertically, <see cref="ScrollX"/> horizontally) and a drag scrolls a multi-line
/// field. Lay the label out in a text area (its parent, given a <see cref="RectMask"/>).
/// </summary>
public sealed class InputField : Selectable, IKeyboardHandler, IBeginDragHandler, IDragHandler
{
    private readonly TextDocument _document = new();
    private readonly TextEditing _editing;
    private float _dragLines;

    public InputField() => _editing = new TextEditing(_document);

    public Label? TextLabel { get; set; }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder { get; set; }

    public bool MultiLine
    {
        get => _editing.MultiLine;
        set => _editing.MultiLine = value;
    }

    public bool IsFocused { get; private set; }

    public UiEvent<string> ValueChanged { get; } = new();

    public UiEvent<string> EditEnded { get; } = new();

    /// <summary>The whole text, lines joined by "\n"; writing it puts the caret at the end and raises <see cref="ValueChanged"/>.</summary>
    public string Text
    {
        get => _document.Text;
        set => SetText(value, notify: true);
    }

    public int LineCount => _document.LineCount;

    public TextPosition Caret => _editing.Caret;

    public TextPosition SelectionAnchor => _editing.Anchor;

    public string SelectedText => _editing.SelectedText;

    public int FirstVisibleLine { get; private set; }

    public int VisibleLineCount { get; private set; } = 1;

    /// <summary>How far the text is scrolled left to keep the caret in view, in canvas units.</summary>
    public float ScrollX { get; private set; }

    /// <summary>The top of the caret in the text area's local space; it is <see cref="LineHeight"/> tall.</summary>
    public Vector2 CaretLocalPosition { get; private set; }

    /// <summary>The top of the selection's other end, like <see cref="CaretLocalPosition"/>: kept so drawing the selection measures no text.</summary>
    public Vector2 AnchorLocalPosition { get; private set; }

    public float LineHeight => Measurer.LineHeight(FontSize);

    private ITextMeasurer Measurer => UiContext.For(this).TextMeasurer;

    private float FontSize => TextLabel?.FontSize ?? 36f;

    /// <summary>The rectangle the text is laid out in: the label's parent, or the label itself without one.</summary>
    public RectTransform? TextArea => TextLabel?.Transform.Parent as RectTransform ?? TextLabel?.RectTransform;

    public void SetTextWithoutNotify(string text) => SetText(text, notify: false);

    /// <summary>The top left of a text position in the text area's space, as the view shows it; lines out of view lie above or below the area.</summary>
    public Vector2 LocalPositionOf(TextPosition at)
    {
        at = _document.Clamp(at);
        var rect = TextArea?.Rect ?? default;
        var top = MultiLine ? rect.YMax : rect.Center.Y + LineHeight / 2f;
        var x = Measure(_document.Line(at.Line)[..at.Column]);
        return new Vector2(rect.X + x - ScrollX, top - (at.Line - FirstVisibleLine) * LineHeight);
    }

    /// <summary>Moves the caret (clamped), extending the selection when asked.</summary>
    public void MoveCaret(TextPosition at, bool extend = false)
    {
        _editing.MoveTo(at, extend);
        RefreshView(followCaret: true);
    }

    public override void OnSelect()
    {
        base.OnSelect();
        IsFocused = true;
    }

    public override void OnDeselect()
    {
        base.OnDeselect();
        if (IsFocused)
        {
            IsFocused = false;
            EditEnded.Invoke(Text);
        }
    }

    public override void OnPointerDown(PointerEventData e)
    {
        base.OnPointerDown(e);
        if (e.Button == PointerButton.Primary && IsInteractable() && TryCaretAt(e.Position, out var at))
        {
            MoveCaret(at);
        }
    }

    public void OnText(string text)
    {
        if (IsInteractable() && _editing.Type(text))
        {
            Changed();
        }
    }

    public void OnEditKey(EditKey key, bool shift)
    {
        if (!IsInteractable())
        {
            return;
        }

        if (key == EditKey.Enter && !MultiLine)
        {
            EventSystem.Instance?.SetSelected(null);
            return;
        }

        if (_editing.Apply(key, shift, UiContext.For(this).Clipboard))
        {
            Changed();
        }
        else
        {
            RefreshView(followCaret: true);
        }
    }

    public void OnBeginDrag(PointerEventData e) => _dragLines = 0f;

    public void OnDrag(PointerEventData e)
    {
        var area = TextArea;
        if (!MultiLine || area is null || LineHeight <= 0f)
        {
            return;
        }

        // Screen y grows downwards: dragging up shows later lines.
        _dragLines -= e.Delta.Y / UiObjects.ViewOf(this).PixelsPerUnit / area.LossyScale.Y / LineHeight;
        var whole = (int)(_dragLines + MathF.Sign(_dragLines) * 0.001f);
        if (whole != 0)
        {
            _dragLines -= whole;
            FirstVisibleLine += whole;
            RefreshView(followCaret: false);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RefreshView(followCaret: true);
    }

    private void SetText(string text, bool notify)
    {
        _document.SetText(text ?? string.Empty);
        _editing.MoveTo(_document.End);
        RefreshView(followCaret: true);
        if (notify)
        {
            ValueChanged.Invoke(Text);
        }
    }

    private void Changed()
    {
        RefreshView(followCaret: true);
        if (ValueChanged.Count > 0)
        {
            ValueChanged.Invoke(Text);
        }
    }

    /// <summary>Chooses the lines and the horizontal scroll in view and shows them on the label.</summary>
    private void RefreshView(bool followCaret)
    {
        if (Placeholder is not null)
        {
            Placeholder.Enabled = _document.IsEmpty;
        }

        var area = TextArea;
        if (TextLabel is null || area is null)
        {
            return;
        }

        var rect = area.Rect;
        var lineHeight = LineHeight;
        VisibleLineCount = MultiLine && lineHeight > 0f ? Math.Max(1, (int)MathF.Floor(rect.Height / lineHeight)) : 1;
        var caret = _editing.Caret;
        var first = FirstVisibleLine;
        if (followCaret)
        {
            first = Math.Clamp(first, caret.Line - VisibleLineCount + 1, caret.Line);
        }

        FirstVisibleLine = Math.Clamp(first, 0, Math.Max(0, _document.LineCount - VisibleLineCount));
        var caretX = Measure(_document.Line(caret.Line)[..caret.Column]);
        if (followCaret)
        {
            ScrollX = Math.Clamp(ScrollX, MathF.Max(0f, caretX - rect.Width), caretX);
        }

        CaretLocalPosition = LocalPositionOf(caret);
        AnchorLocalPosition = LocalPositionOf(_editing.Anchor);
        ShowLines(area);
    }

    private void ShowLines(RectTransform area)
    {
        var label = TextLabel!;
        var last = Math.Min(_document.LineCount, FirstVisibleLine + VisibleLineCount);
        var lines = new string[last - FirstVisibleLine];
        for (var i = 0; i < lines.Length; i++)
        {
            lines[i] = _document.Line(FirstVisibleLine + i);
        }

        label.RichText = false;
        label.Wrapping = TextWrapping.NoWrap;
        label.Alignment = MultiLine ? Alignment.UpperLeft : Alignment.MiddleLeft;
        label.Text = string.Join('\n', lines);
        if (label.RectTransform != area)
        {
            label.RectTransform.SetShape(Vector2.Zero, Vector2.One, new Vector2(0f, 1f), Vector2.Zero, new Vector2(-ScrollX, 0f));
        }
    }

    private float Measure(string text) => text.Length == 0 ? 0f : Measurer.MeasureText(text, RunStyle.Plain, FontSize);

    /// <summary>The text position under a screen point: the line under it and the nearest gap between characters.</summary>
    private bool TryCaretAt(Vector2 screen, out TextPosition at)
    {
        at = default;
        var area = TextArea;
        if (area is null || !area.ScreenPointToLocal(screen, UiObjects.ViewOf(this), out var local))
        {
            return false;
        }

        var rect = area.Rect;
        var lineHeight = LineHeight;
        var line = MultiLine && lineHeight > 0f ? FirstVisibleLine + (int)MathF.Floor((rect.YMax - local.Y) / lineHeight) : 0;
        line = Math.Clamp(line, 0, _document.LineCount - 1);
        var text = _document.Line(line);
        var x = local.X - rect.X + ScrollX;
        var column = 0;
        var width = 0f;
        while (column < text.Length)
        {
            var step = char.IsSurrogatePair(text, column) ? 2 : 1;
            var advance = Measure(text.Substring(column, step));
            if (x < width + advance / 2f)
            {
                break;
            }

            width += advance;
            column += step;
        }

        at = new TextPosition(line, column);
        return true;
    }
}
