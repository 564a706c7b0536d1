namespace Ostrel.App.Account;

/// <summary>One body measurement on the profile. Without a field of its name it keeps what the layout gave it.</summary>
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
        var text = field switch
        {
            FieldInt whole => Bounded(whole),
            FieldFloat fraction => Bounded(fraction),
            _ => null,
        };
        (Value.Text, Icon.Color) = text is null ? (NoValue, passiveColor) : (text, activeColor);
        Units?.Text = field.units;
        Units?.Owner.Active = text is not null;
    }

    private static string? Bounded<T>(NumberField<T> field) where T : struct, INumber<T>, IMinMaxValue<T> => field.value >= T.One
        ? InterfaceNumbers.Of(T.Min(T.Max(field.value, field.minValue), field.maxValue))
        : null;
}
