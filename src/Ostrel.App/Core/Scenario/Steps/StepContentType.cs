namespace Ostrel.App.Core;

/// <summary>The heading under which the scoring screen counts a step's points.</summary>
public enum StepContentType { Unknown, Game, Education, Collectable }
