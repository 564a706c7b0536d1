using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tickets;

/// <summary>
/// Asks about the order that a paying screen sent out, before the screen offers anything, and follows it while the screen
/// is shown: the platform may settle a payment after its page was closed.
/// </summary>
// The success screen's error message is what an unanswered question about the payment says, as after the page.
internal sealed class KeptOrderWatch(
    string caller, string successScreen, Func<string> offered, Action onPaid, Func<string> beingPaidText)
{
    /// <summary>How often the platform is asked about an order that went out to be paid, while its screen is shown.</summary>
    public const float SecondsBetweenChecks = 3;

    private bool _isChecking;
    private double _nextCheck;

    private static ZazuServices Services => ZazuServices.Instance;

    /// <summary>
    /// Paid, the order leads on; while it is being paid or cannot be asked about, nothing else is paid, and
    /// <paramref name="onUnsettled"/> hears why. Otherwise <paramref name="then"/> goes on.
    /// </summary>
    public void Ask(Action then, Action<string>? onUnsettled = null)
    {
        _isChecking = true;
        Services.CheckKeptOrder(caller, offered, state =>
        {
            _isChecking = false;
            if (state == KeptOrderState.Paid)
                onPaid();
            else if (state == KeptOrderState.BeingPaid && onUnsettled is not null)
                onUnsettled(beingPaidText());
            else if (state == KeptOrderState.Unknown && onUnsettled is not null)
                onUnsettled(TicketScreens.ErrorOf(successScreen));
            else
                then();
        });
    }

    /// <summary>Called each frame: asks again now and then while the screen is shown and nothing else is under way.</summary>
    public void Follow(bool isShown)
    {
        if (!isShown || !Services.HasKeptOrderOf(caller) || _isChecking || UI_LoadingManager.LoadingProcessing)
        {
            _nextCheck = Clock.Time + SecondsBetweenChecks;
            return;
        }
        if (Clock.Time < _nextCheck)
            return;
        _nextCheck = Clock.Time + SecondsBetweenChecks;
        Ask(() => { });
    }
}
