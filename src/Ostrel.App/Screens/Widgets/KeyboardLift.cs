using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>
/// Raises a form while one of its inputs has a drawn keyboard, and hides the top bar's title meanwhile. Where no keyboard
/// is drawn the form stays where it is, so a focused input never leaves a gap that nothing fills.
/// </summary>
public sealed class KeyboardLift : Component
{
    public const float Height = 380;

    private const float GlideSpeed = 5;

    private bool isLifted;

    public List<UI_InputField_ErrorHandler> Inputs { get; set; } = [];

    protected override void OnFrame()
    {
        var isTyping = Keyboard.CoversScreen && Inputs.Exists(input => input.TrackedFeild.IsFocused);
        if (!isLifted && isTyping)
            TopBumperController.FadeScreenName();
        else if (isLifted && !Keyboard.CoversScreen)
            TopBumperController.AppearScreenName();
        isLifted = isTyping || (isLifted && Keyboard.CoversScreen);

        var (now, target) = (Owner.Rect.AnchoredPosition.Y, isLifted ? Height : 0);
        var next = MathF.Abs(target - now) < 1 ? target : float.Lerp(now, target, MathF.Min(1, GlideSpeed * Clock.Delta));
        Owner.Rect.AnchoredPosition = Vector2.UnitY * next;
    }

    protected override void OnDisabled() => (isLifted, Owner.Rect.AnchoredPosition) = (false, Vector2.Zero);
}
