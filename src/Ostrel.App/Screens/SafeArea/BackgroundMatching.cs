using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>Gives a picture the scene's background colour.</summary>
public class BackgroundMatching : Component
{
    protected override void OnStart() => Require<Picture>().Color = MainCanvas_Background.BackgroundColor;
}
