/*
 * Adds a string method that replaces the clipboard's text with that string.
 */
using Ostrel.Platform.Devices;

namespace Ostrel.App.Screens;

public static class ClipboardExtension
{
    public static void CopyToClipboard(this string text) => Clipboard.Text = text;
}
