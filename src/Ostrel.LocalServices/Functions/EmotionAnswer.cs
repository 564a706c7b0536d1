/*
 * One answer: EmotionResults.Add takes an EmoId from 0 to 5.
 */
namespace Ostrel.LocalServices.Functions;

internal sealed record EmotionAnswer(int LevelId, int EmoId);
