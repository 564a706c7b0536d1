/*
 * Checks how the main configuration, the screens file and the backend settings are read, and what
 * a faulty piece of each costs. Read writes a document to the disk, makes it the main
 * configuration and runs MainData.GetConfig on it; tests on screens pass a file to
 * MainData.ScreensInit. Both fill static state of MainData, which the assertions then inspect
 * together with the log. Some errors fail the whole read, while others are logged and cost one
 * section.
 */
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.App.Tests.Core.Startup;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tests.Core.Configuration;

public sealed class ConfigurationTests : StoreTest
{
    /// <summary>
    /// Model A and the hint "pin" appear twice on purpose, and spaces, a negative number and
    /// left-out values are mixed in. Other tests replace exact pieces of this text, so a change of
    /// wording here can turn their replacement into one that does nothing.
    /// </summary>
    private const string Document = """
        <Config>
          <Application>
            <Version><CurrentVersion>1.10.0</CurrentVersion><MinVersion>1.9.0</MinVersion></Version>
            <Languages default="EN">
              <lang id="RU"><image>ru.png</image><Name><text lang="EN">Russian</text></Name></lang>
            </Languages>
          </Application>
          <Dictionaries>
            <Dictionary name="configs"><item name="defaultCSSClass">plain</item></Dictionary>
          </Dictionaries>
          <Screens>
            <model internalName="A"><top>1</top><bottom>2</bottom></model>
            <model internalName="A"><top> 30 </top><bottom>-4</bottom></model>
            <model internalName="B"><top>5</top><bottom>6</bottom></model>
            <model internalName="C"><top>7</top><bottom>8</bottom></model>
          </Screens>
          <Tutorial>
            <Screen name="map">
              <item tag="pin" sprite="Circle"><text lang="EN">Old</text></item>
              <item tag="bar" sprite="Box" frameSize="20"><next lang="EN">Done</next></item>
              <item tag="pin" sprite="Circle"><text lang="EN">Tap a pin</text></item>
            </Screen>
          </Tutorial>
          <OnBoardingScreens><Screen id="1"><image>a.png</image></Screen></OnBoardingScreens>
          <ScoringLevels />
        </Config>
        """;

    [Fact]
    public void Reading_the_main_configuration_again_doubles_nothing()
    {
        Assert.True(Read(Document));
        Assert.True(Read(Document));

        Assert.Equal("EN", MainData.InterfaceLang);
        Assert.Equal("Russian", Assert.Single(MainData.Langs).Name);
        Assert.Equal("a.png", Assert.Single(MainData.config.onBoarding).Image);
        // The later model A replaces the earlier one, and the spaces around 30 are ignored.
        Assert.Equal(new ScreenItem(30, -4), MainData.config.screenToDevice["A"]);
        // The repeated "pin" keeps its first place but takes the later text. It names no frame
        // size and no button text, so it gets 50 and "Next", while "bar" brings its own 20 and
        // "Done".
        Assert.Equal(
            [("pin", 50, "Next"), ("bar", 20, "Done")],
            MainData.config.tutorial["map"].Values.Select(hint => (hint.tag, hint.frameSize, hint.next)));
        Assert.Equal("Tap a pin", MainData.config.tutorial["map"]["pin"].text);
        Assert.DoesNotContain(Logged, line => line.StartsWith("Error parsing"));
    }

    [Fact]
    public void The_editions_palette_colours_the_screens_and_a_colour_it_garbles_or_leaves_out_keeps_its_own()
    {
        // Taken before the read, as the colour that must survive the garbled entry.
        var ink = Look.Ink;
        // Gold is valid apart from the spaces around it, and Ink is a word instead of a colour.
        Read(Document.Replace("</Dictionaries>", """
            <Dictionary name="palette"><item name="Gold"> #C0FFEE </item><item name="Ink">ink</item></Dictionary>
            </Dictionaries>
            """));

        Assert.Equal((Color.Hex(0xC0FFEE), ink), (Kit.Button().Fill.Color, Kit.Title().Color));
        Assert.Contains(Logged, line => line.Contains("The colour Ink of the palette is not a colour: ink"));
    }

    [Fact]
    public void The_hash_follows_every_byte()
    {
        Read(Document);
        var first = MainData.configHash;
        // A space after the root element is still valid XML and changes no setting, so only a hash
        // over the raw text can tell the two apart.
        Read(Document + " ");

        Assert.Matches("^[0-9a-f]{32}$", first);
        Assert.NotEqual(first, MainData.configHash);
    }

