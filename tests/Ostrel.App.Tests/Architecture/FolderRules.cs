namespace Ostrel.App.Tests.Architecture;

/// <summary>
/// Which of the app's top-level folders may use which. A folder's types live in the namespace <c>Ostrel.App.Folder</c>;
/// the app's entry point, in <c>Ostrel.App</c> itself, may use them all.
/// </summary>
internal static class FolderRules
{
    public const string Root = "";

    /// <summary>
    /// From the bottom up: shared data and documents, the cloud's clients, the screens' frame, the features, and the
    /// scenes that put them together.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string[]> MayUse = new Dictionary<string, string[]>
    {
        ["Core"] = [],
        ["Cloud"] = ["Core"],
        ["Screens"] = ["Core", "Cloud"],
        ["Account"] = ["Core", "Cloud", "Screens"],
        ["Tours"] = ["Core", "Cloud", "Screens", "Account"],
        ["Games"] = ["Core", "Cloud", "Screens"],
        ["Ar"] = ["Core", "Cloud", "Screens", "Account", "Tours", "Games"],
        ["Tickets"] = ["Core", "Cloud", "Screens", "Account", "Tours", "Ar"],
        ["Scenes"] = ["Core", "Cloud", "Screens", "Account", "Tours", "Games", "Ar", "Tickets"],
        [Root] = ["Core", "Cloud", "Screens", "Account", "Tours", "Games", "Ar", "Tickets", "Scenes"],
    };

    /// <summary>
    /// The uses against the rules that the code still has, as "Folder.Type -> Folder.Type". The list may only shrink:
    /// a use that is not on it fails, and so does an entry that the code no longer has.
    /// </summary>
    public static readonly string[] KnownBreaches =
    [
        "Core.CustomVideoStart -> Cloud.CloudException",
        "Core.CustomVideoStart -> Cloud.CloudFunctions",
        "Core.FileManager -> Cloud.AbstractFileStorage",
        "Core.MainConfigReader -> Cloud.CustomData",
        "Core.MainData -> Cloud.AWSCredentialsManager",
        "Core.MainData -> Cloud.AWSDynamoDBDataManager",
        "Core.MainData -> Cloud.AWSS3FileStorage",
        "Core.MainData -> Cloud.AWSUser",
        "Core.MainData -> Cloud.AWSZazuCredentialsManager",
        "Core.MainData -> Cloud.AbstractCredentialsManager",
        "Core.MainData -> Cloud.AbstractDataManager",
        "Core.MainData -> Cloud.AbstractFileStorage",
        "Core.MainData -> Cloud.AbstractUser",
        "Core.MainData -> Cloud.AppleAuthManager",
        "Core.MainData -> Cloud.AppleRoad",
        "Core.MainData -> Cloud.CloudEndpoints",
        "Core.MainData -> Cloud.CloudRequests",
        "Core.MainData -> Cloud.CognitoAWSCredentials",
        "Core.MainData -> Cloud.CustomData",
        "Core.MainData -> Cloud.FacebookRoad",
        "Core.MainData -> Cloud.GoogleRoad",
        "Core.MainData -> Cloud.GoogleSignInConfiguration",
        "Core.MainData -> Cloud.OpenIdGrant",
        "Core.MainData -> Cloud.PhoneRoad",
        "Core.MainData -> Cloud.SLResults",
        "Core.MainData -> Cloud.SLTypes",
        "Core.MainData -> Cloud.SesMail",
        "Core.MainData -> Cloud.SmtpMail",
        "Core.MainData -> Cloud.SocialRoad",
        "Core.MainData -> Cloud.StoredPassword",
        "Core.MainData -> Cloud.VKRoad",
        "Core.MainData -> Cloud.ZazuAWSCredentials",
        "Core.QuizStep -> Cloud.AbstractFileStorage",
        "Core.Tour -> Cloud.AbstractFileStorage",
        "Core.Tour -> Cloud.AbstractUser",
        "Core.TourDocuments -> Cloud.AbstractFileStorage",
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
