using System.Security.Cryptography;
using Amazon;
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.App.Screens;

namespace Ostrel.App.Account;

/// <summary>
/// What the start scene is the first in the process to ask for, paid beforehand on a worker: reading the push schedule's
/// dates opens the text collation tables, the cloud's first client builds the table of regions, whose patterns are
/// compiled, the main configuration's hash loads the system's cryptography library, the first document read and the
/// first picture index loaded set up the readers of their formats, and the start scene's dialogs build the motions that
/// every screen shares. Each costs the main thread some milliseconds otherwise.
/// </summary>
internal static class FirstUses
{
    public static void Pay()
    {
        _ = CultureInfo.InvariantCulture.CompareInfo.Compare("a", "A", CompareOptions.IgnoreCase);
        _ = RegionEndpoint.EUCentral1.SystemName;
        _ = MD5.HashData(new MemoryStream([0]));
        _ = XmlReading.Parse("<a><b c='d'>e</b></a>").Children("a/b").Select(node => node.Attribute("c")).ToList();
        _ = JsonForm.Read<SerializableDictionary<string, string>>(JsonForm.Write(new SerializableDictionary<string, string>()));
        _ = Motions.Fade;
    }
}
