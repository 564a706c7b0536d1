/*
 * Gives a sphere its content plane and runs the photo pages or the video on it. Initialize finds
 * the controller, takes the type from the owner's tag, fills in the texts and goes on through
 * StartSphere to add one plane. Activate then binds the labels of the controller's panel and shows
 * that plane, and Deactivate hides it again. Initialize must therefore come before Activate, and
 * Activate before any paging, which writes to those labels and to the photo plane.
 */
using System.Collections;
using Ostrel.App.Screens;
using Ostrel.Platform.Archives;
using Ostrel.Platform.Media;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Space;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Games;

/// <summary>What one sphere holds: photos with their descriptions, or a video. The object's tag says which.</summary>
[Archivable]
public sealed class InfoSphere : Component
{
    public const string ImageType = "Image";
    public const string VideoType = "Video";
    public const string PhotoPanelName = "DoveVizuder_PhotoPanel";
    public const string NameTextName = "SphereNameText";
    public const string DescriptionTextName = "SphereDescriptionText";

    private const float PlaneShare = 0.25f;

    /// <summary>
    /// The video routine of the latest visit, kept so that Deactivate can stop it while it still
    /// waits for the player.
    /// </summary>
    private Routine? preparing;

    public string Section { get; set; } = "";

    public int NumberOfSphere { get; set; }

    /// <summary>The template gives the length; the texts come from the configuration.</summary>
    public string[] SphereDescription { get; set; } = [];

    public Texture[] Photos { get; set; } = [];

    public VideoClip? VideoClip { get; set; }

    public string VideoUrl { get; set; } = "";

    public Color Color { get; set; }

    public float Scale { get; set; }

    public DoveVizuderController controller { get; private set; } = null!;

    public string InfoSphereType { get; private set; } = "";

    public string SphereName { get; private set; } = "";

    public int currentSlide { get; private set; }

    public int currentDescription { get; private set; }

    public SceneObject? videoPlane { get; private set; }

    public SceneObject? photoPlane { get; private set; }

    public VideoPlayer? vp { get; private set; }

    public bool VideoPrepared { get; private set; }

    public Label PanelName { get; private set; } = null!;

    public Label PanelDescription { get; private set; } = null!;

    public void Initialize()
    {
        controller = Stage.Find<DoveVizuderController>()!;
        InfoSphereType = Owner.Tag;
        // With Section "A" and sphere 2 the term is "DoveVizuder_A_SpheresName_2".
        SphereName = Term($"SpheresName_{NumberOfSphere}");
        // Sphere number and slide index join without a separator, so slide 1 of sphere 2 reads
        // "SpheresDescription_21".
        if (InfoSphereType == ImageType)
            SphereDescription = [.. SphereDescription.Select((_, slide) => Term($"SpheresDescription_{NumberOfSphere}{slide}"))];
        StartSphere();
    }

    /// <summary>
    /// A tag of neither type adds no plane, and Activate then does no more than bind the labels.
    /// </summary>
    public void StartSphere()
    {
        Owner.Name = SphereName;
        if (InfoSphereType == VideoType)
            AddVideoContent();
        else if (InfoSphereType == ImageType)
            AddPhotoContent();
    }

    public void AddVideoContent()
    {
        Log.Info("adding videocontent");
        // A plane that is already there is kept, so a repeated call does not stack a second one.
        videoPlane ??= ContentPlane.Add(controller.videoPlanePref, Owner, PlaneShare);
    }

    public void AddPhotoContent()
    {
        Log.Info("adding photocontent");
        photoPlane ??= ContentPlane.Add(controller.photoPlanePref, Owner, PlaneShare);
    }

