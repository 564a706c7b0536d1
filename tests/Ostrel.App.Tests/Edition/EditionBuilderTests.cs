/*
 * Builds a tiny edition from sources in a temporary folder and checks what is made, remade, listed
 * or refused. The constructor writes a valid source tree; a test then changes single sources,
 * builds again and reads the results under "built". Each build uses new source and output objects
 * on the same two folders. Documents that the edition packs are read back from its zip archive.
 */
using System.IO.Compression;
using System.Xml.Linq;
using Ostrel.Content;
using Ostrel.Platform.Storage;
using SkiaSharp;

namespace Ostrel.App.Tests.Edition;

public sealed class EditionBuilderTests : IDisposable
{
    /// <summary>
    /// The element is left open: whoever uses it adds the content and the closing tag.
    /// </summary>
    private const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10">""";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ostrel-content-");

    /// <summary>
    /// The tree holds one chain of dependencies, since pictures.xml draws house.svg and that takes
    /// its wall from art/parts. Tour-2 has a stored sound but no tour document, so its file must
    /// stay out of Tour-1's checksum list.
    /// </summary>
    public EditionBuilderTests()
    {
        Source("config/a.xml", "<Config><Dictionaries><Dictionary name='a'/></Dictionaries></Config>");
        Source("config/shop/b.xml", "<Config><Dictionaries><Dictionary name='b'/></Dictionaries></Config>");
        Source("screens/Shop.xml", "<screen tag='Shop'/>");
        Source("art/parts/wall.svg", Wall("#FFFFFF"));
        Source("art/house.svg", $"{Svg}<use href='#wall'/></svg>");
        Source("pictures.xml", "<pictures><picture art='house' size='4x4' to='web/house.png'/></pictures>");
        Source("tours/Tour-1/Tour.xml", "<LocationsConfig/>");
        Source("storage/Tour-1/sound.ogg", "one");
        Source("storage/Tour-2/sound.ogg", "other");
    }

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Only_what_depends_on_a_change_is_made_again()
    {
        Build();
        var configuration = File.ReadAllText(Built("web/config.xml"));
        var written = LastWrite();
        // A build without changes may not touch even a folder's time, because LastWrite looks at
        // files, folders and the root.
        Assert.Equal(0, Build().Remade);
        Assert.Equal(written, LastWrite());

        Source("art/parts/wall.svg", Wall("#FF0000"));
        // Only the wall's fragment has changed, yet the picture drawn from it and web/config.xml
        // must both follow, as the checks below show.
        Assert.Equal(3, Build().Remade);
        using var picture = SKBitmap.Decode(Built("web/house.png"));
        // The wall fills the whole 10 by 10 view box, so any pixel of the 4 by 4 picture shows its
        // colour.
        Assert.Equal(SKColors.Red, picture.GetPixel(2, 2));
        Assert.NotEqual(configuration, File.ReadAllText(Built("web/config.xml")));
    }

    [Fact]
    public void Checksum_lists_follow_changed_added_and_removed_files()
    {
        Build();
        Assert.Equal([("Tour-1/sound.ogg", EditionOutput.Md5("one"))], Checksums());

        Source("storage/Tour-1/sound.ogg", "louder");
        Source("storage/shared.ogg", "chime");
        Build();
        // A file directly under storage belongs to the tour's list as well, after the tour's own
        // files.
        Assert.Equal(
            [("Tour-1/sound.ogg", EditionOutput.Md5("louder")), ("shared.ogg", EditionOutput.Md5("chime"))],
            Checksums());

        // With its source folder gone, the list must become empty and the copy built earlier must
        // be deleted, not just left unlisted.
        Directory.Delete(Path.Join(folder.FullName, "sources/storage"), recursive: true);
        Build();
        Assert.Empty(Checksums());
        Assert.False(File.Exists(Built("storage/shared.ogg")));
    }

    [Fact]
    public void A_variant_adds_its_sections_to_the_common_ones()
    {
        Build();

        Assert.Equal(["a"], Dictionaries("web/config.xml"));
        // The sections of config/shop come after the common ones, while the plain configuration
        // above stays without them.
        Assert.Equal(["a", "b"], Dictionaries("web/config-shop.xml"));

        IEnumerable<string> Dictionaries(string path) =>
            XElement.Load(Built(path)).Element("Dictionaries")!.Elements().Select(element => element.Attribute("name")!.Value);
    }

