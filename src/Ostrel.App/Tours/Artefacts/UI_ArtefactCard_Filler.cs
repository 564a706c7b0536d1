/*
 * Puts an artefact's picture, name and description on its card in one call.
 */
using Ostrel.App.Screens;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

public sealed class UI_ArtefactCard_Filler : Component
{
    public UI_Image_Preloader ArtefactImage { get; set; } = null!;

    public Label NameOfArtefact { get; set; } = null!;

    public Label DescriptionOfArtefact { get; set; } = null!;

    public void FillCard(Texture? picture, string name, string description)
    {
        ArtefactImage.SetImageSprite(picture, withFrame: false);
        // Without a picture the image's object is switched off, and a later fill that has one
        // switches it back on.
        ArtefactImage.Owner.Active = picture is not null;
        (NameOfArtefact.Text, DescriptionOfArtefact.Text) = (name, description);
    }
}
