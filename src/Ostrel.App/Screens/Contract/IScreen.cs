/*
 * Defines what navigation and the bars can ask of a screen. Its OstrelScreen companion reads the
 * tag and the scroll view when it is bound, and Main answers the status changes.
 */
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

public interface IScreen : ISceneNode
{
    string ScreenTag { get; }

    string Name { get; }

    ScreenPosition Position { get; }

    ScreenInterfaceInterraction Interraction { get; }

    string ParentTag { get; }

    OstrelScreen ScreenController { get; }

    char LeftIcon { get; }

    char RightIcon { get; }

    /// <summary>
    /// Null for a screen without one; OstrelScreen then attaches no scroll listener.
    /// </summary>
    ScrollView? VerticalScroll { get; }

    ScreenError Main(ScreenStatus status);

    void Init();

    void TopBumper_RightButton_Click();

    void TopBumper_LeftButton_Click();

    void OnScrollChange(Vector2 position);
}
