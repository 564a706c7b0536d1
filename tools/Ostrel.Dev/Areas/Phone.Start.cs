using System.Text.RegularExpressions;

namespace Ostrel.Dev;

public sealed partial class Phone
{
    [Command("Changes a limit of the app's version in the served configuration: MinVersion or CurrentVersion.")]
    public void ServeVersion(string limit, string version) =>
        ServeChanged("config.xml", text => Regex.Replace(text, $"<{limit}>[^<]*", $"<{limit}>{version}"));

    /// <summary>Makes the web host serve an edited copy of one of its documents.</summary>
    public void ServeChanged(string document, Func<string, string> edit) =>
        Cloud.Web.Override(document, edit(Cloud.Web.Read(document) ?? throw new PhoneException($"No {document} is served.")));
}
