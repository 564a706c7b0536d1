/*
 * Converts picture bytes to and from comma-separated decimal text: StickerData.Of fills the
 * texture field with it, and GetArray gives the PNG's bytes back before a layer is drawn.
 */
using Ostrel.App.Cloud;
using Ostrel.App.Core;

namespace Ostrel.App.Games;

/// <summary>A saved picture: a PNG written as decimal bytes. Names and order are the stored format.</summary>
public class PaintData
{
    private const char UsersSeparator = ',';

    public string texture = "";
    public string date = "";
    public string ID = "defaultID";

    public static string ConvertListToString(byte[] bytes) => string.Join(UsersSeparator, bytes);

    /// <summary>
    /// The text "137,80" gives the bytes 137 and 80. A piece that is no number, or is above 255,
    /// makes byte.Parse throw.
    /// </summary>
    public static byte[] ParseStringToList(string usersString)
    {
        ArgumentNullException.ThrowIfNull(usersString);
        var bytes = new List<byte>(usersString.Length / 3);
        foreach (var piece in usersString.AsSpan().Split(UsersSeparator))
            bytes.Add(byte.Parse(usersString.AsSpan(piece), CultureInfo.InvariantCulture));
        return [.. bytes];
    }

    public byte[] GetArray() => ParseStringToList(texture);

    public string GetJson() => JsonForm.Write<object>(this);
}
