namespace Ostrel.App.Screens;

/// <summary>A question with two buttons. The caller waits for one of the three flags, acts on it and calls Close.</summary>
public sealed class QuestionController : DialogBase
{
    private Action? leftCallback;

    public Label MainText { get; set; } = null!;

    public Label SubText { get; set; } = null!;

    public Label LeftButtonText { get; set; } = null!;

    public Label RightButtonText { get; set; } = null!;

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
        RightButtonText.Color = colorTriger ? RedColor : BlueColor;
        SubText.Owner.Active = subtext is not null;
        (MainText.Text, SubText.Text, LeftButtonText.Text, RightButtonText.Text) = (mainText, subtext, leftText, rightText);
        Show();
    }

    /// <param name="callback">When given, the left button runs it and closes the dialog, so that nobody needs to wait.</param>
    public void ReceivedMessage(string mainText, string leftText, string rightText, bool colorTriger, Action? callback = null)
    {
        ReceivedMessage(mainText, null, leftText, rightText, colorTriger);
        leftCallback = callback;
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

    private void ClearFlags() => Left = Right = CloseWithotRespond = false;

    private bool Takes(string logLine)
    {
        Log.Info(logLine);
        return IsOpen;
    }
}
