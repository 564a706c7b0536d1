using System.Collections;
using Ostrel.App.Core;
using Ostrel.Platform.Net;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;

namespace Ostrel.App.Screens;

/// <summary>
/// Shows a placeholder, then a picture from an address or a file, through the scaler beside it. The latest request wins,
/// and one that is cut short by switching the object off is taken up again when it is switched on. A picture that failed
/// offline is asked for again once the connection is back, and the callback hears of that request too.
/// </summary>
public sealed class UI_Image_Preloader : Component
{
    private const string BadRequest = "HTTP bad request";
    private const string PlaceholderAsset = "Sprites/Preloader.png";

    private static readonly Lazy<Texture?> Placeholder = new(LoadPlaceholder);

    // The whole app fetches one picture at a time.
    internal static UI_Image_Preloader? inProcess;

    private Func<IEnumerator>? OSA;
    private Routine? running;
    private Routine? retrying;

    public static SerializableDictionary<string, string> ImageCache
    {
        get => PictureStore.Index;
        set => PictureStore.Index = value;
    }

    public static string cache_dictionary_path => PictureStore.IndexPath;

    public Texture? preloader => Placeholder.Value;

    /// <summary>A wider download is reduced to this off the main thread, which spares the frame that first draws it.</summary>
    public int MostWidth { get; set; } = int.MaxValue;

    /// <summary>Whether the real picture has been set.</summary>
    [Transient]
    public bool loaded { get; set; }

    [Transient]
    public bool started { get; set; }

    public static void CheckImageCache() => PictureStore.Check();

    public static void ClearCache() => PictureStore.Clear();

    public static void SaveJSON() => PictureStore.SaveIndex();

    public static string WriteImageOnDisk(Texture texture, string fileName, string file_encode) =>
        PictureStore.Write(PictureStore.Encode(texture, file_encode), fileName, file_encode);

    /// <summary>Covers the area with the picture at an address. The callback gets null, or a text after a failure.</summary>
    public void SetImageURL(string url, Action<string?>? callback = null)
    {
        Show(preloader, withFrame: false);
        loaded = false;
        Log.Info("SetImage setting url " + url);
        Log.Info((started ? "SetImage was started " : "SetImage was not started ") + url);
        Request(() => LoadAddress(url, callback));
    }

    /// <summary>Shows a local file as soon as it exists.</summary>
    public void SetImagePath(string path, bool withFrame)
    {
        loaded = false;
        Request(() => SetImageSpriteWhenLoaded(path, withFrame));
    }

    public void SetImageSprite(Texture? sprite, bool withFrame)
    {
        Request(null);
        Show(sprite, withFrame);
        loaded = true;
    }

    public IEnumerator SetImageSpriteWhenLoaded(string path, bool withFrame)
    {
        while (!File.Exists(path))
        {
            yield return null;
        }

        Show(Utils.LoadSprite(path) ?? preloader, withFrame);
    }

    /// <summary>Performs one request when it is this picture's turn.</summary>
    public IEnumerator ImageRequest(string url, Action<HttpReply> callback)
    {
        if (loaded)
        {
            yield break;
        }

        while (inProcess is not null)
        {
            yield return null;
        }

        inProcess = this;
        Log.Info("Image download was started");
        var request = Http.Get(url);
        yield return request;
        ReleaseTurn();
        callback(request.Result);
    }

    protected override void OnEnabled()
    {
        Log.Info("Set preloader in image");
        started = true;
        if (!loaded)
        {
            Show(preloader, withFrame: false);
            Request(OSA);
        }
    }

    protected override void OnDisabled()
    {
        started = false;
        running?.Stop();
        retrying?.Stop();
        ReleaseTurn();
    }

    private static Texture? LoadPlaceholder()
    {
        var picture = Utils.LoadSprite(PackagedAssets.PathOf(PlaceholderAsset));
        if (picture is null)
        {
            Log.Error("NULL Preloader");
        }

        return picture;
    }

    private void Request(Func<IEnumerator>? work)
    {
        running?.Stop();
        retrying?.Stop();
        ReleaseTurn();
        OSA = work;
        running = started && work is not null ? StartRoutine(work()) : null;
    }

    private void ReleaseTurn()
    {
        if (inProcess == this)
        {
            inProcess = null;
        }
    }

    private IEnumerator LoadAddress(string url, Action<string?>? callback)
    {
        if (PictureStore.Find(url) is { } path)
        {
            yield return Load(new Uri(path).AbsoluteUri, keepAs: null);
            if (!loaded)
            {
                PictureStore.ForgetDamaged(url);
            }
        }

        if (!loaded)
        {
            yield return Load(url, keepAs: PictureStore.ExtensionOf(url));
        }

        callback?.Invoke(loaded ? null : BadRequest);
        if (!loaded)
        {
            retrying = OfflineRetry.WhenBack(this, () => Request(OSA));
        }
    }

    /// <param name="keepAs">The extension under which the picture is cached; null for one that is read from the cache.</param>
    private IEnumerator Load(string address, string? keepAs)
    {
        HttpReply? reply = null;
        yield return ImageRequest(address, finished => reply = finished);
        Log.Info("Image was downloaded " + address);
        if (reply is not { IsSuccess: true })
        {
            Log.Error($"Image download error! {reply?.Error}: {reply?.Text} from url:{address}");
            yield break;
        }

        var decoding = BackgroundWork.Run(() => Decode(reply.Bytes, keepAs));
        yield return decoding;
        if (decoding.Result is not ({ } picture, var kept))
        {
            Log.Error("Image download error! Not a picture: " + address);
            yield break;
        }

        Log.Info("SetImage no error, start setting sprite " + address);
        Show(picture, withFrame: false);
        loaded = true;
        if (kept is not null)
        {
            Log.Guard(() => PictureStore.Add(address, kept));
        }
    }

    /// <summary>
    /// Decodes a download and, where it is to be cached, writes its file: off the main thread, which would otherwise wait
    /// for the disk. Gives the file's path, or null where none was written.
    /// </summary>
    private (Texture? Picture, string? Kept) Decode(byte[] download, string? keepAs)
    {
        var picture = Texture.Decode(download);
        string? kept = null;
        if (picture is not null && keepAs is not null)
        {
            var file = PictureStore.Encode(picture, keepAs, download);
            Log.Guard(() => kept = PictureStore.Write(file, Guid.NewGuid().ToString(), keepAs));
        }

        if (picture?.Width > MostWidth)
        {
            picture = picture.Resized(MostWidth, Math.Max(picture.Height * MostWidth / picture.Width, 1));
        }

        picture?.PrepareForDrawing();
        return (picture, kept);
    }

    private void Show(Texture? picture, bool withFrame)
    {
        var scaler = Require<UI_Image_AutoScale>();
        if (withFrame)
        {
            scaler.SetWithFrame(picture);
        }
        else
        {
            scaler.SetWithoutFrame(picture);
        }
    }
}
