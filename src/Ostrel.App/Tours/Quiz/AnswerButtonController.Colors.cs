/*
 * Holds the palette of an answer button and applies it. StateMachine calls Paint after Shape
 * whenever State has changed: Shape chooses which parts are visible, and Paint colours all six of
 * them, hidden or not. A part that Shape reveals later therefore already has the colour of its
 * state.
 */
using Ostrel.Platform.Rendering;

namespace Ostrel.App.Tours;

// The colour of each part in each state. They are made for a dark ground.
public sealed partial class AnswerButtonController
{
    /// <summary>
    /// Static fields are initialised in textual order, so these base colours must stay above the
    /// fields that copy them; moved below, they would be copied while still unset.
    /// </summary>
    private static readonly Color Dark = Color.Hex(0x141316);
    private static readonly Color Grey = Color.Hex(0x6E6E6E);
    private static readonly Color Silver = Color.Hex(0xBCBCBC);
    private static readonly Color Light = Color.Hex(0xEEEEEE);
    private static readonly Color Green = Color.Hex(0x4DB20F);
    private static readonly Color Red = Color.Hex(0xFF452E);

    public static readonly Color BackgroundPassive = Grey;
    public static readonly Color AnswerTextPassive = Silver;
    public static readonly Color CirclePassive = Grey;
    public static readonly Color Circle_TextPassive = Silver;
    public static readonly Color Circle_InnerCirclePassive = Grey;
    public static readonly Color Circle_IconPassive = Silver;

    /// <summary>
    /// A chosen single answer has a filled light circle, so its check mark is dark. A chosen
    /// multiple answer shows the light inner mark within an outlined box.
    /// </summary>
    public static readonly Color BackgroundSelected = Grey;
    public static readonly Color AnswerTextSelected = Light;
    public static readonly Color CircleSelected = Light;
    public static readonly Color Circle_TextSelected = Dark;
    public static readonly Color Circle_InnerCircleSelected = Light;
    public static readonly Color Circle_IconSelected = Dark;

    /// <summary>
    /// Right and wrong differ in the background alone. Their other parts are light, to stand out on
    /// green or red.
    /// </summary>
    public static readonly Color BackgroundRight = Green;
    public static readonly Color AnswerTextRight = Light;
    public static readonly Color CircleRight = Light;
    public static readonly Color Circle_TextRight = Light;
    public static readonly Color Circle_InnerCircleRight = Light;
    public static readonly Color Circle_IconRight = Light;

    public static readonly Color BackgroundWrong = Red;
    public static readonly Color AnswerTextWrong = Light;
    public static readonly Color CircleWrong = Light;
    public static readonly Color Circle_TextWrong = Light;
    public static readonly Color Circle_InnerCircleWrong = Light;
    public static readonly Color Circle_IconWrong = Light;

    /// <summary>
    /// A passive answer, like any state not named here, takes the default arm. A new state needs an
    /// arm in both switches, or part of the button would keep the passive colours.
    /// </summary>
    private void Paint()
    {
        (Background.Color, AnswerText.Color, Circle.Color) = State switch
        {
            AnswerButtonState.selected => (BackgroundSelected, AnswerTextSelected, CircleSelected),
            AnswerButtonState.right => (BackgroundRight, AnswerTextRight, CircleRight),
            AnswerButtonState.wrong => (BackgroundWrong, AnswerTextWrong, CircleWrong),
            _ => (BackgroundPassive, AnswerTextPassive, CirclePassive),
        };
        (Circle_Text.Color, Circle_InnerCircle.Color, Circle_Icon.Color) = State switch
        {
            AnswerButtonState.selected => (Circle_TextSelected, Circle_InnerCircleSelected, Circle_IconSelected),
            AnswerButtonState.right => (Circle_TextRight, Circle_InnerCircleRight, Circle_IconRight),
            AnswerButtonState.wrong => (Circle_TextWrong, Circle_InnerCircleWrong, Circle_IconWrong),
            _ => (Circle_TextPassive, Circle_InnerCirclePassive, Circle_IconPassive),
        };
    }
}
