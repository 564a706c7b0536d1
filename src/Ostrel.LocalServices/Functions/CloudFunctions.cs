/*
 * Answers function invocations by POST. Map gives each function a route under its own name, and
 * InvokeAsync checks the caller's signature, parses the payload into the function's request record
 * and sends back the string that the function returns. That string is the finished reply body, so
 * each function quotes or serializes its own result. The two sign-in functions trade an outside
 * login for an identity pool token, and the two emotion functions share one EmotionResults.
 */
using System.Text.Json;
using Ostrel.LocalServices.Hosting;
using Ostrel.LocalServices.Identities;
using Ostrel.LocalServices.Providers;
using Ostrel.LocalServices.Ticketing;
using Ostrel.LocalServices.Users;

namespace Ostrel.LocalServices.Functions;

/// <summary>The edition's six functions, invoked as request and response with the functions' key pair.</summary>
internal sealed class CloudFunctions(
    ServiceContext context, UserPool users, IdentityPool identityPool, SignInProviders providers, PhoneSignIn phones)
    : ILocalService
{
    private readonly EmotionResults _emotions = new(context.Database);

    public void Map(Routes routes)
    {
        var group = routes.Service("Functions", JsonTargets.Refuse);
        // An unknown user name gets an empty body without quotes; a known one gets its login kind
        // in quotes.
        Add<LoginTypeRequest>("getLoginType", request =>
            users.Find(request.Username) is { } account ? Quoted(account.LoginKind) : "");
        Add<TokenRequest>("checkZazuToken", request => Exchange(phones.Identify(request.Token), request));
        Add<TokenRequest>("CheckVKTokenNew", request => Exchange(providers.Identify(Provider.Vk, request.Token), request));
        Add<VideoStartRequest>("zozirudorire2020-DodEveveZiver", VideoStart);
        Add<AnswersRequest>("dedeviridude2020-RazEzor", StoreAnswers);
        Add<ResultsRequest>("dedeviridude2020-RazEzorResults", request => Quoted(_emotions.Report(request.Levels ?? [])));

        void Add<TRequest>(string name, Func<TRequest, string> function) =>
            group.Post(name, $"/2015-03-31/functions/{name}/invocations", http => InvokeAsync(http, function));
    }

    private async Task InvokeAsync<TRequest>(HttpContext http, Func<TRequest, string> function)
    {
        // Both checks stand outside the try, so a refused caller gets an error status by way of
        // the dispatcher and JsonTargets.Refuse, not the 200 of a function that failed.
        var (caller, payload) = await context.Signatures.VerifyAsync(http, "lambda");
        caller.RequireKeyPair();
        try
        {
            // The function runs to its end before any of the reply is written, so the catch below
            // can still set the error header.
            await http.ReplyText(function(Requests.ParseJson<TRequest>(payload)), "application/json");
        }
        catch (ServiceException error)
        {
            // A function that fails was still invoked: the status stays 200.
            http.Response.Headers["X-Amz-Function-Error"] = "Unhandled";
            await http.ReplyJson(new { errorType = error.Code, errorMessage = error.Message });
        }
    }

    /// <summary>
    /// A null person means that the token identified nobody; the exception becomes a function error
    /// in InvokeAsync.
    /// </summary>
    private string Exchange(OutsideLogin? person, TokenRequest request) => person is null
        ? throw new ServiceException("InvalidToken", "The token is not valid.")
        : JsonSerializer.Serialize(identityPool.IssueOpenIdToken(person.Login, request.CognitoToken));

    private string VideoStart(VideoStartRequest request)
    {
        var file = Path.Join(context.EditionFolder, "video-starts.json");
        // The file is read anew on each call. Without the file or the step's key the start is 0,
        // so the reply is "0" in quotes.
        var starts = File.Exists(file) ? Requests.ParseJson<Dictionary<string, double>>(File.ReadAllBytes(file)) : [];
        var seconds = starts.GetValueOrDefault($"{request.TourId}/{request.LocationId}/{request.StepId}");
        return Quoted(seconds.ToString(CultureInfo.InvariantCulture));
    }

    private string StoreAnswers(AnswersRequest request)
    {
        _emotions.Add(request.Multiple ?? []);
        return Quoted("OK");
    }

    // The app only strips the quotes, so nothing between them may be escaped.
    private static string Quoted(string text) => $"\"{text}\"";

    private sealed record LoginTypeRequest(string Username = "");

    private sealed record TokenRequest(string Token = "", string CognitoToken = "");

    private sealed record VideoStartRequest(string TourId = "", string LocationId = "", string StepId = "");

    private sealed record AnswersRequest(EmotionAnswer[]? Multiple);

    private sealed record ResultsRequest(int[]? Levels);
}
