using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>The three buttons at the foot of a menu that lead to the other menus.</summary>
public sealed class NavigationPanel : Component
{
    public const string Tabs = "Tabs";

    public SceneObject ProfileMenu { get; set; } = null!;

    public SceneObject ToursMenu { get; set; } = null!;

    public SceneObject MapMenu { get; set; } = null!;

    /// <summary>The ground that the lit tab shows; the sample's is the bar's own, its tab being told by colour.</summary>
    public Texture? SelectedSprite { get; set; }

    public void OnButtonProfile() => SwitchTo(ProfileMenu);

    public void OnButtonTours() => SwitchTo(ToursMenu);

    public void OnButtonMap() => SwitchTo(MainData.user.isLoggedIn ? MapMenu : ProfileMenu);

    protected override void OnStart()
    {
        SetUp(MapControls.MapTab, MapMenu, OnButtonMap);
        SetUp(MapControls.ToursTab, ToursMenu, OnButtonTours);
        SetUp(MapControls.ProfileTab, ProfileMenu, OnButtonProfile);
    }

    private void SetUp(string name, SceneObject menu, Action action)
    {
        var button = Owner.Child(Tabs + "/" + name)!;
        var clicked = button.Require<Platform.Ui.Button>().Clicked;
        clicked.ClearListeners();
        clicked.Add(action);
        if (Owner.Parent == menu)
        {
            var picture = button.Require<Picture>();
            (picture.Texture, picture.Color) = (SelectedSprite, Color.White);
        }

        // The lit tab is told as in every bottom bar, by the colour of its glyph and label.
        var lit = GetConfigColor.Static(Owner.Parent == menu ? "StaticElement_BotBumper_Active" : "StaticElement_BotBumper_Passive");
        foreach (var icon in button.AllInChildren<Icon>(true))
            icon.Color = lit;
        foreach (var label in button.AllInChildren<Label>(true))
            label.Color = lit;
    }

    private void SwitchTo(SceneObject menu)
    {
        Owner.Parent!.Active = false;
        menu.Active = true;
    }
}
