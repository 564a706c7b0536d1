namespace Ostrel.App.Tours;

/// <summary>What the steps of one content type offer, and how much of it the visitor has got.</summary>
public readonly record struct StepPoints(int StepsCount, int MaxPoints, int PassedSteps, int PointsEarned);
