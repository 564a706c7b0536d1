/*
 * Pairs a step id with its points; the id starts at -1.
 */
namespace Ostrel.App.Core;

public sealed class StepScoring
{
    public int stepID = -1;
    public int scoring;
}
