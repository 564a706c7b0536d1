/*
 * Moves from unanswered to chosen to judged; passive is the default value.
 */
namespace Ostrel.App.Tours;

public enum AnswerButtonState { passive, selected, right, wrong }
