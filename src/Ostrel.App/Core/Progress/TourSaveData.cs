namespace Ostrel.App.Core;

/// <summary>The progress of one tour. Element i of a state list belongs to the stop with id i + 1.</summary>
public sealed class TourSaveData
{
    public const int Done = 1;

    public string Id = "";
    public LocationScoringSaveDict scoring = [];
    public List<int> locationState = [.. new int[MainData.MaxLocationsCount]];
    public List<int> artifactState = [.. new int[MainData.MaxLocationsCount]];

    public int GetCountOfLocationsEnded() => locationState.Count(state => state == Done);

    public int GetCountOfLocations() => locationState.Count;

    public int GetCountOfArtifactsFound() => artifactState.Count(state => state == Done);

    public int GetCountOfArtifacts() => artifactState.Count;

    /// <summary>Lengthens both state lists with zeros; true when either was shorter.</summary>
    public bool PadStateLists(int length) => Pad(locationState, length) | Pad(artifactState, length);

    private static bool Pad(List<int> states, int length)
    {
        if (states.Count >= length)
            return false;
        states.AddRange(new int[length - states.Count]);
        return true;
    }
}
