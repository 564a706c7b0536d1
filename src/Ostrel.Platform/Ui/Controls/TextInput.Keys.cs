/*
 * Turns key events into edits and caret moves. Typing, deleting, cutting and pasting go through
 * Replace, which filters the new letters and raises Changed if the text differs; moves go through
 * Select, which clamps to the text and refreshes the display. Step and CaretAfter only compute
 * positions and change nothing.
 */
using System.Text;
using Ostrel.Platform.Devices;

namespace Ostrel.Platform.Ui;

public sealed partial class TextInput
{
    private bool HasSelection => selection.Start != selection.End;

    void IKeyHandler.OnText(string typed) => Replace(selection, typed);

    void IKeyHandler.OnKey(Key key, KeyModifiers modifiers)
    {
        var extends = modifiers.HasFlag(KeyModifiers.Shift);
        var byWord = modifiers.HasFlag(KeyModifiers.Control);
        switch (key)
        {
            case Key.Backspace or Key.Delete:
                // With nothing selected, the range runs from the caret to where Step would move
                // it; at either end of the text it can be empty, and nothing is deleted.
                Replace(HasSelection ? selection : selection with { Caret = Step(key == Key.Delete ? 1 : -1, byWord) }, "");
                break;
            case Key.Enter when IsMultiline && !byWord:
                Replace(selection, "\n");
                break;
            // Reached in a single-line input, or with Control in a multiline one; the focus is
            // given up before Submitted is raised.
            case Key.Enter:
                EndEditing();
                Submitted.Raise();
                break;
            case Key.Tab:
                FocusNeighbour(extends ? -1 : 1);
                break;
            case Key.Escape:
                EndEditing();
                break;
            case Key.SelectAll:
                SelectAll();
                break;
            case Key.Copy or Key.Cut:
                CopySelection(remove: key == Key.Cut);
                break;
            case Key.Paste:
                Replace(selection, Clipboard.Text);
                break;
            default:
                // With Shift the origin stays and only the caret moves; otherwise both land on the
                // same index and the selection is dropped.
                var caret = CaretAfter(key, byWord, collapses: HasSelection && !extends);
                Select(extends ? selection.Origin : caret, caret);
                break;
        }
    }

    /// <summary>
    /// With letters 2 to 5 selected, plain Left goes to 2 and Right to 5. In a single-line input Up
    /// goes to the start and Down to the end.
    /// </summary>
    private int CaretAfter(Key key, bool byWord, bool collapses) => key switch
    {
        Key.Left => collapses ? selection.Start : Step(-1, byWord),
        Key.Right => collapses ? selection.End : Step(1, byWord),
        Key.Up or Key.Down when IsMultiline => Value.IndexBelow(selection.Caret, key == Key.Down ? 1 : -1),
        Key.Home or Key.Up => 0,
        _ => letters.Count,
    };

    private int Step(int direction, bool byWord)
    {
        var index = Math.Clamp(selection.Caret + direction, 0, letters.Count);
        // By word, it goes on until the caret stands at the start of a word or an end of the text:
        // in "ab cd", both Left from 5 and Right from 0 stop at 3.
        while (byWord && index > 0 && index < letters.Count
            && !(Rune.IsWhiteSpace(letters[index - 1]) && !Rune.IsWhiteSpace(letters[index])))
            index += direction;
        return index;
    }

    private void CopySelection(bool remove)
    {
        // A password is never put on the clipboard, and cutting leaves it in place too.
        if (!HasSelection || Kind == InputKind.Password)
            return;
        Clipboard.Text = string.Concat(letters[selection.Start..selection.End]);
        if (remove)
            Replace(selection, "");
    }

    /// <summary>Moves among the inputs of the nearest canvas, which is the screen.</summary>
    private void FocusNeighbour(int direction)
    {
        var form = Owner.GetInParents<UiCanvas>()?.Owner ?? Owner;
        // Inputs that Focus would refuse are left out, so Tab does not get stuck on them.
        var inputs = form.AllInChildren<TextInput>().Where(input => input is { Interactable: true, IsRunning: true }).ToList();
        // Adding the count before the remainder wraps backwards: of three inputs, -1 from index 0
        // gives 2.
        if (inputs.Count > 0)
            inputs[(inputs.IndexOf(this) + direction + inputs.Count) % inputs.Count].Focus();
    }
}
