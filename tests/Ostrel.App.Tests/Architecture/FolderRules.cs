namespace Ostrel.App.Tests.Architecture;

/// <summary>
/// Which of the app's top-level folders may use which. A folder's types live in the namespace <c>Ostrel.App.Folder</c>;
/// the app's entry point, in <c>Ostrel.App</c> itself, may use them all.
/// </summary>
internal static class FolderRules
{
    public const string Root = "";

    /// <summary>
    /// From the bottom up: the cloud's clients, the store with its data and documents, the screens' frame, the features,
    /// and the scenes that put them together.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string[]> MayUse = new Dictionary<string, string[]>
    {
        ["Cloud"] = [],
        ["Core"] = ["Cloud"],
        ["Screens"] = ["Cloud", "Core"],
        ["Account"] = ["Cloud", "Core", "Screens"],
        ["Tours"] = ["Cloud", "Core", "Screens", "Account"],
        ["Games"] = ["Cloud", "Core", "Screens"],
        ["Ar"] = ["Cloud", "Core", "Screens", "Account", "Tours", "Games"],
        ["Tickets"] = ["Cloud", "Core", "Screens", "Account", "Tours", "Ar"],
        ["Scenes"] = ["Cloud", "Core", "Screens", "Account", "Tours", "Games", "Ar", "Tickets"],
        [Root] = ["Cloud", "Core", "Screens", "Account", "Tours", "Games", "Ar", "Tickets", "Scenes"],
    };

    /// <summary>
    /// The uses against the rules that the code still has, as "Folder.Type -> Folder.Type". The list may only shrink:
    /// a use that is not on it fails, and so does an entry that the code no longer has.
    /// </summary>
    public static readonly string[] KnownBreaches =
    [
        "Cloud.AWSDynamoDBDataManager -> Core.MainData",
        "Cloud.AWSS3FileStorage -> Core.MainData",
        "Cloud.AWSUser -> Core.MainData",
        "Cloud.CloudEndpoints -> Core.MainData",
        "Cloud.CloudRequests -> Core.VodazuGameObject",
        "Cloud.Provider -> Core.MainData",
        "Cloud.SesMail -> Core.MainData",
        "Cloud.SmtpMail -> Core.MainData",
        "Cloud.ZazuAPI -> Core.AppConfig",
        "Cloud.ZazuAPI -> Core.MainData",
        "Cloud.ZazuAPI -> Core.XmlReading",
        "Cloud.ZazuAWSCredentials -> Core.MainData",
    ];

    /// <summary>The project arrows: which of the solution's assemblies may reference which.</summary>
    public static readonly IReadOnlyDictionary<string, string[]> ProjectMayUse = new Dictionary<string, string[]>
    {
        ["Ostrel.Platform"] = [],
        ["Ostrel.App"] = ["Ostrel.Platform"],
        ["Ostrel.LocalServices"] = [],
        ["Ostrel.Desktop"] = ["Ostrel.App", "Ostrel.Platform", "Ostrel.LocalServices"],
    };
}
