using System.Globalization;
using System.Text.Json.Nodes;
using CliWrap;
using Ostrel.Platform.Net;
using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Media;

/// <summary>An MP4 file or address that has been examined, with the size and rate at which it will be decoded.</summary>
internal sealed record VideoSource(string[] Input, int Width, int Height, double FrameRate, double Length, bool HasSound)
{
    /// <summary>Its pictures carry no alpha, as those of a camera's film never do, so each decoded pixel is opaque.</summary>
    public bool IsOpaque { get; init; }

    private const int LongestSide = 1280;

    /// <summary>What frames are decoded to fit within, unless the player asks for less.</summary>
    public static readonly Vector2 LargestSize = new(LongestSide);
    private const string TimeoutMicroseconds = "15000000";
    private const string Facts =
        "format=duration:stream=codec_type,width,height,avg_frame_rate,duration,pix_fmt:stream_side_data=rotation";

    /// <param name="largest">Frames are decoded to fit within so many pixels, keeping their shape.</param>
    public static async Task<VideoSource> Open(string address, Vector2 largest, CancellationToken cancel)
    {
        var input = InputArguments(address);
        var report = JsonNode.Parse(await Ffmpeg.Probe([.. input, "-show_entries", Facts, "-of", "json"], cancel));
        var streams = report?["streams"]?.AsArray() ?? [];
        var video = streams.FirstOrDefault(stream => (string?)stream?["codec_type"] == "video");
        var length = Number(video?["duration"]) ?? Number(report?["format"]?["duration"]);
        if (video is null || length is not > 0 || Number(video["width"]) is not > 0 || Number(video["height"]) is not > 0)
            throw new MediaException("It holds no pictures.");

        var (width, height) = DecodedSize(video, Vector2.Clamp(largest, Vector2.One, LargestSize));
        var hasSound = streams.Any(stream => (string?)stream?["codec_type"] == "audio");
        var format = (string?)video["pix_fmt"] ?? "";
        var isOpaque = format is "nv12" or "nv21" || (format.StartsWith("yuv", StringComparison.Ordinal) && !format.StartsWith("yuva", StringComparison.Ordinal));
        return new VideoSource(input, width, height, FrameRateOf(video), length.Value, hasSound) { IsOpaque = isOpaque };
    }

    /// <summary>The sound track as a clip, which the mixer can then keep in step like any other.</summary>
    public async Task<SoundClip?> ExtractSound(CancellationToken cancel)
    {
        using var ogg = new MemoryStream();
        object[] arguments = [.. Input, "-vn", "-ac", Mixer.Channels, "-c:a", "libvorbis", "-q:a", 5, "-f", "ogg", "-"];
        await Ffmpeg.Convert(arguments, PipeTarget.ToStream(ogg), cancel);
        return SoundClip.Decode(ogg.ToArray(), "of a video");
    }

    // The format is forced and the protocols are listed, so that a playlist posing as a video cannot fetch other files.
    private static string[] InputArguments(string address)
    {
        var uri = Uri.TryCreate(address, UriKind.Absolute, out var parsed) && address.Contains("://") ? parsed : null;
        if (uri is null || uri.IsFile)
            return ["-protocol_whitelist", "file", "-f", "mp4", "-i", "file:" + Path.GetFullPath(uri?.LocalPath ?? address)];
        if (uri.Scheme is not ("http" or "https"))
            throw new MediaException("It is neither a file nor a web address.");
        if (!Network.IsReachable)
            throw new MediaException("There is no connection.");

        string[] verify = uri.Scheme == "https" ? ["-tls_verify", "1"] : [];
        return
        [
            "-protocol_whitelist", "http,https,tcp,tls", "-rw_timeout", TimeoutMicroseconds, "-reconnect", "1",
            "-reconnect_delay_max", "2", .. verify, "-f", "mp4", "-i", uri.AbsoluteUri,
        ];
    }

    private static (int Width, int Height) DecodedSize(JsonNode video, Vector2 largest)
    {
        var (width, height) = ((int)video["width"]!, (int)video["height"]!);
        if (video["side_data_list"]?.AsArray().Any(data => Math.Abs(Number(data?["rotation"]) ?? 0) % 180 == 90) == true)
            (width, height) = (height, width);
        var shrink = Math.Min(1, Math.Min(largest.X / width, largest.Y / height));
        return (Math.Max(1, (int)(width * shrink)), Math.Max(1, (int)(height * shrink)));
    }

    private static double FrameRateOf(JsonNode video)
    {
        var fraction = ((string?)video["avg_frame_rate"])?.Split('/');
        var rate = fraction is [var frames, var seconds] ? Number(frames) / Number(seconds) : null;
        return rate is >= 1 and <= Clock.FramesPerSecond ? rate.Value : 30;
    }

    private static double? Number(JsonNode? value) =>
        double.TryParse(value?.ToString(), CultureInfo.InvariantCulture, out var number) ? number : null;
}
