namespace Ostrel.Platform.Ui;

/// <summary>A selection from where it began to the caret, in code points.</summary>
internal readonly record struct TextSelection(int Origin, int Caret)
{
    public int Start => Math.Min(Origin, Caret);

    public int End => Math.Max(Origin, Caret);
}
