/*
 * Ties each icon to one character, so that an icon can be set and compared like a piece of text. A
 * constant gives the character and its Drawn attribute names the drawing. DefineFont reads both by
 * reflection and registers the pairs with IconFont, so a new icon needs only a new line here.
 * Until DefineFont has run, none of these pairs is registered. Each character must stay unique,
 * because it is the key under which a drawing is defined.
 */
using System.Reflection;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>The characters of the icon font, each with the name of its drawing.</summary>
public static class Glyph
{
    /// <summary>Draws nothing, and hides a bar's button.</summary>
    public const char None = ' ';

    /// <summary>
    /// These icons sit on ordinary keyboard characters, in the order of their codes. Plain text set
    /// in the icon font would therefore show pictures in place of such characters.
    /// </summary>
    [Drawn("Logout")] public const char LogOut = '$';
    /// <summary>
    /// Shares its drawing with Play but has a character of its own, so code can tell the two apart.
    /// MiniPause and Pause are paired in the same way.
    /// </summary>
    [Drawn("Play")] public const char MiniPlay = '.';
    [Drawn("CogOutline")] public const char Settings = '/';
    [Drawn("MapMarker")] public const char Place = '0';
    [Drawn("ChevronLeft")] public const char Back = '<';
    [Drawn("ShieldLockOutline")] public const char Privacy = '=';
    [Drawn("ChevronRight")] public const char Chevron = '>';
    /// <summary>
    /// Case matters: 'E' is the open eye and 'e' the closed one, just as 'X' is Close and 'x' is
    /// Bad.
    /// </summary>
    [Drawn("EyeOutline")] public const char EyeOpen = 'E';
    [Drawn("CardAccountDetailsOutline")] public const char SkiPass = 'T';
    [Drawn("InformationOutline")] public const char About = 'U';
    [Drawn("Close")] public const char Close = 'X';
    [Drawn("Check")] public const char Check = 'Y';
    [Drawn("FileDocumentOutline")] public const char Agreement = '\\';
    [Drawn("EyeOffOutline")] public const char EyeClosed = 'e';
    /// <summary>
    /// The toast's mark for good news, a bolder drawing than Check, which the result dialog uses.
    /// </summary>
    [Drawn("CheckBold")] public const char Good = 'i';
    [Drawn("Lifebuoy")] public const char Support = 'q';
    [Drawn("ExclamationThick")] public const char Bad = 'x';
    [Drawn("Play")] public const char Play = '{';
    [Drawn("Pause")] public const char MiniPause = '|';
    [Drawn("Pause")] public const char Pause = '}';

