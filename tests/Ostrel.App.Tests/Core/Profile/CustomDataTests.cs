/*
 * Loads profile fields from XML into the static MainData.customData list and follows their values
 * through saving, sign-out and sign-in. The fields member is that same list, so whatever a test
 * adds or sets there is what SaveValues stores. Values go in and out as text, and each field type
 * has its own text for empty.
 */
using Ostrel.App.Core;
using Ostrel.App.Tests.Cloud;

namespace Ostrel.App.Tests.Core.Profile;

public sealed class CustomDataTests : CloudRig
{
    /// <summary>
    /// Only ids 1, 2, 3 and 6 become fields. Type ftDateTime and the wrongly cased FtInt give none,
    /// and the variant with id x is dropped.
    /// </summary>
    private const string Fields = """
        <CustomData>
          <Field type="ftString" id="1" />
          <Field type="ftInt" id="2" minValue="1" maxValue="120" />
          <Field type="ftFloat" id="3" minValue="0.5" maxValue="2.5" />
          <Field type="ftDateTime" id="4" />
          <Field type="FtInt" id="5" minValue="1" maxValue="2" />
          <Field type="ftMultiSelect" id="6">
            <Variants>
              <Variant id="1"><text lang="RU">Море</text></Variant>
              <Variant id="x"><text lang="RU">Горы</text></Variant>
            </Variants>
          </Field>
        </CustomData>
        """;

    private readonly List<BaseField> fields;

    public CustomDataTests()
    {
        MainData.config.dictionary["configs"] = new() { ["defaultCSSClass"] = "default" };
        fields = MainData.customData.fieldsList;
        // OfType discards the nulls returned for unknown types, so index 3 below is the field with
        // id 6.
        fields.AddRange(XmlReading.Parse(Fields).Children("//Field").Select(FieldLoader.LoadFromXML).OfType<BaseField>());
    }

    [Fact]
    public void Values_are_stored_emptied_by_a_sign_out_and_restored_by_a_sign_in()
    {
        SignInNewUser();
        string[] values = ["Казань", "34", "1.5", """[{"id":1,"value":"Море"}]"""];
        fields[0].setValue("Казань");
        fields[1].setValue("34");
        fields[2].setValue("1.5");
        var choice = Assert.IsType<FieldMultiSelect>(fields[3]);
        choice.value.Add(Assert.Single(choice.variants));

        MainData.customData.SaveValues();
        SignOut();

        Assert.StartsWith("""{"keys":[1,2,3,6],"values":["Казань","34","1.5",""", Services.ItemOf(Email)!["CustomFields"]);
        // A text empties to an empty string, a number to -1 and a choice to an empty JSON list.
        Assert.Equal(["", "-1", "-1", "[]"], fields.Select(field => field.getValue()));
        LogIn();
        Assert.Equal(values, fields.Select(field => field.getValue()));
    }

    /// <summary>
    /// The limits are not enforced by setValue: 500 stays although maxValue is 120. A comma is not
    /// accepted as a decimal mark, so 1,7 becomes -1. For a choice, broken JSON keeps the old
    /// selection, while an empty text clears it.
    /// </summary>
    [Theory]
    [InlineData(1, "7", "12a", "-1")]
    [InlineData(1, "7", "500", "500")]
    [InlineData(2, "1.5", "1,7", "-1")]
    [InlineData(3, """[{"id":1,"value":"a"}]""", "[{", """[{"id":1,"value":"a"}]""")]
    [InlineData(3, """[{"id":1,"value":"a"}]""", "", "[]")]
    public void An_unreadable_text_empties_a_number_but_keeps_a_choice(int index, string before, string text, string after)
    {
        fields[index].setValue(before);
        fields[index].setValue(text);

        Assert.Equal(after, fields[index].getValue());
    }

    [Fact]
    public void A_missing_bound_or_a_repeated_id_is_an_error()
    {
        var unbounded = XmlReading.Parse("""<Field type="ftInt" id="1"/>""").FirstChild!;
        Assert.Throws<FormatException>(() => FieldLoader.LoadFromXML(unbounded));

        // Id 1 is already taken. Adding the field succeeds, and the clash surfaces only on saving,
        // where ids are the keys.
        fields.Add(new FieldString { id = 1 });
        Assert.Throws<ArgumentException>(() => MainData.customData.SaveValues());
    }
}
