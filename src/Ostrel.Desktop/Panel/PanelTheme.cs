/*
 * Holds the colours and fonts that the header, the sections and their cards paint with. The values
 * are made once, when the class is initialised, and then shared. Code that measures a text, such
 * as the key caps, uses the same SKFont object to draw it, so the two agree.
 */
using Ostrel.Platform.Ui;
using SkiaSharp;

namespace Ostrel.Desktop;

/// <summary>The side panel's colours and type: quieter and darker than the app, so that the phone stays the subject.</summary>
public static class PanelTheme
{
    public static readonly SKColor Desk = new(0xFF0C0E1C);
    public static readonly SKColor Background = new(0xFF14172B);
    public static readonly SKColor Card = new(0xFF222642);
    public static readonly SKColor Raised = new(0xFF363B61);
    public static readonly SKColor Text = new(0xFFF2F3FA);
    public static readonly SKColor Muted = new(0xFFA3A8C7);
    public static readonly SKColor Accent = new(0xFFF0C15C);
    public static readonly SKColor Warning = new(0xFFFF8F85);
    public static readonly SKColor Indigo = new(0xFF2B2A6B);

    public static readonly SKFont Title = Font(15, FontWeight.SemiBold);
    public static readonly SKFont Heading = Font(11, FontWeight.SemiBold);
    public static readonly SKFont Strong = Font(13, FontWeight.SemiBold);
    public static readonly SKFont Body = Font(13, FontWeight.Regular);
    public static readonly SKFont Small = Font(12, FontWeight.Regular);

    /// <summary>
    /// Runs during static initialisation, so Fonts must be able to supply its typefaces by the time
    /// one of these fields is first read.
    /// </summary>
    private static SKFont Font(float size, FontWeight weight) =>
        new(Fonts.Typeface(weight), size) { Subpixel = true, Hinting = SKFontHinting.Slight };
}
