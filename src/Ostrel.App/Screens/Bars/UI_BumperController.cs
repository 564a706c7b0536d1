using Ostrel.App.Core;
using Ostrel.App.Scenes;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Screens;

/// <summary>Builds the bottom bar's buttons from three parallel lists.</summary>
// Fixed name (docs/fixed-names.md), kept as written: the established name in the bars.
public sealed class UI_BumperController : Component
{
    public Color DisableColor { get; set; }

    public SceneObject ButtonHolder { get; set; } = null!;

    public SceneObject BumperButton { get; set; } = null!;

    /// <summary>A blank leaves its place without a button.</summary>
    public char[] icons { get; set; } = [];

    public string[] button_name_tags { get; set; } = [];

    /// <summary>Places beyond its end get a button without an action.</summary>
    public string[] screens_tags { get; set; } = [];

    public AnimationJoint DefaultJoint { get; set; } = AnimationJoint.byTimer;

    public float screen_change_timer { get; set; } = 0.3f;

    public void Init()
    {
        // In the tour scene the first place is the audio guide's.
        if (Stage.SceneName == SceneNames.Tour && icons.Length > 0
            && MainData.CurrentTour?.Locations.Any(stop => stop.hasAudioGuide) != true)
            icons[0] = Glyph.None;

        ButtonHolder.DestroyChildren();
        UI_BumperButton.ActiveColor = GetConfigColor.Static("StaticElement_BotBumper_Active");
        UI_BumperButton.PassiveColor = GetConfigColor.Static("StaticElement_BotBumper_Passive");
        UI_BumperButton.DisableColor = DisableColor;
        Log.Info("BotBumper. icons length is " + icons.Length);

        var places = Enumerable.Range(0, icons.Length).Where(place => icons[place] != Glyph.None).ToList();
        places.ForEach(AddButton);
        if (places.Count == 0)
            Owner.Parent?.Active = false;
    }

    private void AddButton(int place)
    {
        var button = BumperButton.Copy(ButtonHolder).Require<UI_BumperButton>();
        var label = GetLocalization.GetTerm_fromScreens("BotBumper", button_name_tags[place]);
        if (screens_tags.ElementAtOrDefault(place) is not { } tag)
        {
            button.Init(icons[place], label, null, null, null);
            return;
        }
        button.Owner.Name = BarControls.Tab(tag);
        button.Init(icons[place], label,
            () => ScreensController.ChangeMainScreen(tag, DefaultJoint, screen_change_timer),
            del: () => ScreensController.CurrentScreen != tag,
            active: () => ScreensController.CurrentScreen == tag);
    }
}
