using System.Text;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Account;

/// <summary>Masks a plain input: the real letters are kept here, and the input holds bullets until the eye is pressed.</summary>
public sealed class ShowPassword : Component
{
    private const int Slots = 50;

    private readonly List<Rune> passwordValue = [];
    private bool hide = true;
    private bool isWriting;

    public TextInput PasswordFeild { get; set; } = null!;
    public PressedOrNot? Button { get; set; }

    public string ShownString => hide ? new string('•', passwordValue.Count) : GetPasswordValue();

    public string GetPasswordValue() => string.Concat(passwordValue);

    public void HideOrNot()
    {
        Button?.ChangePosition();
        hide = !hide;
        Write();
    }

    protected override void OnCreated() => PasswordFeild.Changed.Add(CompareValues);

    protected override void OnEnabled()
    {
        passwordValue.Clear();
        hide = true;
        Write();
    }

    /// <summary>An edit ends at the caret: what follows it is old, as is whatever still reads as before at the start.</summary>
    private void CompareValues(string text)
    {
        if (isWriting)
            return;
        var letters = text.EnumerateRunes().ToList();
        var caret = PasswordFeild.Caret;
        var editEnd = passwordValue.Count - (letters.Count - caret);
        var editStart = letters.Zip(ShownString.EnumerateRunes()).Take(Math.Min(caret, editEnd))
            .TakeWhile(pair => pair.First == pair.Second).Count();
        passwordValue.RemoveRange(editStart, editEnd - editStart);
        passwordValue.InsertRange(editStart, letters[editStart..caret]);
        if (passwordValue.Count > Slots)
            passwordValue.RemoveRange(Slots, passwordValue.Count - Slots);
        Write();
    }

    private void Write()
    {
        var caret = PasswordFeild.Caret;
        isWriting = true;
        PasswordFeild.Text = ShownString;
        isWriting = false;
        PasswordFeild.Caret = caret;
    }
}
