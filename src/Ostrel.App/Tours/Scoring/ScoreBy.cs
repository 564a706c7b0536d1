/*
 * Chooses whether a section counts steps passed or points earned.
 */
namespace Ostrel.App.Tours;

public enum ScoreBy { Count, Points }