    /// <summary>
    /// The failed build may already have drawn the red picture before it met the broken screen.
    /// Once the sources are back as they were, they match the first build again, so a builder that
    /// compared only sources with its last finished run would keep the red picture.
    /// </summary>
    [Fact]
    public void A_file_made_by_a_build_that_then_failed_is_not_taken_for_the_older_one()
    {
        Build();
        var white = File.ReadAllBytes(Built("web/house.png"));
        Source("art/parts/wall.svg", Wall("#FF0000"));
        Source("screens/Shop.xml", "<screen");
        Assert.Throws<ContentException>(Build);

        Source("art/parts/wall.svg", Wall("#FFFFFF"));
        Source("screens/Shop.xml", "<screen tag='Shop'/>");
        Build();

        Assert.Equal(white, File.ReadAllBytes(Built("web/house.png")));
    }

    [Fact]
    public void An_operators_address_reaches_plain_and_packed_documents()
    {
        Source("web/tours.xml", "<Tours>{{origin}}/a</Tours>");
        Source("tours/Tour-1/Tour.xml", "<LocationsConfig>{{origin}}/b</LocationsConfig>");
        Build();

        BuildFor("https://guide.example/");

        Assert.Equal("https://guide.example/a", XElement.Load(Built("web/tours.xml")).Value);
        Assert.Equal("https://guide.example/b", Packed("Tour-1/Tour.xml").Value);
    }

    /// <summary>
    /// A place is a file name with the line in brackets, as in "Map.xml(2)" for a closing tag on
    /// the second line that doesn't match, or the path of an output that lies outside the edition
    /// or is claimed twice.
    /// </summary>
    [Theory]
    [InlineData("screens/Map.xml", "<screen tag='Map'>\n</Screen>", "Map.xml(2)")]
    [InlineData("screens/Twin.xml", "<screen tag='Shop'/>", "Twin.xml(1)")]
    [InlineData("tours/Tour-1/Locations/1/quiz.xml", "<quiz>", "quiz.xml(1)")]
    [InlineData("art/house.svg", Svg + "<use href='#roof'/></svg>", "house.svg(1)")]
    [InlineData("pictures.xml", "<pictures>\n<picture art='house' size='big' to='web/a.png'/></pictures>", "pictures.xml(2)")]
    [InlineData("pictures.xml", "<pictures><picture art='house' size='4x4' to='../a.png'/></pictures>", "../a.png")]
    [InlineData("web/house.png", "a second picture", "web/house.png")]
    public void A_broken_source_is_reported_with_its_place(string path, string text, string place)
    {
        Source(path, text);

        Assert.EndsWith(place, Assert.Throws<ContentException>(Build).Place);
    }

    private static string Wall(string colour) => $"{Svg}<rect id='wall' width='10' height='10' fill='{colour}'/></svg>";

    /// <summary>
    /// Parent folders are not made here, so this relies on AtomicFile to create them.
    /// </summary>
    private void Source(string path, string text) => AtomicFile.WriteAllText(Path.Join(folder.FullName, "sources", path), text);

    private string Built(string path) => Path.Join(folder.FullName, "built", path);

    private EditionOutput Build() => BuildFor(origin: null);

    // The launch commands take an edition written since their last build for one changed by hand.
    private DateTime LastWrite() => new DirectoryInfo(Built("")).EnumerateFileSystemInfos("*", SearchOption.AllDirectories)
        .Append(new DirectoryInfo(Built("")))
        .Max(entry => entry.LastWriteTimeUtc);

    private EditionOutput BuildFor(string? origin)
    {
        var output = new EditionOutput(Built("")) { Origin = origin };
        EditionBuilder.Build(new EditionSources(Path.Join(folder.FullName, "sources")), output);
        return output;
    }

    /// <summary>
    /// Keeps the order of the document, so the tests also fix the order in which files are listed.
    /// </summary>
    private List<(string, string)> Checksums() =>
        [.. Packed("Tour-1/hashes.md5").Elements("item").Select(item => (item.Attribute("name")!.Value, item.Value))];

    private XElement Packed(string name)
    {
        // The .vqe file is an ordinary zip archive. GetEntry returns null for a missing name, so
        // an absent document fails the test at the next step.
        using var archive = ZipFile.OpenRead(Built("storage/allconfigs.vqe"));
        using var document = archive.GetEntry(name)!.Open();
        return XElement.Load(document);
    }
}
