using Ostrel.App.Core;
using Ostrel.App.Screens;

namespace Ostrel.App.Account;

/// <summary>
/// The edition's profile fields, which the screens recognise by their names in the interface language. The edition keeps
/// these names Russian in every language and gives each field a label to show.
/// </summary>
internal static class ProfileFields
{
    public const string Age = "Возраст";
    public const string City = "Город";
    public const string Email = "Эл. почта";
    public const string Sex = "Пол";
    public const string Height = "Рост";
    public const string Weight = "Вес";
    public const string ShoeSize = "Размер обуви";

    public static List<BaseField> All => MainData.customData.fieldsList;

    public static IEnumerable<BaseField> Measurements => All.Where(each => each.name.ToString() is Height or Weight or ShoeSize);

    public static FieldMultiSelect? Interests => All.OfType<FieldMultiSelect>().FirstOrDefault();

    public static BaseField? Find(string name) => All.Find(field => field.name == name);

    public static string ValueOf(string name) => Find(name)?.getValue() ?? "";

    public static string LabelOf(string name) => Find(name)?.Label ?? name;

    /// <summary>Empty for a number that is unset or outside its bounds.</summary>
    public static string BoundedValueOf(string name) => Find(name) is { } field && IsWithinBounds(field) ? field.getValue() : "";

    public static char GlyphOf(string measurement) =>
        measurement switch { Height => Glyph.Height, Weight => Glyph.Weight, _ => Glyph.Shoe };

    public static void Store(string name, string value)
    {
        Find(name)?.setValue(value);
        MainData.customData.SaveValues();
    }

    /// <summary>A field that is no number has no bounds to break.</summary>
    public static bool IsWithinBounds(BaseField field) => field switch
    {
        FieldInt number => number.value >= number.minValue && number.value <= number.maxValue,
        FieldFloat number => number.value >= number.minValue && number.value <= number.maxValue,
        _ => true,
    };
}
