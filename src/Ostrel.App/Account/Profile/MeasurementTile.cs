using Ostrel.App.Core;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Account;

/// <summary>
/// One body measurement on the profile, in the field's stored form (a point before a fraction, in every language). Without
/// a field of its name it keeps what the layout gave it.
/// </summary>
public sealed class MeasurementTile : Component
{
    public const string NoValue = "-";

    public string FieldName { get; set; } = "";

    public Icon Icon { get; set; } = null!;

    public Label Value { get; set; } = null!;

    public Label? Units { get; set; }

    public void Show(Color activeColor, Color passiveColor)
    {
        if (ProfileFields.Find(FieldName) is not { } field)
            return;
        var text = ValueText(field);
        (Value.Text, Icon.Color) = text is null ? (NoValue, passiveColor) : (text, activeColor);
        Units?.Text = field.units;
        Units?.Owner.Active = text is not null;
    }

    /// <summary>None for a value that is unset or below 1.</summary>
    public static string? ValueText(BaseField field) => field switch
    {
        FieldInt whole => Bounded(whole),
        FieldFloat fraction => Bounded(fraction),
        _ => null,
    };

    private static string? Bounded<T>(NumberField<T> field) where T : struct, INumber<T>, IMinMaxValue<T> => field.value >= T.One
        ? T.Min(T.Max(field.value, field.minValue), field.maxValue).ToString(null, CultureInfo.InvariantCulture)
        : null;
}
