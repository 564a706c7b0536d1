/*
 * Offers two small screens that lead to each other and a placeholder that is not navigated to.
 * TEST_SCREEN and TEST_SCREEN_II take their whole life from ScreenBase, and CloseScreen on either
 * changes to the other by its tag. UI_GetScreen implements IScreen directly, so nothing here
 * subscribes it to status changes.
 */
using Ostrel.App.Core;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>The plainest screen there is, for trying navigation out. No shipped scene has it.</summary>
public class TEST_SCREEN : ScreenBase
{
    /// <summary>
    /// ScreenTag reads this, and the derived screen replaces it in its constructor. It must agree
    /// with the tag that the other screen's CloseScreen asks for.
    /// </summary>
    public string taggyty_tag { get; set; } = "TEST";

    public override string ScreenTag => taggyty_tag;

    public virtual void CloseScreen()
    {
        // Ignores a click while the screen is still appearing or already leaving.
        if (!MayAct())
            return;
        Log.Info("TEST button was clicked");
        ScreensController.ChangeMainScreen("TEST_II", AnimationJoint.byTimer, 0.2f);
    }

    /// <summary>
    /// Does not call HoldReady, so ScreenBase makes the screen ready as soon as this returns.
    /// </summary>
    protected override void OnLoading() => Log.Info("Loading is not obligatory");
}

/// <summary>The short form, which is ready without loading.</summary>
public sealed class TEST_SCREEN_II : TEST_SCREEN
{
    public TEST_SCREEN_II() => taggyty_tag = "TEST_II";

    public override void CloseScreen()
    {
        if (!MayAct())
            return;
        Log.Info("TEST_II button was clicked");
        ScreensController.ChangeMainScreen("TEST", AnimationJoint.right, 0);
    }

    /// <summary>
    /// Without a branch for Loading, ScreenBase goes from Start straight to Ready and the inherited
    /// OnLoading is not run.
    /// </summary>
    protected override bool HasBranchFor(ScreenStatus status) => status != ScreenStatus.Loading && base.HasBranchFor(status);

    protected override void OnReady() => Log.Info($"Screen {ScreenTag} is READY");
}

/// <summary>Holds a place in the outer wrapper. It never binds itself, so its status never moves.</summary>
public sealed class UI_GetScreen : Component, IScreen
{
    public string ScreenTag => "Overview_holder";
    public string Name => "";
    public ScreenPosition Position => ScreenPosition.AboveAll;
    public ScreenInterfaceInterraction Interraction => ScreenInterfaceInterraction.OutOfWrapper;
    public string ParentTag => "";
    public OstrelScreen ScreenController => Require<OstrelScreen>();
    public char LeftIcon => Glyph.None;
    public char RightIcon => Glyph.None;
    public ScrollView? VerticalScroll => null;

    public void Init() { }

    /// <summary>
    /// Throws where ScreenBase would return an error, so a change to the placeholder by mistake
    /// does not pass unnoticed.
    /// </summary>
    public ScreenError Main(ScreenStatus status) => throw NeverShown();

    public void TopBumper_RightButton_Click() => throw NeverShown();

    public void TopBumper_LeftButton_Click() => throw NeverShown();

    public void OnScrollChange(Vector2 position) => throw NeverShown();

    /// <summary>
    /// Returns the exception for the caller to throw, which lets Main be a single expression
    /// although it has a result type.
    /// </summary>
    private static NotSupportedException NeverShown() => new("A placeholder screen is never shown.");
}
