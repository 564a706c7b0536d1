namespace Ostrel.App.Ar;

/// <summary>The file form of the navigation points of a tour's locations.</summary>
public sealed class ARTours
{
    public ARTourData[] tours = [];
}
