/*
 * Checks that scene-object trees survive ArchiveWriter and AssetArchive, and that files which
 * break the rules are turned away. The round-trip tests write a tree, read it back and compare
 * values, shared references and event bindings. The refusal tests build files by hand: Describe
 * makes a manifest, Zip packs it, and AssertRefused expects a null result with the reason in the
 * last log line. The writer reports its own refusals by throwing instead. Board and Round supply
 * the members to be stored.
 */
using System.IO.Compression;
using System.Numerics;
using System.Text;
using Ostrel.App.Screens;
using Ostrel.App.Tests.Core.Startup;
using Ostrel.Platform.Animation;
using Ostrel.Platform.Archives;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Storage;
using Ostrel.Platform.Ui;

[assembly: Archivable]

namespace Ostrel.App.Tests.Archives;

public sealed class AssetArchiveTests : StoreTest
{
    [Fact]
    public void Values_references_assets_and_bindings_come_back_and_survive_copying()
    {
        var picture = new Texture(2, 2) { Name = "hint" };
        // Colouring (1, 0) instead of a pixel on the diagonal makes swapped axes show when the
        // pixel is read back.
        picture.SetPixel(1, 0, Color.Hex(0x336699));
        var piece = Solid.Of("Piece", Shapes.Cube, MeshMaterial.Picture(picture)).At(1, 2, 3);
        // The texture is reachable both through the piece's material and through Pictures, and
        // after reading both paths must still lead to one object.
        var board = new Board { Piece = piece, Pictures = [picture] };
        // The 7 is stored with the binding, so raising Clicked after reading has to call Pick(7).
        var button = Kit.SecondaryButton("Go").OnTap(board.Pick, 7).Hidden();
        // Standard JSON has no literal for infinity, so this value cannot pass as an ordinary
        // number.
        board.Rounds.Add(new Round { Seconds = float.PositiveInfinity, Place = button.Transform, Ease = Ease.Step });
        board.Scores["best"] = new Vector2(4, 5);
        var root = Kit.Column(Size.Gap, button).Named("Game").Tagged("tap").Padded(9).Animated(Motions.Rise).With(board);

        var bytes = ArchiveWriter.Write([root, new SceneObject("Second")]);
        var archive = AssetArchive.Read(bytes)!;
        // The object is named "Game" but asked for as "game", so the lookup has to ignore case.
        var copy = archive.Find("game")!.CopyDetached();
        var read = copy.Require<Board>();
        var readButton = copy.Child("Go")!.Require<OstrelButton>();
        // Raising the copied button's event must reach the copied board; had the binding kept its
        // old target, read.Picked would stay 0.
        readButton.Require<Platform.Ui.Button>().Clicked.Raise();

        Assert.Equal(["Game", "Second"], archive.Templates.Select(template => template.Name));
        Assert.Equal(("tap", new Insets(9, 9), 7), (copy.Tag, copy.Require<ColumnLayout>().Padding, read.Picked));
        Assert.Equal((false, ButtonStatus.Additional, Size.Tap),
            (readButton.Owner.Active, readButton.Status, readButton.Rect.MinHeight));
        Assert.Same(readButton.Owner, readButton.ButtonText.Owner.Parent);
        // Place has to point at the copied button's own transform, not at the one in the template
        // or the source tree.
        Assert.Equal((float.PositiveInfinity, readButton.Transform, Ease.Step),
            (read.Rounds[0].Seconds, read.Rounds[0].Place, read.Rounds[0].Ease));
        Assert.Equal((new Vector2(4, 5), new Vector3(1, 2, 3)), (read.Scores["best"], read.Piece!.Transform.LocalPosition));
        Assert.Same(read.Pictures[0], read.Piece.Require<MeshRenderer>().SharedMaterial.Texture);
        Assert.Equal(("hint", Color.Hex(0x336699)), (read.Pictures[0].Name, read.Pictures[0].GetPixel(1, 0)));
        Assert.Equal(Shapes.Cube.Bounds, read.Piece.Require<MeshRenderer>().Mesh!.Bounds);
        Assert.IsType<GreenLightTriger>(
            copy.Require<Animator>().Machine!.States.Single(state => state.Name == "Gone").Behaviours[0]);
        // Writing an equal tree again must give the same bytes, so nothing that varies between
        // runs, such as the time, may enter the file.
        Assert.Equal(bytes, ArchiveWriter.Write([root, new SceneObject("Second")]));

        archive.Unload();
        archive.Unload();
        // The piece hangs on no parent in the copied tree, only on a property of the board, so it
        // still belongs to the archive and goes with it, while the detached copy lives on.
        Assert.True(archive is { IsLoaded: false, Templates: [] } && read.Piece.IsDestroyed && !copy.IsDestroyed);
    }

    [Fact]
    public void The_writer_says_where_it_met_what_it_cannot_store()
    {
        // A lambda has no named method on a stored component to bind to, and the message must give
        // the path of the button and the event.
        Assert.Contains("\"Box/Go\": Button.Clicked", Refusal(Kit.Box(Kit.Button("Go", () => { }))));
        Assert.Contains("UI_OpenURL is not [Archivable]", Refusal(Kit.Box().With(new UI_OpenURL())));

        static string Refusal(SceneObject tree) => Assert.Throws<InvalidDataException>(() => ArchiveWriter.Write([tree])).Message;
    }

