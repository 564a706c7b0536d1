namespace Ostrel.App.Core;

/// <summary>
/// The names of the tour screens' controls that journeys and tools tap: the catalogue's cards, the overview and its media,
/// the tour's bar, artefacts, arrival notice, location pop-up, route, quiz and scoring. Where a name is also the term of the
/// control's caption, the edition's screens document fixes it.
/// </summary>
public static class TourControls
{
    public const string CollectionCard = "CollectionCard";
    public const string MetatourCard = "MetatourCard";

    public const string Start = "Overview_Start";

    /// <summary>The tag of the overview's start button, by which the edition's tutorials point at it.</summary>
    public const string StartTag = "overview_start";
    public const string Summary = "Summary";
    public const string Description = "Description";

    /// <summary>A row of the overview's list of stops.</summary>
    public const string StopRow = "StopRow";

    /// <summary>A tile of the overview's pictures and films.</summary>
    public const string MediaTile = "MediaTile";
    public const string PlayBadge = "PlayBadge";
    public const string PausePlay = "PausePlay";
    public const string Elapsed = "Elapsed";
    public const string CloseMedia = "CloseMedia";

    /// <summary>The panel of a film's demo and its button that leaves it.</summary>
    public const string DemoPanel = "Panel";
    public const string DemoExit = "ExitBtn";

    /// <summary>A small picture of the overview's strip of photos.</summary>
    public const string Thumbnail = "Thumbnail";
    public const string PhotoViewer = "PhotoViewer";
    public const string ClosePhotos = "ClosePhotos";
    public const string PhotoCounter = "Counter";

    public const string ArrowDown = "ArrowDown";
    public const string CloseTour = "CloseTour";
    public const string ArtefactCard = "ArtefactCard";
    public const string CloseNotice = "CloseNotice";

    public const string LocationPopUp = "LocationPopUp";
    public const string LocationName = "LocationName";
    public const string StartLocation = "StartLocation";

    public const string Navigator = "Navigator";
    public const string RouteHeading = "Route_PopUp_Heading";
    public const string RouteHint = "Route_PopUp_Hint";
    public const string Address = "Address";

    public const string Question = "Question";
    public const string Answer = "Answer";
    public const string Submit = "Submit";

    public const string TourScore = "TourScore";
    public const string EducationSection = "Scoring_Education";
    public const string Rank = "Rank";
    public const string UserPoints = "UserPoints";
}
