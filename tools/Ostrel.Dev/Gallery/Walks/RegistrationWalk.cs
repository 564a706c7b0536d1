/*
 * Leads a new visitor through the onboarding cards, the registration forms, the link in the mail
 * and the profile, signed out and then signed in. Each form is reached by filling in the one
 * before, so the steps cannot change places. Form waits for a state and takes its picture.
 */
using Ostrel.App.Core;
using States = Ostrel.App.Account.StateManager.States;

namespace Ostrel.Dev;

/// <summary>The first run of a new visitor: the cards, a registration and the profile.</summary>
public sealed class RegistrationWalk : LogInSceneWalk
{
    protected override async Task Walk()
    {
        await Screen("Onboarding");
        // The first card is already taken as "Onboarding", so counting starts at 2: if the start
        // button shows on the third card, the pictures end with "Onboarding-3".
        for (var card = 2; !await Phone.Sees("Начать прогулку|Start"); card++)
        {
            await Phone.Tap($"#{AccountControls.ButtonNext}");
            await Shot("Onboarding-" + card);
        }

        await Phone.SkipOnboarding();
        await Shot("Profile-signed-out");
        await Phone.OpenSignIn();
        await Shot("Preregistration");
        await Phone.Submit($"#{SignInControls.Email}", Phone.Email);
        await Form(States.RegistrationEmail);
        await Phone.Tap($"#{LogInObjects.ButtonCircle}");
        await Form(States.InputName);
        await Phone.Submit($"#{LogInObjects.LogIn}", Phone.Options.Language == "ru" ? "Анна" : "Anna");
        await Phone.WaitForForm(States.RegistrationPassword);
        await Phone.Fill($"#{LogInObjects.Password}", "harbour");
        await Phone.Tap($"#{LogInObjects.ButtonCircle}");
        // The form should still be open after the password above was sent without a confirmation,
        // so this picture shows its answer to that; both fields are then filled.
        await Form(States.RegistrationPassword);
        await Phone.Fill($"#{LogInObjects.Password}", Phone.Password);
        await Phone.Submit($"#{LogInObjects.Confirmation}", Phone.Password);
        await Form(States.RegistrationEnd);

        await Phone.FollowMailLink(Phone.Email);
        await Phone.Tap($"#{LogInObjects.Resend}");
        await Phone.WaitFor($"#{SignInControls.Remember}");
        await Shot("RememberQuestion");
        await Phone.AnswerRemember(true);
        // Stored before the profile is opened, so that it is photographed with the values in
        // place.
        await Phone.StoreField("Рост", "172");
        await Phone.StoreField("Вес", "61.5");
        await Phone.OpenProfile();
        await Shot("Profile-signed-in");
        await Phone.Tap($"#{BarControls.RightButton}");
        await Shot("Profile-sign-out");
    }
}
