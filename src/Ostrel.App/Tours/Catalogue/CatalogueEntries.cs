using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>What the screens ask of a tour or a folder. A text that the document leaves out is empty.</summary>
public static class CatalogueEntries
{
    internal const string TesterAttribute = UserAttributes.IsTester;

    extension(DescriptionItem item)
    {
        public string NameText => item.FindTerm(item.nameTag)?.text ?? "";

        public string DescriptionText => item.FindTerm(item.descriptionTag)?.text ?? "";

        public string FullDescriptionText => item.FindTerm(item.fullDescriptionTag)?.text ?? "";

        /// <summary>A tester's tour is offered to testers whether or not it is a bonus; any other once it is open.</summary>
        public bool IsOffered => item.TestersOnly
            ? MainData.user.isLoggedIn && MainData.user.Attribute(TesterAttribute) == "Yes"
            : item is not Tour { BonusTour: true } bonus || MainData.CheckBonusTour(bonus);
    }

    /// <summary>An address among a tour's pictures on the edition's preview host.</summary>
    public static string PreviewAddress(string tourId, string file) =>
        $"{MainData.backendConfig["PreviewLocation"]}Tour-{tourId}/{file}";

    /// <summary>Shows the text, and switches the line that holds it off when there is none.</summary>
    public static void ShowOptional(this Label label, string text, SceneObject line) =>
        (label.Text, line.Active) = (text, text.Length > 0);
}
