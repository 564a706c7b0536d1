/*
 * Groups the six colours of an answer button by state, so that Of returns a complete set for any
 * AnswerButtonState, with Passive for a state it does not name.
 */
namespace Ostrel.App.Tours;

/// <summary>The colours of an answer button's parts in one of its states. They are made for a dark ground.</summary>
public sealed record AnswerColors(
    Color Background, Color AnswerText, Color Circle, Color Circle_Text, Color Circle_InnerCircle, Color Circle_Icon)
{
    private static readonly Color Dark = Color.Hex(0x141316);
    private static readonly Color Grey = Color.Hex(0x6E6E6E);
    private static readonly Color Silver = Color.Hex(0xBCBCBC);
    private static readonly Color Light = Color.Hex(0xEEEEEE);

    public static AnswerColors Passive { get; } = new(Grey, Silver, Grey, Silver, Grey, Silver);

    public static AnswerColors Selected { get; } = new(Grey, Light, Light, Dark, Light, Dark);

    public static AnswerColors Right { get; } = new(Color.Hex(0x4DB20F), Light, Light, Light, Light, Light);

    /// <summary>
    /// Copies Right and changes the background alone. It must stay below Right: static initialisers
    /// run in textual order, and Right would still be null.
    /// </summary>
    public static AnswerColors Wrong { get; } = Right with { Background = Color.Hex(0xFF452E) };

    public static AnswerColors Of(AnswerButtonState state) => state switch
    {
        AnswerButtonState.selected => Selected,
        AnswerButtonState.right => Right,
        AnswerButtonState.wrong => Wrong,
        _ => Passive,
    };
}
