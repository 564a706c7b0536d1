/*
 * Converts meshes, textures, sounds and videos to file bytes and back. Encode chooses the format
 * by the asset's class, and Decode chooses the decoder by the class name that the manifest
 * recorded, so both switches must cover the same types.
 */
using Ostrel.Platform.Media;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Space;

namespace Ostrel.Platform.Archives;

/// <summary>The assets that an archive keeps as files in their usual formats.</summary>
internal static class AssetFiles
{
    private const string Jpeg = ".jpg";

    /// <summary>
    /// The suffix test is case-sensitive: "wall.jpg" is written as JPEG, "wall.JPG" as PNG. Null
    /// makes the writer store the asset as a class with its data.
    /// </summary>
    public static (string Name, string Extension, byte[] Bytes)? Encode(object asset) => asset switch
    {
        Mesh mesh => (mesh.Name, ".glb", Glb.Write(mesh)),
        Texture photo when photo.Name.EndsWith(Jpeg, StringComparison.Ordinal) => (photo.Name, Jpeg, photo.ToJpeg()),
        Texture texture => (texture.Name, ".png", texture.ToPng()),
        SoundClip sound => (sound.Name, ".ogg", sound.Bytes),
        VideoClip video => (video.Name, ".mp4", video.Bytes),
        _ => null,
    };

    /// <summary>None for a damaged file or an unknown type.</summary>
    public static object? Decode(string type, string name, byte[] bytes)
    {
        switch (type)
        {
            case nameof(Mesh):
                var mesh = Glb.Read(bytes);
                mesh.Name = name;
                return mesh;
            case nameof(Texture):
                // No extension is passed in, so JPEG and PNG files both come this way.
                var texture = Texture.Decode(bytes);
                texture?.Name = name;
                return texture;
            case nameof(SoundClip):
                return SoundClip.Decode(bytes, name);
            case nameof(VideoClip):
                return new VideoClip(bytes, name);
            default:
                return null;
        }
    }
}
