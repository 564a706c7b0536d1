using System.Text.Json.Serialization;

namespace Ostrel.App.Core;

/// <summary>Everything remembered about one user's play. The names and order of its fields are the stored format.</summary>
public sealed class PlayerData
{
    public List<string> BonusTours = [];
    public List<TourSaveData> tourSave = [];
    public int gameState;
    public string lang = "RU";
    public List<string> wasTrained = [];

    [JsonIgnore]
    public TourSaveData? SaveData => GetSaveData(MainData.CurrentTourId);

    /// <summary>The current tour's own list, or a throwaway empty one when the tour was never started.</summary>
    [JsonIgnore]
    public List<int> LocationState => SaveData?.locationState ?? [];

    /// <inheritdoc cref="LocationState"/>
    [JsonIgnore]
    public List<int> ArtifactState => SaveData?.artifactState ?? [];

    public TourSaveData? GetSaveData(string ID) => tourSave.Find(tour => tour.Id == ID);

    /// <summary>Lengthens every tour's state lists with zeros; true when any was shorter.</summary>
    public bool PadStateLists(int length) => tourSave.Count(tour => tour.PadStateLists(length)) > 0;
}
