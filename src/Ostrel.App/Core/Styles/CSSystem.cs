using System.Text.RegularExpressions;
using System.Xml;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Core;

/// <summary>A parsed style sheet: named colours and named text classes. Any invalid value fails the construction.</summary>
public sealed partial class CSSystem
{
    public CSSystem(AbstractCSSLoader loader)
    {
        var document = XmlReading.Parse(loader.LoadConfig() ?? throw new IOException("The style sheet cannot be read."));
        foreach (var node in document.Children("css/colors/color"))
        {
            colors[node.RequiredAttribute("name")] = ParseColor(node.InnerText.Trim());
        }

        foreach (var node in document.Children("css/classes/class"))
        {
            var isDefault = XmlReading.OptionalBool(node.Attribute("default")) ?? false;
            classes[node.RequiredAttribute("name")] = ReadSettings(node, isDefault ? defaultStyle : defaultStyle.Derive());
        }
    }

    public Dictionary<string, Color> colors { get; } = [];

    public Dictionary<string, Style> classes { get; } = [];

    /// <summary>What the classes after the default class start from.</summary>
    public Style defaultStyle { get; } = new();

    /// <summary>Reads "rgb(…)", "rgba(…)", "#RRGGBB", "#RRGGBBAA" or the name of a colour defined so far.</summary>
    public Color ParseColor(string value)
    {
        if (FunctionForm().Match(value) is { Success: true } call)
        {
            return ParseFunction(call);
        }

        if (value.Length is 7 or 9 && Color.TryParse(value, out var color) || colors.TryGetValue(value, out color))
        {
            return color;
        }

        throw XmlReading.Invalid("Invalid color value " + value, "Invalid color value");
    }

    [GeneratedRegex(@"(?<function>[^\s()]+)\((?<body>.+)\)")]
    private static partial Regex FunctionForm();

    private static Color ParseFunction(Match call)
    {
        var function = call.Groups["function"].Value;
        Log.Info("matches[0].Groups.Count = " + call.Groups.Count);
        Log.Info($"Found {function} function");
        var count = function.ToUpperInvariant() switch
        {
            "RGB" => 3,
            "RGBA" => 4,
            _ => throw XmlReading.Invalid("Invalid function"),
        };
        var parts = call.Groups["body"].Value.Split(',');
        if (parts.Length != count)
        {
            throw XmlReading.Invalid("Invalid parameters count");
        }

        var channels = Array.ConvertAll(parts, part => XmlReading.ParseInt(part) / 255f);
        return new Color(channels[0], channels[1], channels[2], count == 4 ? channels[3] : 1);
    }

    private Style ReadSettings(XmlNode node, Style style)
    {
        style.font = node.Text("fontName") is { } name ? FontResources.Find(name.Trim()) : style.font;
        style.fontStyle = Read("fontStyle", XmlReading.ParseEnum<FontStyle>) ?? style.fontStyle;
        style.fontSize = Read("fontSize", XmlReading.ParseInt) ?? style.fontSize;
        style.lineSpacing = Read("lineSpacing", XmlReading.ParseInt) / 100f ?? style.lineSpacing;
        style.alignment = Read("alignment", XmlReading.ParseEnum<Anchor>) ?? style.alignment;
        style.color = Read("color", ParseColor) ?? style.color;
        return style;

        T? Read<T>(string setting, Func<string, T> parse) where T : struct =>
            node.Text(setting) is { } text ? parse(text.Trim()) : null;
    }
}
