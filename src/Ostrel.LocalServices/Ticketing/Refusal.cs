using Ostrel.LocalServices.Hosting;
using Ostrel.LocalServices.Pages;

namespace Ostrel.LocalServices.Ticketing;

/// <summary>The platform's refusals, which it words in the language that the request asked for.</summary>
internal static class Refusal
{
    public static ServiceException Of(string code, Phrase message, int status = StatusCodes.Status400BadRequest) =>
        new(status, code, message.Russian) { English = message.English };

    public static ServiceException NotFound(Phrase message) => Of("NotFound", message, StatusCodes.Status404NotFound);

    public static string MessageIn(ServiceException error, string language) =>
        language == Phrase.EnglishCode && error.English is { } english ? english : error.Message;
}
