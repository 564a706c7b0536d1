/*
 * Frames the scoring widgets and covers them with the loading indicator for a fixed time after the
 * screen appears. The timer and OnDisabled both call EndCounting, and isCounting makes sure that
 * only the first of them takes the indicator down.
 */
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

/// <summary>The visitor's points and rank. Its two widgets count for themselves when they first run.</summary>
public sealed class ScoringScreen : ScreenBase
{
    public const string Tag = "Scoring";

    private const float CountingSeconds = 1.5f;

    private bool isCounting;

    public override string ScreenTag => Tag;

    public override string Name => "Статистика экскурсий";

    public override char LeftIcon => Glyph.Back;

    public static string Text(string termTag) => GetLocalization.GetTerm_fromScreens(Tag, termTag);

    public override void TopBumper_LeftButton_Click()
    {
        if (IsActive) Tour_Main.Return();
    }

    protected override bool HasBranchFor(ScreenStatus status) =>
        status != ScreenStatus.BackgroundActive && base.HasBranchFor(status);

    protected override void OnAppearing()
    {
        isCounting = true;
        UI_LoadingManager.ActivateLoading("");
        After(Wait.Seconds(CountingSeconds), EndCounting);
    }

    protected override void OnInputOff() => Log.Info("Screen is on screen but disabled");

    /// <summary>
    /// The screen can be left before the time is up, and the indicator would otherwise stay over
    /// the next one.
    /// </summary>
    protected override void OnDisabled() => EndCounting();

    private void EndCounting()
    {
        if (isCounting)
            UI_LoadingManager.DeactivateLoading();
        isCounting = false;
    }
}
