/*
 * Extends a stop with a styled map title and a line through a list of points. LoadFromXML reads
 * the stop first and gives up if that fails. Title and line are then read separately, each
 * catching its own errors, so a bad title does not cost the line.
 */
using System.Xml;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using static Ostrel.App.Core.XmlReading;

namespace Ostrel.App.Core;

/// <summary>A line with a title, drawn on the map.</summary>
public sealed class DrawPointsLocation : Location
{
    public Color titleColor;
    public int titleSize = 12;
    public float titleAngle;

    /// <summary>The map zoom from which the title shows.</summary>
    public float titleZoom = 10;

    public Color lineColor;
    public int lineWidth = 1;

    /// <summary>Longitude as x, latitude as y.</summary>
    public List<Vector2> points = [];

    public override bool LoadFromXML(XmlNode node)
    {
        if (!base.LoadFromXML(node))
            return false;
        ReadTitle(node);
        ReadLine(node);
        return true;
    }

    private void ReadTitle(XmlNode node)
    {
        try
        {
            // Each value is required and assigned in turn: without TitleAngle, the colour and size
            // already read stay, while angle and zoom keep their defaults of 0 and 10.
            titleColor = MainData.css.ParseColor(node.RequiredText("TitleColor"));
            titleSize = ParseInt(node.Text("TitleSize"));
            titleAngle = ParseFloat(node.Text("TitleAngle"));
            titleZoom = ParseFloat(node.Text("TitleZoom"));
        }
        catch (Exception error)
        {
            AddToDictionary(nameTag, MainData.InterfaceLang, "");
            Log.Info("DrawPointsLocation without Title  " + error.Message);
        }
    }

    private void ReadLine(XmlNode node)
    {
        try
        {
            lineColor = MainData.css.ParseColor(node.RequiredText("LineColor"));
            lineWidth = ParseInt(node.Text("LineWidth"));
            // Points are added one by one, so a bad third point leaves the first two. A bad colour
            // or width above leaves none.
            foreach (var point in node.Children("Points/Point"))
                points.Add(new Vector2(ParseFloat(point.Text("Lon")), ParseFloat(point.Text("Lat"))));
        }
        catch (Exception)
        {
            Log.Info("DrawPointsLocation without Points.");
        }
    }
}
