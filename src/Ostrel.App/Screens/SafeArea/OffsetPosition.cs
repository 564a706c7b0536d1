/*
 * Selects which strip a StripFollower measures: topOffset negated, or botOffset.
 */
namespace Ostrel.App.Screens;

public enum OffsetPosition { top, bot }
