/*
 * Lets the visitor pick the interface language and records the choice in a lock file. Loading
 * builds one row per language and starts a routine that redraws the texts and rows whenever
 * MainData.InterfaceLang changes. A tap on a row only sets that value, which the routine and the
 * OK button both read. The lock file also tells a first choice from a later one, which decides
 * whether the device's language is adopted and where OK leads.
 */
using System.Collections;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Storage;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Account;

/// <summary>The list of interface languages. A tap switches at once; OK stores the choice.</summary>
public sealed class ChooseLanguageController : ScreenBase
{
    private const string HeaderEntry = "#ChooseLanguage";

    private readonly List<LanguageObjectController> lang_objects = [];

    public override string ScreenTag => AccountScreens.ChooseLanguage;
    public override string Name => "";
    public override ScreenPosition Position => ScreenPosition.AboveAll;

    public SceneObject LanguageObjectFitter { get; set; } = null!;

    public SceneObject ItemTemplate { get; set; } = null!;

    public Label HeaderText { get; set; } = null!;

    private static string LockPath => DataFolder.PathOf(FirstScreen.LanguageLockFile);

    // Fixed name (docs/fixed-names.md), kept as written: the established name in the language choice.
    public void OKButtonCLick()
    {
        if (!MayAct())
            return;
        // Must be read before the write below, which creates the file and would make each choice
        // look like a later one.
        var isFirstChoice = !File.Exists(LockPath);
        AtomicFile.WriteAllText(LockPath, MainData.InterfaceLang);
        Log.Info($"Language was chosen! file languageLock was created in path {LockPath} "
            + $"Language id is: {MainData.InterfaceLang}");
        // A later choice came from the settings and returns there. A first one goes to the
        // onboarding if that can be claimed, otherwise straight to the first menu screen.
        if (!isFirstChoice)
            AccountScreens.FadeTo(AccountScreens.Settings);
        else if (FirstScreen.ClaimOnboarding())
            AccountScreens.FadeTo(AccountScreens.Onboarding);
        else
            AccountScreens.OpenFirstMenuScreen();
        UI_BotBumperController.CallBumper();
    }

    protected override void OnLoading()
    {
        LanguageObjectFitter.DestroyChildren();
        lang_objects.Clear();
        if (!File.Exists(LockPath))
            AdoptDeviceLanguage();
        foreach (var language in MainData.Langs)
        {
            var item = ItemTemplate.Copy(LanguageObjectFitter).Named(AccountControls.Language(language.Id))
                .Require<LanguageObjectController>();
            item.Fill(language);
            lang_objects.Add(item);
        }
        // Started once the rows are filled, since CheckLanguage needs each row's language.
        StartRoutine(TrackLanguage());
        Log.Info("Loading is not obligatory");
    }

    /// <summary>
    /// The device's "ru" becomes the id "RU" and "en" becomes "EN"; any other language leaves
    /// MainData.InterfaceLang as it was.
    /// </summary>
    private static void AdoptDeviceLanguage()
    {
        Log.Info("Current system language is " + DeviceInfo.Language);
        if (DeviceInfo.Language is "ru" or "en")
            MainData.InterfaceLang = DeviceInfo.Language.ToUpperInvariant();
        else
            Log.Info("There is no language of this system in MainData");
    }

    private IEnumerator TrackLanguage()
    {
        while (true)
        {
            // Remembered before the redraw, so that a switch made during it still ends the wait
            // below and brings another pass.
            var shown = MainData.InterfaceLang;
            ScreenController.CheckLanguage();
            HeaderText.Text = ScreenBinding.Find(HeaderEntry)?.name.ToString() ?? "";
            lang_objects.ForEach(item => item.CheckLanguage());
            yield return Wait.While(() => MainData.InterfaceLang == shown);
        }
    }
}