    /// <summary>
    /// Each row spoils one piece and names a part of the expected message. ScoringLevels may be
    /// empty, as in the document, but not absent, and a dictionary's name may not occur twice.
    /// </summary>
    [Theory]
    [InlineData("<ScoringLevels />", "", "ScoringLevels")]
    [InlineData("<MinVersion>1.9.0</MinVersion>", "", "MinVersion")]
    [InlineData(" default=\"EN\"", "", "Can't find default language <Languages>")]
    [InlineData("<image>ru.png</image>", "", "Invalid node")]
    [InlineData("</Dictionaries>", "<Dictionary name=\"configs\" /></Dictionaries>", "configs")]
    public void A_broken_required_section_fails_the_read(string piece, string replacement, string message) =>
        Assert.Contains(message, Assert.ThrowsAny<Exception>(() => Read(Document.Replace(piece, replacement))).Message);

    [Fact]
    public void A_broken_device_costs_only_the_devices_after_it()
    {
        // Models are read in document order, so A is already in, B fails and C is not reached. The
        // tutorial comes later in the document and is still read.
        Assert.True(Read(Document.Replace("<top>5</top>", "<top>tall</top>")));

        Assert.Equal(["A"], MainData.config.screenToDevice.Keys);
        Assert.Single(MainData.config.tutorial);
        Assert.Contains(Logged, line => line.StartsWith("Parse config exception - "));
    }

    /// <summary>
    /// Numbers decide and not text, so 1.10.0 is above 1.9.0, and 1.9 equals 1.9.0 but is below
    /// 1.9.0.1. Version 1.8.0 is under the minimum and so counts as having a newer one, although
    /// the current version given is 1.0. Empty limits block nothing and offer nothing.
    /// </summary>
    [Theory]
    [InlineData("1.10.0", "1.9.0", "1.10.0", false, false)]
    [InlineData("1.9.5", "1.9.0", "1.10.0", false, true)]
    [InlineData("1.8.0", "1.9.0", "1.0", true, true)]
    [InlineData("1.9", "1.9.0", "1.9.0.1", false, true)]
    [InlineData("1.4.0", "", "", false, false)]
    public void Versions_compare_number_by_number(string app, string minimum, string current, bool must, bool can)
    {
        // The constructor takes the current version first, while the rows list the minimum first.
        var limits = new AppVersion(current, minimum);

        Assert.Equal((must, can), (limits.Blocks(app), limits.HasNewerThan(app)));
    }

    [Fact]
    public void A_faulty_section_of_a_screen_leaves_the_rest_of_it()
    {
        // "yes" is not a valid value for enabled, so the button "bad" ends its section. "go" was
        // read before it and stays, "lost" comes after it and is dropped, and Items is read as
        // usual.
        MainData.ScreensInit(WriteFile("screens.xml", """
            <screens>
              <screen tag="Shop">
                <Buttons>
                  <button tag="go"><transition>Profile</transition></button>
                  <button tag="bad" enabled="yes" />
                  <button tag="lost" />
                </Buttons>
                <Items><item tag="card" class="a  b" /></Items>
              </screen>
              <screen tag="Hidden" visible="False"><Items><item tag="unread" /></Items></screen>
            </screens>
            """));

        var shop = MainData.config.screens["Shop"];
        Assert.Equal("Profile", Assert.Single(shop.Buttons.Values).transitionScreen);
        // Classes are split at each single space, so two spaces leave an empty entry between "a"
        // and "b".
        Assert.Equal(["a", "", "b"], shop.Items["card"].classes);
        Assert.Contains("Error parsing Buttons for screen Shop", Logged);
        // An invisible screen keeps its place in the list, but its contents are not read.
        Assert.Empty(MainData.config.screens["Hidden"].Items);
    }

    [Fact]
    public void A_tours_variant_overlays_a_copy_of_the_screen()
    {
        // The first custom screen names no tour and is logged and left out. The second gives the
        // map another name for tour 3, in English only.
        MainData.ScreensInit(WriteFile("screens.xml", """
            <screens>
              <screen tag="Map">
                <Name><text lang="RU">Карта</text></Name>
                <Texts><text tag="hint" lang="RU">Идите</text></Texts>
              </screen>
              <CustomScreens>
                <screen tag="Map" />
                <screen tag="Map" tourId="3"><Name><text lang="EN">Plan</text></Name></screen>
              </CustomScreens>
            </screens>
            """));

        var merged = MainData.config.getMergedScreen("3", "Map");

        // The variant's name replaces the whole name, so nothing is left in Russian, while the
        // hint that it does not mention comes from the base screen.
        Assert.Equal(("", "Идите"), (merged.name.ToString(), merged.Texts.GetTerm("hint").text));
        // Asked after the merge for tour 3, so a merge into the base screen itself would show
        // here.
        Assert.Equal("Карта", MainData.config.getMergedScreen("4", "Map").name);
        Assert.Contains("No tourId is defined in custom screen!", Logged);
    }

