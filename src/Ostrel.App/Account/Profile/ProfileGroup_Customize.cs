/*
 * Sends one picture, given by address or as a texture, to one of two preloaders: the one in the
 * round group or the big one that replaces it. SetLogo picks the source and Place picks the
 * preloader and makes it visible. OnStart does this only if needImage is set, while SetLogo can be
 * called at any time.
 */
using Ostrel.App.Screens;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Account;

/// <summary>Puts the header's picture into the round frame or in its place.</summary>
public sealed class ProfileGroup_Customize : Component
{
    public SceneObject Group { get; set; } = null!;

    public bool needImage { get; set; }

    public string ImageURL { get; set; } = "";

    public Texture? ImageSprite { get; set; }

    public ImageFitType Type { get; set; }

    public UI_Image_Preloader BigImage { get; set; } = null!;

    public UI_Image_Preloader InCircleImage { get; set; } = null!;

    public void SetLogo(ImageFitType type)
    {
        // An address wins over a texture. With neither, Place is not called and the layout stays
        // as it was built.
        if (ImageURL.Length > 0)
            Place(type).SetImageURL(ImageURL, _ => { });
        else if (ImageSprite is not null)
            Place(type).SetImageSprite(ImageSprite, false);
    }

    protected override void OnStart()
    {
        if (needImage)
            SetLogo(Type);
    }

    private UI_Image_Preloader Place(ImageFitType type)
    {
        Group.Active = type == ImageFitType.InCircle;
        var image = Group.Active ? InCircleImage : BigImage;
        // The profile's layout builds both photos hidden, so the chosen one has to be switched on.
        image.Owner.Active = true;
        return image;
    }
}
