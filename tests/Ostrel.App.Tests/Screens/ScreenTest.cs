/*
 * Gives screen tests a running scene: the constructor adds the dialogs and a two-tab scene holding
 * screens A, B and Overlay, opens A and steps until it has settled. A test then fetches a screen
 * with The, sets its Loading action or calls Close, steps on, and reads the result from Shown.
 */
using Ostrel.App.Core;
using Ostrel.App.Scenes;
using Ostrel.App.Screens;
using Ostrel.App.Tests.Core.Startup;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tests.Screens;

/// <summary>A scene with the real bars and dialogs around screens that do only what a test tells them to.</summary>
public abstract class ScreenTest : StoreTest
{
    protected const int Settled = 90;

    protected ScreenTest()
    {
        UI_LoadingManager.DeactivateLoading();
        Stage.Add(ScreenScene.Dialogs());
        Stage.Add(ScreenScene.Build([new Tab(Glyph.Map, "A"), new Tab(Glyph.Star, "B")],
            Kit.Screen<A>(_ => Kit.Box()), Kit.Screen<B>(_ => Kit.Box()), Kit.Screen<Overlay>(_ => Kit.Box()),
            CarouselLayout.Build()));
        Step(1);
        ScreensController.ChangeMainScreen("A", AnimationJoint.normal, 0);
        Step(Settled);
    }

    /// <summary>
    /// Joins tag and status of the found screens with spaces, so one string comparison checks them
    /// together.
    /// </summary>
    protected static string Shown =>
        string.Join(' ', Stage.FindAll<ScreenBase>().Select(screen => $"{screen.ScreenTag}:{screen.Status}"));

    /// <summary>
    /// Includes inactive objects, so a hidden screen is found too.
    /// </summary>
    protected static T The<T>() where T : class => Stage.Find<T>(includeInactive: true)!;

    protected abstract class Plain : ScreenBase
    {
        /// <summary>
        /// The tag is the class's own name, which is how "A" in the constructor reaches class A.
        /// </summary>
        public override string ScreenTag => GetType().Name;

        public Action? Loading { get; set; }

        public void Close() => CloseOverlay();

        /// <summary>For <see cref="Loading"/>: a screen that never gets ready.</summary>
        public void NeverReady() => HoldReady();

        protected override void OnLoading() => Loading?.Invoke();
    }

    protected sealed class A : Plain;

    protected sealed class B : Plain
    {
        public override char LeftIcon => Glyph.Back;
    }

    protected sealed class Overlay : Plain
    {
        public override ScreenPosition Position => ScreenPosition.AboveAll;
    }

    /// <summary>
    /// The constructor's scene does not hold this screen, so a test that needs it must add it.
    /// </summary>
    protected sealed class Second : Plain
    {
        public override ScreenPosition Position => ScreenPosition.AboveAll;
    }
}
