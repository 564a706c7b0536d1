/*
 * Asks a provider for consent on behalf of a caller and reports one Consent back. Ask puts the
 * page on the stage and requests the provider's people; a picked person or a typed address goes
 * through Choose to Authorize. A grant finishes the page, while a refusal leaves it open for
 * another try. Every ending goes through Answer, which uses up the stored callback.
 */
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Account;

/// <summary>A provider's consent page: the user picks one of its people, types any address, or closes it.</summary>
public sealed class ConsentDialog : DialogBase
{
    private Provider provider = null!;
    /// <summary>
    /// Null once the caller has been answered; late provider callbacks check it before they touch
    /// the page.
    /// </summary>
    private Action<Consent>? answer;
    private string? lastError;

    public SceneObject People { get; set; } = null!;

    public UI_InputField_ErrorHandler Address { get; set; } = null!;

    public Label Failure { get; set; } = null!;

    public SceneObject Spinner { get; set; } = null!;

    private bool IsBusy { get => Spinner.Active; set => Spinner.Active = value; }

    public static void Ask(Provider provider, Action<Consent> answer)
    {
        var dialog = Stage.Add(ConsentLayout.Build(provider)).Require<ConsentDialog>();
        (dialog.provider, dialog.answer) = (provider, answer);
        dialog.Show();
        provider.ListPeople(MainData.backendConfig, dialog.Offer);
    }

    public void UseTypedAddress()
    {
        if (StringEmailCheck.CheckEmail(Address.Text) is (true, { } email))
        {
            Choose(new ProviderPerson { email = email, firstName = email.Split('@')[0] });
        }
        else
        {
            Address.SetError(ConsentTexts.BadAddress);
        }
    }

    /// <summary>Closing the page after the provider has failed is the kit's error, not a change of mind.</summary>
    public void Close() => Finish(lastError is null ? Consent.Cancelled : Consent.Failed(lastError));

    // A scene change takes the page away, and the road that waits for it must still end.
    protected override void OnDestroyed() => Answer(Consent.Cancelled);

    private void Offer(List<ProviderPerson>? people)
    {
        // The page may have been closed while the list was on its way.
        if (answer is null)
        {
            return;
        }

        // Null means that the listing failed and shows the failure line; an empty list is no error
        // and leaves just the address field.
        ShowOutcome(people is null ? "The provider's accounts cannot be listed." : null);
        People.With(people?.Select(person => ConsentLayout.Person(person, () => Choose(person))).ToArray() ?? []);
    }

    private void Choose(ProviderPerson person)
    {
        // A second tap during an authorization is dropped.
        if (IsBusy || answer is null)
        {
            return;
        }

        IsBusy = true;
        provider.Authorize(MainData.backendConfig, person, consent =>
        {
            if (consent.Grant is not null)
            {
                Finish(consent);
            }
            else if (answer is not null)
            {
                ShowOutcome(consent.Error);
            }
        });
    }

    private void ShowOutcome(string? error)
    {
        (IsBusy, lastError) = (false, error);
        Failure.Owner.Active = error is not null;
    }

    private void Finish(Consent consent)
    {
        if (answer is not null)
        {
            // Destroying the page leads to OnDestroyed, whose Cancelled finds no callback left,
            // because Answer has already cleared it.
            Dismiss(() => Owner.Destroy());
            Answer(consent);
        }
    }

    private void Answer(Consent consent)
    {
        var waiting = answer;
        // Cleared before the call, so nothing the callback sets off can answer a second time.
        answer = null;
        waiting?.Invoke(consent);
    }
}
