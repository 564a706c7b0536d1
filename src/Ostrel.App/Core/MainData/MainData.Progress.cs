namespace Ostrel.App.Core;

public static partial class MainData
{
    public static PlayerData playerData { get; set; } = new();

    /// <summary>Writes the whole progress record to the user's cloud data.</summary>
    public static void SaveProgress() => dataManager.PutData(playerData, "");
}
