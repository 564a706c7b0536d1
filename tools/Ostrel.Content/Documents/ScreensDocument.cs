/*
 * Reads the screen files, stops the build at a duplicate, and writes the screens without a tour
 * first, followed by the others inside CustomScreens.
 */
using Ostrel.App.Screens;

namespace Ostrel.Content;

/// <summary>Joins the files of screens/, one screen each, into the screens document.</summary>
public static class ScreensDocument
{
    public static void Build(EditionSources sources, EditionOutput output)
    {
        var screens = sources.Files("screens", "*.xml").Select(file => sources.Xml(file).Expect("screen")).ToList();
        // Screens clash only if tag and tour both match. A missing tourId counts as a value too,
        // so two general screens with one tag are duplicates.
        var twins = screens
            .GroupBy(screen => (Tag: screen.Required("tag"), TourOf(screen)))
            .FirstOrDefault(same => same.Count() > 1);
        if (twins is not null)
        {
            throw new ContentException(twins.Last(), $"The screen \"{twins.Key.Tag}\" is already in {twins.First().BaseUri}.");
        }

        var document = new XElement(
            "screens",
            screens.Where(screen => TourOf(screen) is null),
            new XElement("CustomScreens", screens.Where(screen => TourOf(screen) is not null)));
        output.Write("web/screens.xml", document.ToString());
    }

    private static string? TourOf(XElement screen) => screen.Optional("tourId");
}
