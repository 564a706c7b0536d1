namespace Ostrel.App.Screens;

/// <summary>Raises a form while one of its inputs has the on-screen keyboard, and hides the top bar's title meanwhile.</summary>
public sealed class KeyboardLift : Component
{
    public const float Height = 380;

    private const float GlideSpeed = 5;

    private bool isLifted;

    public List<UI_InputField_ErrorHandler> Inputs { get; set; } = [];

    protected override void OnFrame()
    {
        var isTyping = Keyboard.IsVisible && Inputs.Exists(input => input.TrackedFeild.IsFocused);
        if (!isLifted && isTyping)
            TopBumperController.FadeScreenName();
        else if (isLifted && !Keyboard.IsVisible)
            TopBumperController.AppearScreenName();
        isLifted = isTyping || (isLifted && Keyboard.IsVisible);

        var (now, target) = (Owner.Rect.AnchoredPosition.Y, isLifted ? Height : 0);
        var next = MathF.Abs(target - now) < 1 ? target : float.Lerp(now, target, MathF.Min(1, GlideSpeed * Clock.Delta));
        Owner.Rect.AnchoredPosition = Vector2.UnitY * next;
    }

    protected override void OnDisabled() => (isLifted, Owner.Rect.AnchoredPosition) = (false, Vector2.Zero);
}
