using System.Diagnostics.CodeAnalysis;
using System.Text;
using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Ui;

/// <summary>An editable text with caret, selection and clipboard. Tab moves to the next input; Enter submits.</summary>
public sealed partial class TextInput : Component, IPressHandler, IDragHandler, IKeyHandler
{
    private const int BlinkFrames = 32;

    /// <summary>After this long without an edit the caret stays lit, so that a form left standing is not drawn again.</summary>
    private const int BlinkingFrames = 5 * Clock.FramesPerSecond;

    private readonly List<Rune> letters = [];
    private string text = "";
    private TextSelection selection;
    private long lastEditFrame;

    /// <summary>Shows the text.</summary>
    public Label Value { get; set; } = null!;

    /// <summary>Shown while the text is empty.</summary>
    public Label? Placeholder { get; set; }

    public InputKind Kind
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public bool IsMultiline { get; set; }

    /// <summary>What a decimal input writes for either "." or "," typed, as the interface language writes numbers.</summary>
    public char DecimalPoint { get; set; } = '.';

    /// <summary>The most letters that it takes; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>Setting it passes the kind's filter and raises <see cref="Changed"/> when the text differs.</summary>
    [AllowNull]
    [Transient]
    public string Text
    {
        get => text;
        set => Replace(new TextSelection(0, letters.Count), value ?? "");
    }

    public Signal<string> Changed { get; } = new();

    /// <summary>The input has lost the focus, by whatever means.</summary>
    public Signal<string> EditingEnded { get; } = new();

    /// <summary>Enter was pressed in a single-line input.</summary>
    public Signal Submitted { get; } = new();

    /// <summary>The number of letters before the caret.</summary>
    [Transient]
    public int Caret { get => selection.Caret; set => Select(value, value); }

    public bool IsFocused => Keyboard.Focus == this;

    public void Focus()
    {
        if (!Interactable || !IsRunning)
            return;
        Keyboard.Focus = this;
        Select(letters.Count, letters.Count);
        Owner.GetInParents<ScrollView>()?.Reveal(Owner);
    }

    /// <summary>Takes the focus so that typing replaces the text.</summary>
    public void SelectAll()
    {
        Focus();
        Select(0, letters.Count);
    }

    public void EndEditing()
    {
        if (IsFocused)
            Keyboard.Focus = null;
    }

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        Focus();
        var index = Value.IndexAt(pointer.Position);
        Select(index, index);
    }

    void IPressHandler.OnRelease(PointerEvent pointer) { }

    bool IDragHandler.OnDragBegin(PointerEvent pointer) => IsFocused && (pointer.IsHorizontal || IsMultiline);

    void IDragHandler.OnDrag(PointerEvent pointer) => Select(selection.Origin, Value.IndexAt(pointer.Position));

    void IDragHandler.OnDragEnd(PointerEvent pointer) { }

    void IKeyHandler.OnFocusLost()
    {
        Show();
        EditingEnded.Raise(text);
    }

    protected override void OnEnabled() => Show();

    protected override void OnFrame()
    {
        var sinceEdit = Clock.Frame - lastEditFrame;
        Value.ShowsCaret = IsFocused && (sinceEdit >= BlinkingFrames || sinceEdit / BlinkFrames % 2 == 0);
    }

    protected override void OnDisabled() => EndEditing();

    private void Select(int origin, int caret)
    {
        selection = new TextSelection(Math.Clamp(origin, 0, letters.Count), Math.Clamp(caret, 0, letters.Count));
        lastEditFrame = Clock.Frame;
        Show();
    }

    private void Replace(TextSelection range, string typed)
    {
        letters.RemoveRange(range.Start, range.End - range.Start);
        var caret = range.Start;
        foreach (var letter in typed.ReplaceLineEndings("\n").EnumerateRunes())
        {
            if (Accept(letter, caret) is { } accepted)
                letters.Insert(caret++, accepted);
        }
        var former = text;
        text = string.Concat(letters);
        Select(caret, caret);
        if (text != former)
            Changed.Raise(text);
    }

    private Rune? Accept(Rune letter, int at)
    {
        var point = new Rune(DecimalPoint);
        if (MaxLength > 0 && letters.Count >= MaxLength)
            return null;
        if (Kind is InputKind.Standard or InputKind.Password)
            return !Rune.IsControl(letter) || (IsMultiline && letter.Value == '\n') ? letter : null;
        if (at == 0 && letters is [{ Value: '-' }, ..])
            return null;
        return letter.Value switch
        {
            >= '0' and <= '9' => letter,
            '-' when at == 0 => letter,
            '.' or ',' when Kind == InputKind.Decimal && !letters.Contains(point) => point,
            _ => null,
        };
    }

    private void Show()
    {
        if (Value is null)
            return;
        Value.IsEditable = true;
        Value.Wraps = IsMultiline;
        Value.Text = Kind == InputKind.Password ? new string('•', letters.Count) : text;
        Value.Selection = IsFocused ? selection : null;
        Placeholder?.Enabled = letters.Count == 0;
    }
}
