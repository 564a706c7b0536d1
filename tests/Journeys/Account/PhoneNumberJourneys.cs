/*
 * Signs visitors in by phone number against the local cloud and its ticketing service, from the
 * number through an optional card to the texted code. The journeys cover wrong codes, limits,
 * failing services, a lost connection and the separate log-in scene. Most steps act on the screen
 * as a visitor would, while the cloud's inbox, request list and stored items show what really
 * happened behind it. EnterCode and FailOnceThenEnter hold the shared last step, which starts when
 * the code field is due and, in the second, ends in the shop.
 */
using Ostrel.App.Account;
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.App.Scenes;
using Ostrel.App.Screens;
using Ostrel.Dev;
using Ostrel.Platform.Scenes;

namespace Ostrel.Journeys;

public sealed class PhoneNumberJourneys
{
    /// <summary>The one card of a new client that is not virtual.</summary>
    private const string SampleCard = "900001001";

    private const string NoAnswer = "Сервис сейчас не отвечает";
    private const string WrongCode = "Неверный код авторизации";

    [Fact]
    public async Task A_new_number_skips_the_card_and_needs_no_second_message_after_a_restart()
    {
        await using var phone = await Phone.SignedOut(PhoneOptions.Ticketing);
        // Digits of another script are the same number.
        await phone.EnterLogin("٨ (٩٠٠) ١٢٣-٤٥-٦٧");
        await phone.Tap("У меня нет карты");
        await phone.Submit($"#{SignInControls.CodeInput}", "1234");
        await phone.WaitFor(WrongCode);
        await phone.TypeCode(Phone.Number);
        await phone.Tap($"#{SignInControls.MainButton}");
        await phone.WaitForScreen("Shop");
        var login = await phone.Ask(() => MainData.login);
        // The shop can open before the card has been stored, so the item is polled first. The
        // lookups below would throw on a missing key.
        await phone.WaitUntil(() => phone.Cloud.ItemOf(login)!.ContainsKey("CardNumber"));
        Assert.Equal(Phone.Number, phone.Cloud.ItemOf(login)!["PhoneNumber"]);
        Assert.Equal(SampleCard, phone.Cloud.ItemOf(login)!["CardNumber"]);

        await phone.Restart();
        await phone.WaitForScreen("Shop");
        // The tokens expire and the request list is emptied only after the restart has reached the
        // shop. The single Token request counted below is therefore the renewal that opening the
        // profile causes.
        phone.Cloud.Ticketing.ExpireAccessTokens();
        phone.Cloud.Requests.Clear();
        await phone.OpenProfile();

        Assert.Equal(Phone.Number, await phone.TextOf($"#{AccountControls.ProfilePhone}"));
        Assert.Equal(1, phone.Cloud.Requests.Count("Token"));
        // One message with a code in the whole journey: neither the wrong code nor the expired
        // tokens made the app ask for another.
        Assert.Single(phone.Cloud.Inbox.Messages, message => message.Code is not null);
    }

    [Fact]
    public async Task Too_many_wrong_codes_say_that_signing_in_is_closed_and_until_when()
    {
        await using var phone = await Phone.SignedOut(PhoneOptions.Ticketing);
        await phone.EnterLogin("9001234567");
        await phone.Tap("У меня нет карты");
        for (var wrong = 1; wrong <= 5; wrong++)
        {
            // Gives 111111 to 111115, five different wrong codes.
            await phone.Submit($"#{SignInControls.CodeInput}", $"11111{wrong}");
            await phone.WaitFor(WrongCode);
            // The message of an earlier round may still be on screen and satisfy the wait above,
            // so the end of loading is awaited too before the next code goes in.
            await phone.WaitInApp(() => !UI_LoadingManager.LoadingProcessing);
        }

        var opens = await phone.Ask(() => Clock.Now.AddMinutes(15));
        // This is the code that was really texted. It has to be refused as well, with the closing
        // time in place of the wrong-code message.
        await phone.Fill($"#{SignInControls.CodeInput}", phone.Cloud.Inbox.Latest(Phone.Number)!.Code!);
        await phone.Tap($"#{SignInControls.MainButton}");
        await phone.WaitFor("Слишком много неверных кодов: вход закрыт до");
        var said = (await phone.Texts()).Single(text => text.StartsWith("Слишком много неверных кодов", StringComparison.Ordinal));
        // The last five characters are the time as HH:mm. Two minutes are accepted because the
        // clock may pass a full minute between the reading and the message: read at 12:00:59 the
        // first is 12:15, and 12:16 passes too.
        Assert.Contains(said[^5..], new[] { opens, opens.AddMinutes(1) }.Select(time => time.ToString("HH:mm", CultureInfo.InvariantCulture)));
        Assert.False(await phone.Sees(WrongCode));
    }

    [Fact]
    public async Task The_monkey_asks_for_no_code_beyond_those_that_the_platform_texts_an_hour()
    {
        await using var phone = await Phone.SignedOut(PhoneOptions.Ticketing);
        for (var code = 1; code <= 5; code++)
        {
            // Uses up the hour's codes through the API, without the screen. Waiting for each
            // message before the next request keeps the count exact.
            await phone.Do(() => ZazuAPI.getInstance().PhoneRegisterOrSignIn(Phone.Number, _ => { }));
            await phone.WaitUntil(() => phone.Cloud.Inbox.Messages.Count(message => message.To == Phone.Number) == code);
        }

        var monkey = new Monkey(phone, seed: 1);
        await monkey.Play(steps: 1);

        Assert.Equal(0, phone.CodesLeft());
        // Still the five requests of the loop, so the monkey's step added none. The fixed seed
        // makes that step repeatable.
        Assert.Equal(5, phone.Cloud.Requests.Count("PhoneRegisterOrSignIn"));
    }

