using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>A question with two buttons. The caller waits for one of the three flags, acts on it and calls Close.</summary>
public sealed class QuestionController : DialogBase
{
    private const float Outlined = 3;
    private const float Filled = 0;

    private Action? leftCallback;

    public Label MainText { get; set; } = null!;

    public Label SubText { get; set; } = null!;

    public Label LeftButtonText { get; set; } = null!;

    public Label RightButtonText { get; set; } = null!;

    public Picture LeftButtonGround { get; set; } = null!;

    public Picture RightButtonGround { get; set; } = null!;

    public UI_Image_Preloader Illustration { get; set; } = null!;

    public Color BlueColor { get; set; } = Color.Hex(0x007AFF);

    public Color RedColor { get; set; } = Color.Hex(0xFF3B30);

    public bool Left { get; private set; }

    public bool Right { get; private set; }

    public bool CloseWithotRespond { get; private set; }

    public bool IsAnswered => Left || Right || CloseWithotRespond;

    /// <summary>The dialog of the running scene.</summary>
    public static QuestionController InScene =>
        Stage.Find<QuestionController>(includeInactive: true)
            ?? throw new InvalidOperationException("The scene has no question dialog.");

    public void ReceivedMessage(string mainText, string? subtext, string leftText, string rightText, bool colorTriger)
    {
        if (!IsOpen)
            ClearFlags();
        leftCallback = null;
        Illustration.Owner.Active = false;
        SubText.Owner.Active = subtext is not null;
        (MainText.Text, SubText.Text, LeftButtonText.Text, RightButtonText.Text) = (mainText, subtext, leftText, rightText);
        Emphasise(leftActs: false, colorTriger);
        Show();
    }

    /// <param name="callback">When given, the left button runs it and closes the dialog, so that nobody needs to wait.</param>
    public void ReceivedMessage(string mainText, string leftText, string rightText, bool colorTriger, Action? callback = null)
    {
        ReceivedMessage(mainText, null, leftText, rightText, colorTriger);
        leftCallback = callback;
        Emphasise(leftActs: callback is not null, colorTriger);
    }

    /// <summary>Puts a picture above the question of the dialog that is shown; without an address it has none.</summary>
    public void Illustrate(string? imageURL)
    {
        Illustration.Owner.Active = !string.IsNullOrEmpty(imageURL);
        if (!string.IsNullOrEmpty(imageURL))
            Illustration.SetImageURL(imageURL, error =>
            {
                if (error is not null)
                    Log.Error("Question image error " + error);
            });
    }

    public void LeftClick()
    {
        if (!Takes("Question. Left clicked"))
            return;
        Left = true;
        if (leftCallback is not { } callback)
            return;
        Close();
        callback();
    }

    public void RightClick()
    {
        if (Takes("Question. Right clicked"))
            Right = Dismiss();
    }

    public void WithoutRespond()
    {
        if (!Takes("Question. Close without respond"))
            return;
        CloseWithotRespond = true;
        if (leftCallback is not null)
            Close();
    }

    public void Close()
    {
        Dismiss();
        ClearFlags();
    }

    /// <summary>
    /// The button that acts is the filled one: the left one when it carries the action, which is how an irreversible
    /// choice is asked, and then in the danger colour; otherwise the right one. The right label keeps its own colour.
    /// </summary>
    private void Emphasise(bool leftActs, bool colorTriger)
    {
        RightButtonText.Color = colorTriger ? RedColor : BlueColor;
        LeftButtonText.Color = leftActs ? Look.White : Look.Ink;
        (LeftButtonGround.Color, LeftButtonGround.Border) = leftActs ? (RedColor, Filled) : (Look.Ink, Outlined);
        (RightButtonGround.Color, RightButtonGround.Border) =
            leftActs ? (Look.Ink, Outlined) : (colorTriger ? Look.Cream : Look.Gold, Filled);
    }

    private void ClearFlags() => Left = Right = CloseWithotRespond = false;

    private bool Takes(string logLine)
    {
        Log.Info(logLine);
        return IsOpen;
    }
}
