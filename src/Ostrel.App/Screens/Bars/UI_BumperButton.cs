using System.Collections;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;
using Button = Ostrel.Platform.Ui.Button;

namespace Ostrel.App.Screens;

public delegate bool turnoffCheck();

/// <summary>A tab of the bottom bar. It is lit for as long as its screen is the current one, however that came about.</summary>
// Fixed name (docs/fixed-names.md), kept as written: the established name in the bars.
public sealed class UI_BumperButton : Component
{
    private Action? buttonAction;
    private turnoffCheck? del;
    private turnoffCheck? selfActive;
    private Routine? colorChange;

    public static Color ActiveColor { get; set; }

    public static Color PassiveColor { get; set; }

    public static Color DisableColor { get; set; }

    public Icon IconChar { get; set; } = null!;

    public Label ButtonText { get; set; } = null!;

    /// <summary>Covers the glyph, the label and the ground between them.</summary>
    public Button MainButton { get; set; } = null!;

    /// <summary>The share of the remaining colour distance that one frame covers.</summary>
    public float colorChangeDealy { get; set; } = 0.4f;

    public ButtonsState state { get; private set; }

    public void Init(char icon_char, string text, Action? action, turnoffCheck? del, turnoffCheck? active)
    {
        (buttonAction, this.del, selfActive) = (action, del, active);
        IconChar.Glyph = icon_char;
        Log.Info("Icon was placed");
        ButtonText.Text = text;
        state = ButtonsState.Disabled;
        IconChar.Color = ButtonText.Color = DisableColor;
        MainButton.Interactable = action is not null;
        if (action is null)
            return;
        passiveButton(atOnce: true);
        MainButton.Clicked.Add(() => Log.Info("main was clicked"));
        MainButton.Clicked.Add(ClickButton);
    }

    public void ClickButton()
    {
        Log.Info($"Button was clicked: {ButtonText.Text} current button state is {state}");
        if (state != ButtonsState.Passive)
            return;
        Log.Guard(buttonAction!);
        Turn(ButtonsState.Active, ActiveColor);
        Log.Info("Start waiting for passive mode");
    }

    protected override void OnFrame()
    {
        if (state == ButtonsState.Active && del?.Invoke() == true)
        {
            passiveButton(atOnce: false);
        }
        else if (state == ButtonsState.Passive && selfActive?.Invoke() == true)
        {
            // Its action asks for the screen that is already current. The controller refuses, with the harmless error line
            // "Transaction is active!" while that screen is still on its way in.
            Log.Info("BumperButton. Waiting no longer");
            Log.Info("BumperButton. Let's click");
            ClickButton();
        }
    }

    private void passiveButton(bool atOnce)
    {
        Log.Info("Change on passive! " + Owner.Name);
        if (atOnce)
            IconChar.Color = ButtonText.Color = PassiveColor;
        Turn(ButtonsState.Passive, PassiveColor);
        Log.Info("BumperButton. is now Passive");
        if (selfActive is not null)
            Log.Info("BumperButton. Selfactive is not null");
    }

    private void Turn(ButtonsState next, Color color)
    {
        state = next;
        colorChange?.Stop();
        colorChange = StartRoutine(changingColor(color));
    }

    /// <summary>
    /// The fade runs on in full, but the tab takes its colour only where a step is drawn otherwise, so that it asks for
    /// a frame only while its pixels change; its colours show only within the tab.
    /// </summary>
    private IEnumerator changingColor(Color target)
    {
        for (var fading = IconChar.Color; fading != target;)
        {
            fading = fading.Toward(target, colorChangeDealy);
            if (!fading.DrawsAs(IconChar.Color) || !fading.DrawsAs(ButtonText.Color))
            {
                using var confined = Redraw.Confine(Owner);
                IconChar.Color = ButtonText.Color = fading;
            }

            yield return null;
        }
    }
}
