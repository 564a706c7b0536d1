using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>A description that starts shortened when it is long and has a list below it. An empty one is switched off.</summary>
public sealed class Overview_DescriptionController : Component
{
    private const int ShortLength = 140;

    private bool tourHasLocations;

    public Label Description { get; set; } = null!;

    public string Value { get; private set; } = "";

    [Transient]
    public bool hide
    {
        get;
        set
        {
            field = value;
            Description.Text = value ? $"{Value[..Math.Min(ShortLength, Value.Length)]}... {More}" : Value;
        }
    }

    private static string More => GetLocalization.GetTerm_fromScreens(UI_OverviewFilling.Tag, "Overview_Description_More");

    private bool CanShorten => tourHasLocations && Value.Length >= ShortLength;

    public void Fill(string text, bool hasLocations)
    {
        (Value, tourHasLocations) = (text, hasLocations);
        if (CanShorten)
            Log.Info("Description. This text is above 140 symbols");
        hide = CanShorten;
        Owner.Active = text.Length > 0;
    }

    // Fixed name (docs/fixed-names.md), kept as written: the established name in the overview.
    public void OnCLick()
    {
        if (CanShorten)
            hide = !hide;
    }
}
