namespace Ostrel.App.Tours;

/// <summary>The three buttons at the foot of a menu that lead to the other menus.</summary>
public sealed class NavigationPanel : Component
{
    public SceneObject ProfileMenu { get; set; } = null!;

    public SceneObject ToursMenu { get; set; } = null!;

    public SceneObject MapMenu { get; set; } = null!;

    public Texture? SelectedSprite { get; set; }

    public void OnButtonProfile() => SwitchTo(ProfileMenu);

    public void OnButtonTours() => SwitchTo(ToursMenu);

    public void OnButtonMap() => SwitchTo(MainData.user.isLoggedIn ? MapMenu : ProfileMenu);

    protected override void OnStart()
    {
        SetUp("MapBtn", MapMenu, OnButtonMap);
        SetUp("TourBtn", ToursMenu, OnButtonTours);
        SetUp("ProfileBtn", ProfileMenu, OnButtonProfile);
    }

    private void SetUp(string name, SceneObject menu, Action action)
    {
        var button = Owner.Child(name)!;
        var clicked = button.Require<Platform.Ui.Button>().Clicked;
        clicked.ClearListeners();
        clicked.Add(action);
        if (Owner.Parent == menu)
        {
            var picture = button.Require<Picture>();
            (picture.Texture, picture.Color) = (SelectedSprite, Color.White);
        }
    }

    private void SwitchTo(SceneObject menu)
    {
        Owner.Parent!.Active = false;
        menu.Active = true;
    }
}
