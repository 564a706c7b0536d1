/*
 * Drives the ticketing client against the local platform: sign-in, token refresh, sign-out,
 * orders, time limits and languages. The constructor registers Phone, which sends a code to the
 * inbox; SignIn then logs in with the latest code found there. Init, Reply and Failure turn the
 * client's callbacks into return values, so a test reads as a sequence of calls. Faults and the
 * request log of Services show how often the platform was asked.
 */
using Ostrel.App.Cloud;
using Ostrel.App.Core;
using Ostrel.LocalServices;
using Ostrel.Platform.Storage;

namespace Ostrel.App.Tests.Cloud.Ticketing;

public sealed class TicketingClientTests : CloudRig
{
    private const string Phone = "+79001234567";

    private readonly ZazuAPI platform = ZazuAPI.getInstance();

    public TicketingClientTests()
    {
        // Nobody has signed in yet, so there is no refresh token to use and this message is the
        // expected answer.
        Assert.Equal("Invalid refresh token", Init());
        Reply<Models.PhoneRegisterOrSignInResponse>((done, error) => platform.PhoneRegisterOrSignIn(Phone, done, error));
    }

    [Fact]
    public void A_wrong_code_brings_the_platforms_message_and_the_right_one_outlives_a_restart()
    {
        var refusal = Failure(error => platform.Login(Phone, "0", () => { }, error));
        Assert.Equal(400, refusal.StatusCode);
        Assert.NotNull(refusal.PlatformMessage);

        SignIn();
        // The preferences file on the disk must not show the token in plain text.
        Assert.DoesNotContain(platform.accessToken, File.ReadAllText(DataFolder.PathOf(Preferences.FileName)));
        // A second Init stands for the restart: it has to get its token from what the sign-in
        // stored.
        var renewed = Init();
        Assert.Equal(platform.accessToken, renewed);
        Assert.Equal(Phone, Reply<Models.GetClientInfoResponse>(platform.GetClientInfo).user?.phoneNumber);
        AssertLogHoldsNoSecret(renewed);
    }

    [Fact]
    public void An_expired_token_costs_one_refresh_however_many_requests_meet_it()
    {
        SignIn();
        Services.Ticketing.ExpireAccessTokens();
        // Forgets the requests of the sign-in, so that the count below covers the refresh alone.
        Services.Requests.Clear();

        var answers = 0;
        platform.GetClientInfo(_ => answers++);
        platform.GetClientInfo(_ => answers++);
        // Both refusals must be queued before the main thread handles either. Otherwise the first
        // request could finish its refresh before the second one met the expired token, and the
        // test would not cover the overlap.
        SpinWait.SpinUntil(() => VodazuGameObject.ExecuteOnMainThread.Count == 2, TimeLimit);
        Until(() => answers == 2);

        Assert.Equal(1, Services.Requests.Count("Token"));
    }

    /// <summary>
    /// A 401 is tried once more and then reported, hence two requests; a 500 is reported after one.
    /// An unreadable answer with status 200 is reported as 0, since the HTTP exchange itself did
    /// not fail.
    /// </summary>
    [Theory]
    [InlineData(FaultKind.Fail, 401, 401, 2)]
    [InlineData(FaultKind.Fail, 500, 500, 1)]
    [InlineData(FaultKind.Garbage, 200, 0, 1)]
    public void Only_a_refused_token_is_worth_one_repeat(FaultKind fault, int status, int reported, int requests)
    {
        SignIn();
        Services.Faults.Set("GetClientInfo", new Fault(fault) { Status = status });

        Assert.Equal(reported, Failure(error => platform.GetClientInfo(_ => { }, error)).StatusCode);
        Assert.Equal(requests, Services.Requests.Count("GetClientInfo"));
    }

