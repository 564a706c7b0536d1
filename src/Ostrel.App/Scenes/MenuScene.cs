namespace Ostrel.App.Scenes;

/// <summary>The catalogue, the profile with its forms and, in a ticketing edition, tickets and the wallet.</summary>
public static class MenuScene
{
    private static Tab[] Tabs => MainData.config.HasTicketing
        ? [new(Glyph.Compass, "Shop"), new(Glyph.Ticket, "TicketsPage"), new(Glyph.Wallet, "WalleyPage"), new(Glyph.Account, "Profile")]
        : [new(Glyph.Compass, "Shop"), new(Glyph.Account, "Profile")];

    public static IEnumerable<SceneObject> Build() =>
    [
        Kit.Part<MainManager>(nameof(MainManager), manager =>
        {
            manager.TurnOnAmplitude = true;
            return Kit.Box(manager.VersionBlocker = VersionBlockerLayout.Build());
        }),
        ScreenScene.Dialogs(),
        ScreenScene.Build(Tabs,
        [
        ]),
    ];
}