    [Fact]
    public void A_term_that_a_language_lacks_is_named_once_and_shown_in_the_editions_first_language()
    {
        // Puts EN after RU in the list, which makes RU the first language, while the default
        // attribute still makes EN the current one.
        Read(Document.Replace("</Languages>", """<lang id="EN"><image>en.png</image></lang></Languages>"""));
        MainData.ScreensInit(WriteFile("screens.xml", """
            <screens>
              <screen tag="Shop">
                <Texts>
                  <text tag="Shop_pay" lang="RU">Оплатить</text><text tag="Shop_pay" lang="EN">Pay</text>
                  <text tag="Shop_back" lang="RU">Назад</text>
                  <text tag="Shop_only_en" lang="EN">Later</text>
                </Texts>
              </screen>
            </screens>
            """));
        var label = new SceneObject("Back").With(new OstrelText { Tag = "Shop_back" });
        label.Add(new Label());

        // Applied while EN is current, so the label needs the missing Shop_back and has to fall
        // back to Russian.
        ScreenBinding.Apply("Shop", label);
        // Shop_back is looked up twice more here, yet must be logged once. The array is filled at
        // once, so the switch to RU below does not affect these results.
        string[] shown = [.. new[] { "Shop_pay", "Shop_back", "Shop_back", "Shop_only_en", "Shop_none" }
            .Select(term => GetLocalization.GetTerm_fromScreens("Shop", term))];
        MainData.InterfaceLang = "RU";

        Assert.Equal(["Pay", "Назад", "Назад", "Later", ""], shown);
        Assert.Equal("Назад", label.Require<Label>().Text);
        // The first language may lack the term as well; the text then comes from the language that
        // has it.
        Assert.Equal("Later", GetLocalization.GetTerm_fromScreens("Shop", "Shop_only_en"));
        Assert.Equal(
            [$"{MainData.MissingTermLine} Shop_back of Shop has no text in EN; it is shown in RU",
                $"{MainData.MissingTermLine} Shop_only_en of Shop has no text in RU; it is shown in EN"],
            Logged.Where(line => line.StartsWith(MainData.MissingTermLine)));
        // A term that no language has is a different case: it gives an empty text and this other
        // message.
        Assert.Single(Logged, line => line.StartsWith("There was an error while tryin get"));
    }

    [Fact]
    public void Supplied_settings_overlay_an_editions_own_and_missing_ones_are_named()
    {
        var supplied = new Dictionary<string, string> { ["WebHost"] = "https://town.example/", ["SMTPPort"] = "25" };
        var town = new AWSVelmarraConfig(supplied);

        // The edition builds this address from WebHost, so supplying the host alone moves it.
        Assert.Equal("https://town.example/OstrelConfig/config_05042024.xml", town["MainConfig"]);
        Assert.Equal("25", town["SMTPPort"]);
        // A missing setting throws when it is read, not when the edition is created.
        Assert.Throws<KeyNotFoundException>(() => new AWSB2CConfig(supplied)["PushChannelGroup"]);
        // Start checks the settings up front and names what is missing. MainConfig is not among
        // them, because the edition provides it itself.
        var failure = Assert.Throws<MissingSettingsException>(() => new OstrelApp().Start(supplied));
        Assert.Contains("ClientID", failure.Message);
        Assert.DoesNotContain("MainConfig", failure.Message);
    }

    /// <summary>
    /// Returns whether the callback had run by the time GetConfig returned, which works because the
    /// document is a local file. A fatal error in the document comes out as an exception instead of
    /// false.
    /// </summary>
    private static bool Read(string document)
    {
        var path = WriteFile("config.xml", document);
        // The file's path takes the place of the edition's own address, as supplied settings win.
        MainData.backendConfig = new AWSVelmarraConfig(new Dictionary<string, string> { ["MainConfig"] = path });
        var calledBack = false;
        MainData.GetConfig(() => calledBack = true);
        return calledBack;
    }
}
