using System.Net;
using Ostrel.App.Core;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;

namespace Ostrel.App.Screens;

/// <summary>Mails the log to support. Nothing waits for an error report, and its failure changes nothing on screen.</summary>
public static class ErrorReport
{
    public static void SendFailure(string title, string body) => Log.Guard(() =>
    {
        var subject = string.IsNullOrEmpty(MainData.login) ? "Error report" : "Error report From: " + MainData.login;
        Send(subject, WebUtility.HtmlEncode($"{title}\n{body}"), logName: null, withLastRun: false);
    });

    public static void SendLongLoading() =>
        Log.Guard(() => Send("Загрузка идет дольше трех минут", "", DebugFileWriter.LogFileName, withLastRun: true));

    /// <summary>Mails an HTML body to support with this run's log and, if asked for and there is one, the last run's.</summary>
    public static void Send(
        string subject, string body, string? logName, bool withLastRun, Action<bool>? callback = null,
        CancellationToken cancel = default)
    {
        var lastRun = DataFolder.PathOf(DebugFileWriter.SessionFileName);
        MainData.SendMailAsync(BuildSettings.SupportAddress, BuildSettings.SupportAddress, subject, body, callback,
            File.OpenRead(DebugFileWriter.CreateFile()), logName,
            withLastRun && File.Exists(lastRun) ? File.OpenRead(lastRun) : null, "last_session_log.txt", cancel);
    }
}