    /// <summary>
    /// From here on the characters come from Unicode's private use area, which has no standard
    /// meaning and so cannot clash with real text. Most run on without a gap from E000 to E03F, so
    /// look for a free code before adding one.
    /// </summary>
    [Drawn("CompassOutline")] public const char Compass = '\uE000';
    [Drawn("AccountCircleOutline")] public const char Account = '\uE001';
    [Drawn("TicketConfirmationOutline")] public const char Ticket = '\uE002';
    [Drawn("WalletOutline")] public const char Wallet = '\uE003';
    [Drawn("MapOutline")] public const char Map = '\uE004';
    [Drawn("Headphones")] public const char Headphones = '\uE005';
    [Drawn("DiamondStone")] public const char Gem = '\uE006';
    [Drawn("ChartBar")] public const char Chart = '\uE007';
    [Drawn("TrophyOutline")] public const char Trophy = '\uE008';
    [Drawn("Star")] public const char Star = '\uE009';
    [Drawn("AlertOutline")] public const char Warning = '\uE00A';
    [Drawn("WifiOff")] public const char Offline = '\uE00B';
    [Drawn("Plus")] public const char Plus = '\uE00C';
    [Drawn("Minus")] public const char Minus = '\uE00D';
    [Drawn("CrosshairsGps")] public const char Locate = '\uE00E';
    [Drawn("NavigationVariant")] public const char Navigate = '\uE00F';
    /// <summary>
    /// Stands outside the run of its neighbours, which goes on from E00F to E010.
    /// </summary>
    [Drawn("MapMarkerMultiple")] public const char Places = '\uE8F0';
    [Drawn("QrcodeScan")] public const char QrCode = '\uE010';
    [Drawn("Camera")] public const char Camera = '\uE011';
    [Drawn("Video")] public const char Video = '\uE012';
    [Drawn("CameraFlipOutline")] public const char FlipCamera = '\uE013';
    [Drawn("ImageMultipleOutline")] public const char Photos = '\uE014';
    [Drawn("ShareVariant")] public const char Share = '\uE015';
    [Drawn("TrayArrowDown")] public const char Download = '\uE016';
    [Drawn("ClockOutline")] public const char Clock = '\uE017';
    [Drawn("Walk")] public const char Walk = '\uE018';
    [Drawn("MapMarkerDistance")] public const char Route = '\uE019';
    [Drawn("FlagVariant")] public const char Flag = '\uE01A';
    [Drawn("ContentCopy")] public const char Copy = '\uE01B';
    [Drawn("EmailOutline")] public const char Mail = '\uE01C';
    [Drawn("PhoneOutline")] public const char Phone = '\uE01D';
    [Drawn("LockOutline")] public const char Lock = '\uE01E';
    [Drawn("PencilOutline")] public const char Edit = '\uE01F';
    [Drawn("TrashCanOutline")] public const char Trash = '\uE020';
    [Drawn("Translate")] public const char Language = '\uE021';
    [Drawn("HumanMaleHeight")] public const char Height = '\uE022';
    [Drawn("Weight")] public const char Weight = '\uE023';
    [Drawn("ShoeSneaker")] public const char Shoe = '\uE024';
    [Drawn("BasketOutline")] public const char Basket = '\uE025';
    [Drawn("CreditCardOutline")] public const char Card = '\uE026';
    [Drawn("GiftOutline")] public const char Gift = '\uE027';
    [Drawn("UndoVariant")] public const char Undo = '\uE028';
    [Drawn("Refresh")] public const char Repeat = '\uE029';
    [Drawn("Brush")] public const char Brush = '\uE02A';
    [Drawn("StickerOutline")] public const char Sticker = '\uE02B';
    [Drawn("ContentSaveOutline")] public const char Save = '\uE02C';
    [Drawn("SkipNext")] public const char Skip = '\uE02D';
    [Drawn("Rewind")] public const char Rewind = '\uE02E';
    [Drawn("FastForward")] public const char Forward = '\uE02F';
    [Drawn("Stop")] public const char Stop = '\uE030';
    [Drawn("ChevronUp")] public const char Up = '\uE031';
    [Drawn("ChevronDown")] public const char Down = '\uE032';
    [Drawn("HelpCircleOutline")] public const char Help = '\uE033';
    [Drawn("LightbulbOnOutline")] public const char Idea = '\uE034';
    [Drawn("GestureTap")] public const char Tap = '\uE035';
    [Drawn("GestureSwipeHorizontal")] public const char Swipe = '\uE036';
    [Drawn("GesturePinch")] public const char Pinch = '\uE037';
    [Drawn("FolderOutline")] public const char Folder = '\uE038';
    [Drawn("OpenInNew")] public const char Link = '\uE039';
    [Drawn("Heart")] public const char Heart = '\uE03A';
    [Drawn("Send")] public const char Send = '\uE03B';
    [Drawn("CalendarOutline")] public const char Calendar = '\uE03C';
    [Drawn("CityVariantOutline")] public const char City = '\uE03D';
    [Drawn("Magnify")] public const char Search = '\uE03E';
    /// <summary>
    /// This and the next four lines break the sequence; Sound then takes E03F, the code after
    /// Search.
    /// </summary>
    [Drawn("GenderMaleFemale")] public const char Sex = '\uE7A0';
    [Drawn("Navigation")] public const char Needle = '\uE0F2';
    [Drawn("Eraser")] public const char Eraser = '\uE0F0';
    [Drawn("FormatSize")] public const char TextSize = '\uE0F1';
    [Drawn("VolumeHigh")] public const char Sound = '\uE03F';

    internal static void DefineFont()
    {
        // GetFields without flags returns public fields only, so a constant that is made private
        // or internal would silently lose its drawing.
        foreach (var field in typeof(Glyph).GetFields())
        {
            // None has no attribute and is skipped. GetRawConstantValue works only on a const, and
            // the cast unboxes, so a marked field must be a const char: a static readonly field or
            // an int constant would throw here.
            if (field.GetCustomAttribute<DrawnAttribute>() is { } drawn)
                IconFont.Define((char)field.GetRawConstantValue()!, drawn.IconName);
        }
    }

    /// <summary>
    /// Being private, it can mark only fields inside Glyph, and a field takes just one. The name is
    /// a plain string, so the compiler does not catch a misspelt drawing.
    /// </summary>
    [AttributeUsage(AttributeTargets.Field)]
    private sealed class DrawnAttribute(string iconName) : Attribute
    {
        public string IconName => iconName;
    }
}
