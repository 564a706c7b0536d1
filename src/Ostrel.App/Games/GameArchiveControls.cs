namespace Ostrel.App.Core;

/// <summary>
/// The names of the games' controls and objects that journeys and tools tap, drag and aim at. The games' archives give
/// objects these names and the app finds them by the same, so a published archive fixes them.
/// </summary>
public static class GameArchiveControls
{
    public const string GameCanvas = "GameCanvas";
    public const string ExitGameButton = "ExitGameButton";
    public const string ResultImage = "ResultImage";
    public const string ResultName = "ResultName";
    public const string ResultDescription = "ResultDescription";

    public const string PlayButton = "PlayButton";
    public const string PauseButton = "PauseButton";
    public const string ReplayButton = "ReplayButton";
    public const string NextButton = "NextButton";
    public const string MoreDetailsButton = "MoreDetailsButton";

    public const string AnswerLeft = "AnswerLeft";
    public const string AnswerLeftText = AnswerLeft + TextSuffix;

    /// <summary>The emotion game's count of answers, its cover while the result is worked out, and its drop zone.</summary>
    public const string Counter = "Counter";
    public const string LoadScreen = "LoadScreen";
    public const string Zone = "Zone";

    /// <summary>The emotion game's faces, in the order of its answers.</summary>
    public const string Happy = "Happy";
    public const string Love = "Love";
    public const string Neutral = "Neutral";
    public const string Surprised = "Surprised";
    public const string Angry = "Angry";
    public const string Scary = "Scary";

    /// <summary>A level's row of bars on the emotion game's board, and the mark on the bar of the visitor's answer.</summary>
    public const string Motions = "Motions";
    public const string YourMark = "You";

    /// <summary>The feeding demo's dog: its head to aim at and its mouth to drop food on.</summary>
    public const string Head = "Head";
    public const string Mouth = "Mouth";

    /// <summary>The mark inside a level's indicator that shows up once the level is done.</summary>
    public const string Completed = "Completed";

    private const string IndicatorPrefix = "Indicator";
    private const string TextSuffix = "Text";
    private const string RegionPrefix = "Region";

    /// <summary>The label inside an answer's pill.</summary>
    public static string TextOf(string answer) => answer + TextSuffix;

    /// <summary>The indicator of the maze game's level at this index.</summary>
    public static string Indicator(int level) => IndicatorPrefix + level.ToString(CultureInfo.InvariantCulture);

    /// <summary>The button of the spice game's region at this index.</summary>
    public static string Region(int index) => RegionPrefix + index.ToString(CultureInfo.InvariantCulture);
}