    [Fact]
    public async Task A_card_is_bound_a_failed_account_service_can_be_tried_again_and_a_known_number_skips_the_card()
    {
        const string card = "100200301";
        await using var phone = await Phone.SignedOut(PhoneOptions.Ticketing);
        await phone.EnterLogin(Phone.Number);
        await phone.Submit($"#{SignInControls.CardInput}", card);
        // A number without an account goes through SignUp. After the sign-out the same number has
        // one, so the second round has to break InitiateAuth instead.
        await FailOnceThenEnter(phone, "SignUp");
        Assert.Equal([card], phone.Cloud.Ticketing.Wallet(Phone.Number).Cards);

        await phone.SignOut();
        await phone.EnterLogin(Phone.Number);
        // Arriving straight at the code page shows that the card question was skipped for a number
        // that is already known.
        await phone.WaitForScreen("PreregistrationCode");
        await FailOnceThenEnter(phone, "InitiateAuth");
    }

    [Fact]
    public async Task Stored_tokens_survive_a_failure_and_then_register_an_account_that_may_use_them()
    {
        await using var phone = await Phone.SignedOut(PhoneOptions.Ticketing);
        await phone.EnterLogin(Phone.Number);
        await phone.Tap("У меня нет карты");
        // Only the first SignUp fails. By then the code has been accepted, so tokens are already
        // stored when the visitor cancels.
        phone.Fault("SignUp", times: 1);
        await EnterCode(phone);
        await phone.Acknowledge(NoAnswer);
        await phone.Tap("Отмена");
        await phone.WaitForScreen("Profile");

        // Unlike the fault above this one has no count and lasts until ClearFaults, so the failure
        // is certain to meet the second attempt.
        phone.Fault("GetClientInfo");
        await phone.EnterLogin(Phone.Number);
        await phone.Acknowledge(NoAnswer);
        phone.ClearFaults();
        // No code is entered on this pass. The profile checked at the end shows Phone.Number and
        // not the number typed here, so the account follows the stored tokens.
        await phone.Submit($"#{SignInControls.Email}", "+79990000000");
        await phone.WaitForScreen("Shop");
        await phone.OpenProfile();

        Assert.Equal(Phone.Number, await phone.TextOf($"#{AccountControls.ProfilePhone}"));
    }

    [Fact]
    public async Task Without_a_connection_the_page_says_so_and_stays_usable()
    {
        await using var phone = await Phone.SignedOut(PhoneOptions.Ticketing);
        await phone.Connection(false);
        await phone.EnterLogin(Phone.Number);
        await phone.Acknowledge("Нет подключения!");

        await phone.Connection(true);
        // The number is not typed again, so the page must have kept it through the failure.
        await phone.Tap($"#{SignInControls.Next}");

        await phone.WaitFor($"#{SignInControls.CardInput}");
    }

    [Fact]
    public async Task The_log_in_scene_signs_in_by_number_too()
    {
        await using var phone = await Phone.SignedOut(PhoneOptions.Ticketing);
        await phone.Do(() =>
        {
            ZazuAPI.getInstance().InitFromConfig(null, _ => { });
            // The state is set before the scene is loaded, so that the scene opens with the form
            // for a number.
            MainManager.LogInState = StateManager.States.InputPhone;
            Stage.Load(SceneNames.LogIn);
        });
        await phone.WaitForForm(StateManager.States.InputPhone);
        await phone.Submit($"#{LogInObjects.LogIn}", "+44 7911 123456");
        // The refused number comes back as an example in the expected grouping: the digits
        // 7911123456 become 791 112 34 56. The gaps are no-break spaces, so plain spaces here
        // would not match.
        await phone.WaitFor("например +44\u00A0791\u00A0112\u00A034\u00A056");
        await phone.Submit($"#{LogInObjects.LogIn}", Phone.Number);
        await phone.WaitForForm(StateManager.States.InputCode);
        await phone.Submit($"#{LogInObjects.LogIn}", "1234");
        await phone.WaitFor(WrongCode);

        var code = (await phone.WaitForMessage(Phone.Number)).Code!;
        // Shifts each digit to its full-width form, so 4 becomes ４, to check that a code typed in
        // such digits is accepted.
        await phone.Type(string.Concat(code.Select(digit => (char)('０' + (digit - '0')))));
        await phone.Tap($"#{LogInObjects.ButtonCircle}");

        await phone.WaitForScreen("Shop");
    }

    private static async Task EnterCode(Phone phone)
    {
        await phone.WaitFor($"#{SignInControls.CodeInput}");
        await phone.Settle();
        await phone.Submit($"#{SignInControls.CodeInput}", (await phone.WaitForMessage(Phone.Number)).Code!);
    }

    /// <summary>
    /// The operation must be one that entering the code sets off, or no failure message would come.
    /// After the fault is cleared only the button is tapped, so the code already in the field has
    /// to work for the second try.
    /// </summary>
    private static async Task FailOnceThenEnter(Phone phone, string operation)
    {
        phone.Fault(operation);
        await EnterCode(phone);
        await phone.Acknowledge(NoAnswer);
        phone.ClearFaults();
        await phone.Tap($"#{SignInControls.MainButton}");
        await phone.WaitForScreen("Shop");
    }
}