    /// <summary>Photos always open on the first slide, while paging goes on from where the last visit left it.</summary>
    public void Activate()
    {
        // The search reaches switched-off objects too, and throws if the panel or a label is
        // missing.
        var panel = controller.Owner.Descendant(PhotoPanelName);
        PanelName = panel.Descendant(NameTextName).Require<Label>();
        PanelDescription = panel.Descendant(DescriptionTextName).Require<Label>();
        if (videoPlane is not null)
        {
            videoPlane.Active = true;
            preparing = StartRoutine(PlayVideoRoutine());
        }
        else if (photoPlane is not null)
        {
            // currentSlide is left alone here: with five photos and a last visit that ended on
            // slide 2, slide 0 shows and NextSlide goes to 3.
            SetTexture(Photos.FirstOrDefault());
            SetDescription(0);
            photoPlane.Active = true;
            PanelName.Text = SphereName;
        }
    }

    public void Deactivate()
    {
        preparing?.Stop();
        videoPlane?.Active = false;
        photoPlane?.Active = false;
    }

    public void SetTexture(Texture? picture) => photoPlane!.Require<MeshRenderer>().SetBaseMap(picture);

    /// <summary>
    /// An index without a description clears the label, so there may be fewer texts than photos.
    /// </summary>
    public void SetDescription(int num) => PanelDescription.Text = SphereDescription.ElementAtOrDefault(num) ?? "";

    public void NextSlide() => Page(by: 1);

    public void PrevSlide() => Page(by: -1);

    public void PlayVideo()
    {
        vp?.Play();
        controller.PlayButton.Owner.Active = false;
    }

    /// <summary>
    /// The routine also adds this to the player's Ended event, which brings the play button back
    /// when the video runs out.
    /// </summary>
    public void PauseVideo()
    {
        vp?.Pause();
        controller.PlayButton.Owner.Active = true;
    }

    public void RestartVideo()
    {
        vp?.Position = 0;
        PlayVideo();
    }

    public IEnumerator PlayVideoRoutine()
    {
        var surface = videoPlane!.Require<MeshRenderer>();
        // The surface stays off until frames have come through, so the plane shows nothing while
        // the video opens.
        surface.Enabled = false;
        // The player of an earlier visit goes first, so that the plane carries one at a time.
        vp?.DestroyComponent();
        // A clip wins over the address, which is used only when there is no clip.
        var player = vp = videoPlane.Add(new VideoPlayer { Clip = VideoClip, Address = VideoClip is null ? VideoUrl : "" });
        player.Ended.Add(PauseVideo);
        yield return Wait.Until(() => player.Length != 0 || player.HasFailed);
        if (player.HasFailed)
            yield break;

        // A prepared player stands paused, unless Play was tapped while the video was being opened.
        player.Prepare();
        // Failure ends the wait as well; otherwise a video that breaks here would hold the routine
        // for good.
        yield return Wait.Until(() => player is { IsPrepared: true, Frame: > 1 } or { HasFailed: true });
        surface.Enabled = VideoPrepared = !player.HasFailed;
    }

    public void SkipVideo()
    {
        // Without a player there is nothing to skip, and the sphere stays.
        if (vp is null)
            return;
        GameStep.InScene?.VideoSkipped();
        vp.Stop();
        Owner.Destroy();
    }

    /// <summary>
    /// Adding the count keeps a step back from 0 positive: (0 - 1 + 5) % 5 = 4. An empty list
    /// returns 0, as a remainder by zero would throw.
    /// </summary>
    private static int Wrapped(int index, int count) => count == 0 ? 0 : (index + count) % count;

    /// <summary>
    /// Photos and texts wrap by their own counts, so unequal lists drift apart: with three photos
    /// and two texts, three steps on give photo 0 and text 1.
    /// </summary>
    private void Page(int by)
    {
        currentSlide = Wrapped(currentSlide + by, Photos.Length);
        currentDescription = Wrapped(currentDescription + by, SphereDescription.Length);
        SetTexture(Photos.ElementAtOrDefault(currentSlide));
        SetDescription(currentDescription);
    }

    private string Term(string ending) =>
        GetLocalization.GetTerm_fromScreens(DoveVizuderController.GamePanelName, $"DoveVizuder_{Section}_{ending}");
}
