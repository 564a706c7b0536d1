namespace Ostrel.Dev;

/// <summary>Milliseconds that frames took, beside the median of empty frames in the same window.</summary>
public sealed record FrameTimes(double Floor, double Median, double Percentile99, double Longest);