    [Fact]
    public void A_refresh_answered_after_the_sign_out_is_discarded()
    {
        SignIn();

        Fails(done =>
        {
            platform.RefreshTokens(_ => done(true), _ => done(false));
            // The sign-out comes while the refresh is still under way, so its answer finds a
            // client that has already signed out and must end in the error callback.
            platform.Logoff();
        });

        // The late answer must not have stored a new token either. Tickets can still be listed
        // without a sign-in.
        Assert.Equal("Invalid refresh token", Init());
        Assert.NotEmpty(Reply<List<Models.ServiceTicket>>(platform.GetAllTickets));
    }

    [Fact]
    public void A_sign_out_ends_the_refresh_token_on_the_platform_too()
    {
        SignIn();
        // Kept aside because the sign-out clears the stored pair.
        var (access, refresh) = (ProtectedPreferences.GetString("limeat"), ProtectedPreferences.GetString("limert"));

        platform.Logoff();
        Settle();
        Assert.Equal(1, Services.Requests.Count("Revocation"));
        // With the old pair back in place, Init really asks the platform. The HTTP 400 is
        // therefore the platform's refusal, unlike "Invalid refresh token", which Init gives when
        // no token is stored.
        ProtectedPreferences.SetString("limeat", access);
        ProtectedPreferences.SetString("limert", refresh);

        Assert.Equal("HTTP 400 Bad Request", Init());
    }

    [Fact]
    public void An_edition_without_the_platform_gets_an_ordinary_failure()
    {
        platform.Init(-1, -1, -1, null, null, "");

        // Status 0 marks a failure without an HTTP answer, delivered through the error callback
        // and not thrown at the caller.
        Assert.Equal(0, Failure(error => platform.GetClientInfo(_ => { }, error)).StatusCode);
    }

    [Fact]
    public void An_order_is_filled_trimmed_and_paid_from_the_deposit()
    {
        SignIn();
        Services.Ticketing.SetBalances(Phone, 100_000);
        // The deposit is known by its good type, which comes from the installation and later picks
        // both the processing and the account to pay from.
        var deposit = Reply<Models.GetInstallationsResponse>((done, error) => platform.GetInstallations(42, done, error))
            .data![0].integration!.goodTypeId;
        var service = Reply<Models.GetServicesResponse>((done, error) => platform.GetServices(done, error)).data![0];
        var ticket = Reply<List<Models.ServiceTicket>>((done, error) => platform.GetServiceTickets(service.id, done, error))[0];
        var order = Reply<long>((done, error) => platform.RegisterOrder((id, _) => done(id), error));
        // The line of two tickets is removed again and the line of one stays, so a payment of one
        // ticket price covers the order exactly.
        var unwanted = AddLine(amount: 2);
        AddLine(amount: 1);
        Reply<Models.RemoveFromOrderResponse>((done, error) => platform.RemoveFromOrder(order, unwanted, done, error));
        var payment = new Models.Payment
        {
            processingId = Reply<List<Models.AccountProcessing>>((done, error) => platform.GetAccountProcessings(0, done, error))
                .Single(processing => processing.goodTypeId == deposit).id,
            accountId = Reply<Models.GetClientInfoResponse>(platform.GetClientInfo)
                .accounts!.First(account => account.goodType?.id == deposit).id,
            amount = ticket.price,
        };

        Reply<Models.PayOrderResponse>((done, error) => platform.PayOrder(order, [payment], done, error));

        var paid = Reply<Models.GetOrderResponse>((done, error) => platform.GetOrder(order, done, error));
        Assert.Equal(((int)Models.OrderStatus.paid, 1), (paid.order?.status, paid.details?.Count));

        long AddLine(long amount) => Reply<Models.AddToOrderResponse>((done, error) =>
            platform.AddToOrderMe(order, ticket.rightTypeId, amount, done, error)).added!.id;
    }

