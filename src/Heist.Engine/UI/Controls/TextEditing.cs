/*
 * Turns typed text and editing keys into document edits and caret moves. Apply maps a key to a
 * caret move, a deletion, a clipboard call or Type. Edits go through DeleteRange or the document's
 * insert and end in MoveTo, which clamps the caret and collapses the selection. The boolean
 * results report document changes only, so a caret move or a copy gives false.
 */
namespace Heist.Engine.UI;

/// <summary>
/// A caret and a selection (from the anchor to the caret) in a document, moved and edited by typing
/// and editing keys. A single-line editor turns typed and pasted line breaks into nothing.
/// </summary>
internal sealed class TextEditing
{
    private readonly TextDocument _document;

    public TextEditing(TextDocument document) => _document = document;

    public bool MultiLine { get; set; }

    public TextPosition Caret { get; private set; }

    public TextPosition Anchor { get; private set; }

    public bool HasSelection => Caret != Anchor;

    public string SelectedText => _document.Slice(Anchor, Caret);

    public void MoveTo(TextPosition at, bool extend = false)
    {
        Caret = _document.Clamp(at);
        if (!extend)
        {
            Anchor = Caret;
        }
    }

    /// <summary>Replaces the selection with <paramref name="text"/>; true when the document changed.</summary>
    public bool Type(string text)
    {
        if (!MultiLine)
        {
            text = text.Replace("\r", string.Empty, StringComparison.Ordinal).Replace("\n", string.Empty, StringComparison.Ordinal);
        }

        // The selection goes before the empty check, so typing text that strips to nothing still
        // deletes it and reports a change.
        var changed = DeleteSelection();
        if (text.Length == 0)
        {
            return changed;
        }

        MoveTo(_document.Insert(Caret, text));
        return true;
    }

    /// <summary>Applies an editing key; true when the document changed.</summary>
    public bool Apply(EditKey key, bool shift, IClipboard clipboard)
    {
        switch (key)
        {
            case EditKey.Backspace:
                // With a selection only that is deleted; the character before the caret goes only
                // when there is none. At the document start Before returns the caret itself, so
                // the range is empty and the result false.
                return DeleteSelection() || DeleteRange(_document.Before(Caret), Caret);
            case EditKey.Delete:
                return DeleteSelection() || DeleteRange(Caret, _document.After(Caret));
            case EditKey.Left:
                // Without shift, a selection collapses to its earlier end instead of the caret
                // stepping one character.
                MoveTo(HasSelection && !shift ? Start : _document.Before(Caret), shift);
                return false;
            case EditKey.Right:
                MoveTo(HasSelection && !shift ? End : _document.After(Caret), shift);
                return false;
            case EditKey.Up when MultiLine:
                // The line may become -1 and the column may pass the line's end; MoveTo clamps
                // both. From column 8 to a line of 3 characters the caret lands at 3, and the 8 is
                // not remembered.
                MoveTo(Caret with { Line = Caret.Line - 1 }, shift);
                return false;
            case EditKey.Down when MultiLine:
                MoveTo(Caret with { Line = Caret.Line + 1 }, shift);
                return false;
            case EditKey.Home:
                MoveTo(Caret with { Column = 0 }, shift);
                return false;
            case EditKey.End:
                MoveTo(Caret with { Column = _document.Line(Caret.Line).Length }, shift);
                return false;
            case EditKey.Enter when MultiLine:
                return Type("\n");
            case EditKey.SelectAll:
                Anchor = default;
                Caret = _document.End;
                return false;
            case EditKey.Copy:
                CopySelection(clipboard);
                return false;
            case EditKey.Cut:
                CopySelection(clipboard);
                return DeleteSelection();
            case EditKey.Paste:
                return Type(clipboard.GetText());
            default:
                return false;
        }
    }

    private TextPosition Start => TextDocument.Order(Anchor, Caret).Item1;

    private TextPosition End => TextDocument.Order(Anchor, Caret).Item2;

    private void CopySelection(IClipboard clipboard)
    {
        if (HasSelection)
        {
            clipboard.SetText(SelectedText);
        }
    }

    private bool DeleteSelection() => HasSelection && DeleteRange(Anchor, Caret);

    private bool DeleteRange(TextPosition from, TextPosition to)
    {
        if (from == to)
        {
            return false;
        }

        // Taken before the delete and still valid after it, as the text ahead of it does not
        // change. A range from column 5 back to 2 leaves the caret at 2.
        var start = TextDocument.Order(from, to).Item1;
        _document.Delete(from, to);
        MoveTo(start);
        return true;
    }
}
