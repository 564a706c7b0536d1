using System.Text.Json;
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;

namespace Ostrel.App.Games;

/// <summary>Reads and extends the wall's document in cloud storage, by way of a working copy in the data folder.</summary>
public static class WallDocument
{
    public const string Key = "OstrelConfig/walldao.json";

    // Each visitor who saves meanwhile costs one more round; past this many the save is given up.
    private const int Rounds = 5;

    public static string WorkingCopy => DataFolder.PathOf("walldao.json");

    /// <summary>Calls back with no layers when there is no document yet, and with none when it could not be read.</summary>
    public static void Read(Action<AllStickers?> done, Action<float> progress) =>
        ReadVersion((document, _) => done(document), progress);

    /// <summary>
    /// Reads the document again first, so that what others have saved meanwhile stays, and writes it only over the
    /// version read: when another save comes between, the layer is added to that one instead.
    /// </summary>
    public static void Append(Texture picture, Action<bool> done, Action<float> progress) =>
        Append(picture, done, progress, round: 1);

    public static void DeleteWorkingCopy() => Log.Guard(() => File.Delete(WorkingCopy));

    /// <summary>Does slow work off the main thread and hands its result, or none if it threw, back to it.</summary>
    internal static void InBackground<T>(Func<T?> work, Action<T?> done) where T : class => _ = BackgroundWork.Run(() =>
    {
        T? result = null;
        Log.Guard(() => result = work());
        VodazuGameObject.ExecuteOnMainThread.Enqueue(() => done(result));
    });

    private static void Append(Texture picture, Action<bool> done, Action<float> progress, int round) =>
        ReadVersion((document, version) =>
        {
            if (document is null)
                Finish(false);
            else
                InBackground(() => Extend(document, picture), Upload);

            void Upload(byte[]? text)
            {
                if (text is null)
                    Finish(false);
                else
                    MainData.storage.PutFileIfUnchanged(Key, new MemoryStream(text), version, Settle, progress);
            }

            void Settle(PutOutcome outcome)
            {
                if (outcome == PutOutcome.Changed && round < Rounds)
                {
                    Log.Info("The wall was saved by another meanwhile; adding the layer to theirs.");
                    Append(picture, done, progress, round + 1);
                }
                else
                {
                    Finish(outcome == PutOutcome.Stored);
                }
            }

            void Finish(bool isSaved)
            {
                Log.Info(isSaved ? "Update of wall configurationg finished correct!" : "Updating fail...");
                if (isSaved)
                    DeleteWorkingCopy();
                done(isSaved);
            }
        }, _ => { });

    private static void ReadVersion(Action<AllStickers?, string?> done, Action<float> progress) =>
        MainData.storage.FetchFile(Key, file =>
        {
            if (file.Content is { } content)
                InBackground(() => Parse(content), document => done(document, file.Version));
            else
                done(file.IsMissing ? new AllStickers() : Troubled("the download failed"), null);
        }, progress);

    private static AllStickers? Parse(Stream content)
    {
        using var reader = new StreamReader(content);
        var text = reader.ReadToEnd();
        Log.Info("Write " + WorkingCopy);
        AtomicFile.WriteAllText(WorkingCopy, text);
        try
        {
            var document = JsonForm.Read<AllStickers>(new StringReader(text).ReadLine() ?? "");
            return document.stickers is null ? Troubled("it has no layers") : document;
        }
        catch (JsonException error)
        {
            return Troubled(error.Message);
        }
    }

    private static byte[] Extend(AllStickers document, Texture picture)
    {
        document.stickers.Add(StickerData.Of(picture));
        var text = System.Text.Encoding.UTF8.GetBytes(JsonForm.Write(document));
        AtomicFile.WriteAllBytes(WorkingCopy, text);
        return text;
    }

    private static AllStickers? Troubled(string reason)
    {
        Log.Warning("we have some troubles with data from server: " + reason);
        return null;
    }
}