    [Fact]
    public void Paying_and_confirming_wait_for_the_platform_however_long_it_takes()
    {
        SignIn();
        var order = Reply<long>((done, error) => platform.RegisterOrder((id, _) => done(id), error));
        // The limit applies to the information request, but must not cut off paying or confirming:
        // giving up on those would leave it unknown whether the platform had carried them out.
        platform.Patience = TimeSpan.FromSeconds(1);
        Services.Faults.Set("Ticketing", new Fault(FaultKind.Hang));
        var answered = new List<string>();
        Action<Exception> Failed(string call) => _ => answered.Add(call);

        platform.GetClientInfo(_ => answered.Add("info"), Failed("info failed"));
        platform.ConfirmOrderEx(order, Services.Origin + "/paid", _ => answered.Add("confirm"), Failed("confirm failed"));
        platform.PayOrder(order, [], _ => answered.Add("pay"), Failed("pay failed"));
        Until(() => answered.Count > 0);
        // Twice the limit passes, so a time limit on the other two calls would have shown by now.
        PassSeconds(2);

        Assert.Equal(["info failed"], answered);
        Services.Faults.Clear("Ticketing");
        // Counts answers of either kind, since the point is that both calls are still waiting for
        // one and not whether the platform accepts them.
        Until(() => answered.Count == 3);
    }

    [Fact]
    public void The_platform_is_asked_in_the_interface_language_of_the_moment()
    {
        SignIn();
        // One text comes from the platform's data and the other from an error message, so both
        // kinds have to follow the language.
        Assert.Equal(("Морской музей", "Карта с таким номером не найдена"), (FirstTicket(), CardRefusal()));

        // Switched after the sign-in, so the language must be read for each request. The property
        // is static and is put back even when an assertion fails, or later tests could start in
        // English.
        MainData.InterfaceLang = "EN";
        try
        {
            Assert.Equal(("Maritime Museum", "No card has this number"), (FirstTicket(), CardRefusal()));
        }
        finally
        {
            MainData.InterfaceLang = "RU";
        }

        string? FirstTicket() => Reply<List<Models.ServiceTicket>>(platform.GetAllTickets)[0].name;

        string? CardRefusal() =>
            Failure(error => platform.MergeAccount(7, "1", _ => { }, error)).PlatformMessage;
    }

    [Fact]
    public void Records_go_out_with_blanks_for_nothing_and_come_in_with_zeros_for_null()
    {
        // Fields that were not set go out as "", [] or the default page, while cityId stays out of
        // the JSON although it is set.
        Assert.Equal(
            """{"filter":{"search":"","id":42,"ids":[]},"page":{"skip":0,"take":100}}""",
            JsonForm.Write(new Models.GetInstallationsRequest { filter = new() { id = 42, cityId = 1 } }));

        // A null number becomes 0 and an unreadable time becomes the default, and neither makes
        // the whole record fail.
        var order = JsonForm.Read<Models.Order>("""{"id":7,"userId":null,"creationTime":"yesterday","novelty":{}}""");
        Assert.Equal((7, 0, default), (order.id, order.userId, order.creationTime));
    }

    /// <summary>
    /// The token and the error message share one string result, so a caller compares the text to
    /// tell them apart.
    /// </summary>
    private string Init() =>
        Answer<string>(done => platform.Init(42, 7, -1, done, error => done(error.Message), Services.Origin + "/zazu"));

    private void SignIn() =>
        Reply<bool>((done, error) => platform.Login(Phone, Services.Inbox.Latest(Phone)!.Code!, () => done(true), error));

    /// <summary>
    /// Takes the reply or the exception through one callback. An exception is not a T, so the
    /// assertion fails and prints the log instead of letting the wait run out.
    /// </summary>
    private T Reply<T>(Action<Action<T>, Action<Exception>> call)
    {
        var answer = Answer<object?>(done => call(reply => done(reply), done));
        Assert.True(answer is T, LogText);
        return (T)answer;
    }

    private RequestException Failure(Action<Action<Exception>> call) => Assert.IsType<RequestException>(Answer(call));
}