    /// <summary>
    /// The manifest holds one object with one component. Object 0, component 0 is therefore the
    /// Board itself, which does not fit Piece, and object 5 is out of range. The last three rows
    /// name methods that Board inherits or has only as a property accessor, and these may not be
    /// bound.
    /// </summary>
    [Theory]
    [InlineData("UI_OpenURL", "", "is unknown")]
    [InlineData("Clip", "", "is unknown")]
    [InlineData("Board", "'Picked': 1", "has no member")]
    [InlineData("Board", "'Piece': {'object': 0, 'component': 0}", "is no SceneObject")]
    [InlineData("Board", "'Piece': {'object': 5}", "out of range")]
    [InlineData("Board", "'Won': [{'target': {'object': 0, 'component': 0}, 'method': 'DestroyComponent'}]", "declares no")]
    [InlineData("Board", "'Won': [{'target': {'object': 0, 'component': 0}, 'method': 'OnStart'}]", "declares no")]
    [InlineData("Board", "'Won': [{'target': {'object': 0, 'component': 0}, 'method': 'set_Piece', 'parameters': 1}]",
        "declares no")]
    public void What_is_not_allowed_is_refused(string type, string data, string reason) =>
        AssertRefused(Zip(("archive.json", Describe(type, data))), reason);

    [Fact]
    public void A_file_decoded_ahead_loads_as_it_is_when_loaded()
    {
        var path = DataFolder.PathOf("piece");
        // The sphere bears the cube's name, so only the geometry tells which content was loaded.
        var ball = new Mesh(Shapes.Sphere.Vertices, Shapes.Sphere.Triangles) { Name = Shapes.Cube.Name };
        File.WriteAllBytes(path, ArchiveWriter.Write([Solid.Of("Piece", Shapes.Cube, new MeshMaterial())]));
        AssetArchive.DecodeAhead(path);
        var cube = MeshOf(AssetArchive.Load(path)!);

        AssetArchive.DecodeAhead(path);
        // Decoding of the cube must be over before the file is overwritten, so that a finished but
        // outdated result is waiting when Load is called.
        Assert.True(SpinWait.SpinUntil(() => !BackgroundWork.IsBusy, TimeSpan.FromSeconds(30)));
        File.WriteAllBytes(path, ArchiveWriter.Write([Solid.Of("Piece", ball, new MeshMaterial())]));
        var changed = MeshOf(AssetArchive.Load(path)!);

        Assert.Equal((Shapes.Cube.Bounds, Shapes.Cube.Triangles.Length), (cube.Bounds, cube.Triangles.Length));
        Assert.Equal((Shapes.Sphere.Bounds, Shapes.Sphere.Triangles.Length), (changed.Bounds, changed.Triangles.Length));

        static Mesh MeshOf(AssetArchive archive) => archive.Templates[0].Require<MeshRenderer>().Mesh!;
    }

    [Fact]
    public void Damaged_escaping_and_inflating_files_are_refused()
    {
        var manifest = ("archive.json", Describe("Board", ""));
        // The plain manifest loads, so each refusal below comes from the one thing changed.
        Assert.NotNull(AssetArchive.Read(Zip(manifest)));

        // A zip without a comment ends in a 22-byte record that locates its directory; cutting 30
        // bytes removes that and part of the directory.
        AssertRefused(Zip(manifest)[..^30], "cannot be loaded");
        AssertRefused(Zip(manifest, ("../stray", [1])), "leads out");
        // 257 << 20 is 269,484,032 zero bytes, which pack very small, so only the unpacked size
        // can give the file away.
        AssertRefused(Zip(("archive.json", new byte[257 << 20])), "inflates");
    }

    /// <summary>
    /// With $$ single braces are literal and double ones insert a value. Single quotes become
    /// double quotes at the end, so data must not contain an apostrophe of its own.
    /// </summary>
    private static byte[] Describe(string type, string data) => Encoding.UTF8.GetBytes($$"""
        {'version': 1, 'templates': [0], 'assets': [],
         'objects': [{'name': 'A', 'transform': {}, 'components': [{'type': '{{type}}', 'data': { {{data}} } }]}]}
        """.Replace('\'', '"'));

    private static byte[] Zip(params (string Name, byte[] Bytes)[] files)
    {
        using var packed = new MemoryStream();
        // The zip directory is written when the archive is disposed, so this block must end before
        // ToArray; a MemoryStream still gives its bytes after being closed.
        using (var zip = new ZipArchive(packed, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in files)
            {
                // In Create mode only one entry can be open at a time, so each is closed before
                // the next begins.
                using var content = zip.CreateEntry(name, CompressionLevel.Fastest).Open();
                content.Write(bytes);
            }
        }
        return packed.ToArray();
    }

    private void AssertRefused(byte[] file, string reason)
    {
        Assert.Null(AssetArchive.Read(file));
        Assert.Contains(reason, Logged.Last());
    }

    [Archivable]
    private sealed class Board : Component
    {
        public SceneObject? Piece { get; set; }

        public Texture[] Pictures { get; set; } = [];

        /// <summary>
        /// Without a setter, the reader has to fill the existing list.
        /// </summary>
        public List<Round> Rounds { get; } = [];

        public Dictionary<string, Vector2> Scores { get; set; } = [];

        public Signal Won { get; } = new();

        /// <summary>
        /// The private setter keeps this out of the stored members: a manifest that names Picked is
        /// refused.
        /// </summary>
        public int Picked { get; private set; }

        public void Pick(int number) => Picked = number;
    }

    private sealed class Round : IInline
    {
        public float Seconds { get; set; }

        public Transform? Place { get; set; }

        public Ease Ease { get; set; }
    }
}
