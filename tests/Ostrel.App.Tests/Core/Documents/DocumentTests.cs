/*
 * Feeds small XML and JSON texts to the loaders for tours, stops, maps, quizzes, profile fields
 * and progress records, then checks the objects that come out. Markup mostly goes through Element,
 * which hands the root node to the loader under test. Many results depend on
 * MainData.InterfaceLang or other static state, so a test sets that state itself before it reads
 * the result.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using System.Xml;
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.App.Tests.Core.Startup;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Maps;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tests.Core.Documents;

public sealed class DocumentTests : StoreTest
{
    /// <summary>
    /// Position and activation settings for the drawn stop in Odd_stops_stay_usable. The second
    /// stop there omits them and must still load.
    /// </summary>
    private const string Place = """
        <Latitude>43.5</Latitude><Longitude>16.25</Longitude><ActivationDistance>30</ActivationDistance>
        <MaskActivationDistance>5</MaskActivationDistance><MaskActivationAngle>40</MaskActivationAngle>
        """;

    /// <summary>
    /// DE has no entry in either element: the text becomes empty, while the address takes the last
    /// one listed, en.png. The RU address also shows that blanks around a url are trimmed.
    /// </summary>
    [Theory]
    [InlineData("RU", "Мост", "ru.png")]
    [InlineData("EN", "Bridge", "en.png")]
    [InlineData("DE", "", "en.png")]
    public void Addresses_fall_back_to_the_last_language_and_texts_do_not(string language, string text, string address)
    {
        var (name, picture) = (new MultilangText(), new MultilangURL());
        name.LoadFromXMLNode(Element("<Name><text lang='RU'>Мост</text><text lang='EN'>Bridge</text></Name>"));
        picture.LoadFromXML(Element("<Image><url lang='RU'> ru.png </url><url lang='EN'>en.png</url></Image>"));

        // Set after loading, so the loaded objects must hold all their languages and choose one
        // when converted to a string.
        MainData.InterfaceLang = language;

        Assert.Equal((text, address), ((string)name, (string)picture));
    }

    /// <summary>
    /// The third case has no Label element, so the shown label falls back to the field's name,
    /// which is the same word in both languages.
    /// </summary>
    [Theory]
    [InlineData("RU", "<Label><text lang='RU'>Вес</text><text lang='EN'>Weight</text></Label>", "Вес")]
    [InlineData("EN", "<Label><text lang='RU'>Вес</text><text lang='EN'>Weight</text></Label>", "Weight")]
    [InlineData("EN", "", "Вес")]
    public void A_profile_field_is_found_by_its_name_and_shown_by_its_label_in_the_interface_language(
        string language, string label, string shownLabel)
    {
        MainData.InterfaceLang = language;
        var field = FieldLoader.LoadFromXML(Element($"""
            <Field type="ftFloat" id="6" minValue="10" maxValue="300">
              <Name><text lang="RU">Вес</text><text lang="EN">Вес</text></Name>{label}
            </Field>
            """))!;
        field.setValue("61.5");

        Assert.Equal(("Вес", shownLabel), ((string)field.name, field.Label));
        Assert.Equal("61.5", field.getValue());
    }

    /// <summary>
    /// 0.94 is rounded to one decimal, 0.9, and only the decimal mark follows the language. The
    /// rouble amount is the same in both, with no group separator in 1200.
    /// </summary>
    [Theory]
    [InlineData("RU", "{0:0.0} км", "0,9 км", "1200 ₽")]
    [InlineData("EN", "{0:0.0} km", "0.9 km", "1200 ₽")]
    public void Numbers_are_written_as_the_interface_language_writes_them(
        string language, string pattern, string distance, string money)
    {
        MainData.InterfaceLang = language;

        Assert.Equal((distance, money), (InterfaceNumbers.Fill(pattern, 0.94), InterfaceNumbers.Roubles(1200)));
    }

    [Fact]
    public void The_progress_record_keeps_its_stored_form()
    {
        // Dictionaries are stored as parallel keys and values arrays, nested for scoring: stop key
        // 5 pairs with the first inner object, whose key 3 holds 10. Key 5 stands before 2, so a
        // writer that sorted the keys would fail the comparison below.
        const string stored = """{"BonusTours":["5"],"tourSave":[{"Id":"7","scoring":{"keys":[5,2],"values":["""
            + """{"keys":[3],"values":[10]},{"keys":[],"values":[]}]},"locationState":[1,0],"artifactState":[0,0]}]"""
            + ""","gameState":0,"lang":"RU","wasTrained":["tour_map"]}""";

        var record = JsonForm.Read<PlayerData>(stored);

        Assert.Equal(10, record.GetSaveData("7")!.scoring[5][3]);
        Assert.Equal(stored, JsonForm.Write(record));
        // A null list is read as an empty one and an unknown property is ignored, but two values
        // against one key are rejected.
        Assert.Empty(JsonForm.Read<PlayerData>("""{"tourSave":null,"other":1}""").tourSave);
        Assert.Throws<JsonException>(() => JsonForm.Read<PlayerData>(stored.Replace("[5,2]", "[5]")));
    }

    /// <summary>
    /// The cases fail one step later each time: no id, then no Time, then a bad NavigationType. An
    /// empty Time element is enough to pass the second step. Both the lower-case name and the
    /// undefined number 5 are refused, and one bad tour makes the whole folder throw.
    /// </summary>
    [Theory]
    [InlineData("<Tour><Time>1 h</Time></Tour>", "Invalid tour node. ")]
    [InlineData("<Tour id='1'><LocationsCount>2</LocationsCount></Tour>", "Can't parse Time/LocationsCount.")]
    [InlineData(
        "<Tour id='1'><Time/><LocationsCount>2</LocationsCount><NavigationType>gps</NavigationType></Tour>",
        "Error parsing NavigationType. ")]
    [InlineData(
        "<Tour id='1'><Time/><LocationsCount>2</LocationsCount><NavigationType>5</NavigationType></Tour>",
        "Error parsing NavigationType. ")]
    public void A_broken_tour_fails_the_catalogue(string tour, string message)
    {
        var error = Assert.Throws<FormatException>(() => new Folder().LoadFromXMLNode(Element($"<Tours id='0'>{tour}</Tours>")));

        Assert.StartsWith(message, error.Message);
    }

    /// <summary>
    /// Names are case-sensitive, and a number counts only if a member has that value, so 1 gives
    /// GPS while 5 and -1 give null. The comma list matters because Enum.Parse would combine it
    /// into one value. Unusable text gives null here, not an exception.
    /// </summary>
    [Theory]
    [InlineData("QRCode", TourNavigationType.QRCode)]
    [InlineData("1", TourNavigationType.GPS)]
    [InlineData("5", null)]
    [InlineData("-1", null)]
    [InlineData("qrcode", null)]
    [InlineData("GPS, QRCode", null)]
    [InlineData("", null)]
    public void A_member_is_one_that_is_defined(string text, TourNavigationType? expected) =>
        Assert.Equal(expected, XmlReading.OptionalEnum<TourNavigationType>(text));

    [Fact]
    public void Odd_stops_stay_usable()
    {
        // One point is too few for a line, but the stop must load all the same and keep it.
        var line = (DrawPointsLocation)LocationLoader.LoadFromXML(Element($"""
            <Location id='1'><LocationType>DrawPoints</LocationType>{Place}<LineColor>#FF0000</LineColor><LineWidth>3</LineWidth>
              <Points><Point><Lat>43</Lat><Lon>16</Lon></Point></Points></Location>
            """))!;
        var nowhere = LocationLoader.LoadFromXML(
            Element("<Location id='2'><Mechanics><Photo>no</Photo></Mechanics></Location>"))!;

        Assert.Equal("", line.Name.text);
        // Points are stored with longitude as X and latitude as Y, the reverse of the order in the
        // markup.
        Assert.Equal([new Vector2(16, 43)], line.points);
        // With no artifact in the markup, the stop gets one with its own id, 2, and a default
        // picture. A mechanic left out of the markup counts as on, and only the explicit "no"
        // turns one off.
        Assert.Equal((2, "ArtifactCard.png"), (nowhere.artifact.id, (string)nowhere.artifact.artifactImage));
        Assert.Equal((false, true), (nowhere.photoMechanics, nowhere.actionMechanics));
    }

    [Fact]
    public void A_custom_map_without_level_one_opens_on_its_first_level()
    {
        MainData.config.dictionary["configs"]["customMaps"] = "http://tiles.example";
        // SetTourMap takes no view as an argument, so one has to be on the stage before it is
        // called.
        var view = Stage.Add(UiRect.Create("Canvas").With(new UiCanvas())).Add(new MapView());
        var tour = new Tour { Id = "77" };
        (MainData.CurrentTour, MainData.CurrentTourId) = (tour, tour.Id);
        tour.Map.LoadFromXML(Element(
            "<Map custom='true'>"
            + "<Level id='2'><lat>43.5</lat><lon>179.5</lon><zoom>14.7</zoom><maxZoom>16</maxZoom></Level></Map>"));

        tour.Map.SetTourMap();

        // The address is built from the configured base and the current tour's id. It says level1
        // although the only level has id 2.
        Assert.Equal("http://tiles.example/77/level1/{zoom}/{x}/{y}.png", view.MapType!.AddressTemplate);
        // The starting zoom 14.7 is cut to 14, not rounded to 15. GeoPoint takes longitude first.
        Assert.Equal((14f, new GeoPoint(179.5, 43.5)), (view.FractionalZoom, view.Center));

        // Both assignments go beyond what the level allows: zoom 19 is held at maxZoom 16, and the
        // centre is brought back to 179.5. No frame is stepped in between, so the limits must
        // apply on assignment.
        view.Zoom = 19;
        view.Center = new GeoPoint(179.99999, 43.5);
        Assert.Equal((16, 179.5), (view.Zoom, view.Center.Longitude));
    }

    [Fact]
    public void A_quiz_sums_the_weights_of_the_questions_answered_rightly()
    {
        // Answers 1 and 2 are correct, the upper-case TRUE included. Replying 1 and 3 fails
        // because 3 is wrong, while 2 alone passes without 1. Only the second question's weight
        // counts, so the result is 5 and not 7.
        const string answers = "<answer id='1' correct='true'/><answer id='2' correct='TRUE'/><answer id='3' correct='false'/>";
        var quiz = new QuizManager();
        quiz.LoadFromXML(Element(
            $"<quiz><question id='1' weight='2'>{answers}</question><question id='2' weight='5'>{answers}</question></quiz>"));

        Assert.False(quiz.GetCurrentQuestion()!.Reply([1, 3]));
        Assert.True(quiz.GetNextQuestion()!.Reply([2]));
        // Null marks the end of the questions; the result can still be read afterwards.
        Assert.Null(quiz.GetNextQuestion());
        Assert.Equal(5, quiz.GetResult());

        quiz.ResetQuiz();
        Assert.Equal((0, 1), (quiz.GetResult(), quiz.GetCurrentQuestion()!.id));
    }

    /// <summary>
    /// Each culture is paired with the decimal mark it does not use, so parsing with the current
    /// culture would fail or misread the width.
    /// </summary>
    [Theory]
    [InlineData("ru-RU", "0.5")]
    [InlineData("en-US", "0,5")]
    public void A_tracked_picture_takes_either_decimal_mark(string culture, string width)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        var placement = LocationPropertyLoader.LoadFromXML(Element($"""
            <location type='ImageLabel' normalType='Local'><xAngle>0</xAngle><yAngle>0</yAngle><distance>1.5</distance>
              <url>a.png</url><width>{width}</width><height>1</height></location>
            """));
        // Restored before the assertion, so a mismatch there does not leave the changed culture on
        // the thread.
        CultureInfo.CurrentCulture = before;

        Assert.Equal((0.5f, 1.5f), (((ImageLabelLocationProperty)placement!).width, placement.distance));
    }

    /// <summary>
    /// Returns the root element and not the document, since the loaders read attributes and
    /// children of the node they get.
    /// </summary>
    private static XmlNode Element(string markup) => XmlReading.Parse(markup).DocumentElement!;
}
