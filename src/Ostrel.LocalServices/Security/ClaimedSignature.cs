/*
 * Gathers the parts of a request's signature into one record without checking that the signature
 * is right. Of reads the query when it holds a signature and the headers otherwise; either way the
 * result is null when the parts do not have the expected form.
 */
using System.Text.RegularExpressions;
using Ostrel.LocalServices.Hosting;

namespace Ostrel.LocalServices.Security;

/// <summary>What a request says about its Signature Version 4: in its headers or, pre-signed, in the query.</summary>
/// <param name="Scope">"date/region/service/aws4_request".</param>
/// <param name="Lifetime">Only a pre-signed address has one.</param>
internal sealed partial record ClaimedSignature(
    string KeyId, string Scope, string Stamp, string SignedHeaders, string Value, string SessionToken, TimeSpan? Lifetime)
{
    public const string QueryMember = "X-Amz-Signature";

    /// <summary>
    /// Null when the stamp is missing or malformed. The quoted Z is matched as a plain letter, so
    /// AssumeUniversal is what makes a stamp ending in T030405Z mean 03:04:05 UTC.
    /// </summary>
    public DateTimeOffset? Time => DateTimeOffset.TryParseExact(
        Stamp, "yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time) ? time : null;

    public static ClaimedSignature? Of(HttpContext http) =>
        http.Query(QueryMember) == "" ? FromHeaders(http.Request) : FromQuery(http);

    private static ClaimedSignature? FromHeaders(HttpRequest request)
    {
        if (AuthorizationPattern().Match(request.Headers.Authorization.ToString()) is not { Success: true, Groups: var parts })
        {
            return null;
        }

        return new ClaimedSignature(
            parts["key"].Value, parts["scope"].Value, request.Headers["X-Amz-Date"].ToString(), parts["headers"].Value,
            parts["value"].Value, request.Headers["X-Amz-Security-Token"].ToString(), null);
    }

    private static ClaimedSignature? FromQuery(HttpContext http)
    {
        // Split only at the first slash, because the scope has slashes of its own. A lifetime that
        // is missing or not a whole number also gives null.
        if (http.Query("X-Amz-Credential").Split('/', 2) is not [var keyId, var scope]
            || !int.TryParse(http.Query("X-Amz-Expires"), CultureInfo.InvariantCulture, out var seconds))
        {
            return null;
        }

        return new ClaimedSignature(
            keyId, scope, http.Query("X-Amz-Date"), http.Query("X-Amz-SignedHeaders"), http.Query(QueryMember),
            http.Query("X-Amz-Security-Token"), TimeSpan.FromSeconds(seconds));
    }

    /// <summary>
    /// Anchored at both ends with the parts in fixed order, so a header that lists them otherwise
    /// gives null.
    /// </summary>
    [GeneratedRegex(@"^AWS4-HMAC-SHA256 Credential=(?<key>\w+)/(?<scope>[^,]+), ?"
        + @"SignedHeaders=(?<headers>[^,]+), ?Signature=(?<value>\w+)$")]
    private static partial Regex AuthorizationPattern();
}
