/*
 * Builds the menu: the manager with its version blocker, the dialogs, and one canvas holding the
 * menu's screens. The edition's configuration decides which tabs the bottom bar offers, while the
 * list of screens stays the same. Before the canvas is returned, its ScreensController is told
 * what to use for signing in first.
 */
using Ostrel.App.Account;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.App.Tickets;
using Ostrel.App.Tours;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Scenes;

/// <summary>The catalogue, the profile with its forms and, in a ticketing edition, tickets and the wallet.</summary>
public static class MenuScene
{
    /// <summary>
    /// Evaluated anew at each read, so the configuration must be loaded before the scene is built.
    /// With ticketing there are four tabs, without it only "Shop" and "Profile"; the ticket and
    /// wallet screens are built in either case.
    /// </summary>
    private static Tab[] Tabs => MainData.config.HasTicketing
        ?
        [
            new(Glyph.Compass, "Shop"), new(Glyph.Ticket, "TicketsPage"), new(Glyph.Wallet, "WalleyPage"),
            new(Glyph.Account, "Profile"),
        ]
        : [new(Glyph.Compass, "Shop"), new(Glyph.Account, "Profile")];

    public static IEnumerable<SceneObject> Build() =>
    [
        Manager(),
        ScreenScene.Dialogs(),
        TutorialLayout.Build(),
        PaymentLayout.Browser(),
        SigningInFirst(ScreenScene.Build(Tabs,
        [
            CatalogueLayout.Build(),
            FolderOverviewLayout.Build(),
            OverviewLayout.Build(TourScene.PrepareAhead),
            GalleryLayout.Viewer(),
            CarouselLayout.Build(),
            TicketsLayout.Build(),
            TicketsLayout.Success(),
            BasketLayout.Build(),
            PaymentLayout.Build(),
            WalletLayout.Build(),
            WalletLayout.TopUp(),
            WalletLayout.Success(),
            SkiPassLayout.Build(),
            SkiPassLayout.Add(),
            SupportLayout.Build(),
            LanguageLayout.Build(),
            ChangePasswordLayout.Build(),
            OnboardingLayout.Build(),
            ProfileLayout.Build(),
            SettingsLayout.Build(),
            .. ProfileFormsLayout.Build(),
            PreregistrationLayout.Build(),
            PreregistrationLayout.Code(),
        ])),
    ];

    // The menu opens on the screen that a sign-in with the stored credentials leads to.
    private static SceneObject SigningInFirst(SceneObject canvas)
    {
        // Require finds the controller because ScreenScene.Build puts one on the canvas it
        // returns.
        canvas.Require<ScreensController>().SignInFirst = Menu_LogInManager.UI_Menu_LoginManager;
        return canvas;
    }

    private static SceneObject Manager()
    {
        // One blocker object serves twice: it is placed under the manager's object and handed to
        // the manager as VersionBlocker.
        var blocker = VersionBlockerLayout.Build();
        return new SceneObject(nameof(MainManager), blocker)
            .With(new MainManager { TurnOnAmplitude = true, VersionBlocker = blocker });
    }
}
