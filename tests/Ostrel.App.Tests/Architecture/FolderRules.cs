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

    /// <summary>The project arrows: which of the solution's assemblies may reference which.</summary>
    public static readonly IReadOnlyDictionary<string, string[]> ProjectMayUse = new Dictionary<string, string[]>
    {
        ["Ostrel.Platform"] = [],
        ["Ostrel.App"] = ["Ostrel.Platform"],
        ["Ostrel.LocalServices"] = [],
        ["Ostrel.Desktop"] = ["Ostrel.App", "Ostrel.Platform", "Ostrel.LocalServices"],
    };
}
