/*
 * Recomputes a request's signature from the caller's secret and the request as received, and
 * compares it with the one claimed. VerifyAsync refuses an unsigned or untimely request before it
 * looks up the secret, then reads the body, builds the canonical text and has a Signer sign it.
 * Chunked file storage bodies are unwrapped by JoinChunks, whose chain starts from the signature
 * just checked. The result pairs the caller with the plain body; a refusal is thrown as a
 * ServiceException.
 */
using System.Security.Cryptography;
using Microsoft.AspNetCore.Http.Features;
using Ostrel.LocalServices.Hosting;

namespace Ostrel.LocalServices.Security;

/// <summary>Checks Signature Version 4: the key, the time, the request and its body.</summary>
internal sealed class RequestSignatures(TemporaryCredentials credentials, ServiceLimits limits)
{
    private const string UnsignedPayload = "UNSIGNED-PAYLOAD";
    private const string FileStorageService = "s3";

    private static readonly TimeSpan AllowedSkew = TimeSpan.FromMinutes(15);

    /// <param name="service">The service's signing name, such as "s3".</param>
    public async Task<SignedRequest> VerifyAsync(HttpContext http, string service)
    {
        var claimed = ClaimedSignature.Of(http) ?? throw Refusal("MissingAuthenticationToken", "The request is not signed.");
        CheckTime(claimed);
        var (caller, secret) = credentials.Find(claimed.KeyId, claimed.SessionToken)
            ?? throw Refusal("UnrecognizedClientException", "The security token included in the request is invalid or expired.");

        var body = await http.ReadBody();
        // Where a hash is signed, it is taken from the body as received, not from the header, so a
        // changed body changes the signature.
        var payload = PayloadHash(http.Request, claimed, body, service);
        var signer = new Signer(secret, claimed);
        var expected = signer.Sign("AWS4-HMAC-SHA256", Hash(Encoding.UTF8.GetBytes(Canonical(http, claimed, service, payload))));
        // The scope must also name this service: a request signed for another one is refused even
        // if its signature is right.
        if (!claimed.Scope.EndsWith($"/{service}/aws4_request", StringComparison.Ordinal)
            || !Secrets.AreEqual(expected, claimed.Value))
        {
            throw Mismatch();
        }

        // Only a payload name with HMAC in it has signed chunks; for other streaming payloads the
        // null signer makes JoinChunks just strip the framing.
        var isChunked = payload.StartsWith("STREAMING-", StringComparison.Ordinal);
        return new SignedRequest(caller, isChunked ? JoinChunks(body, payload.Contains("HMAC") ? signer : null, expected) : body);
    }

    private void CheckTime(ClaimedSignature claimed)
    {
        CheckLifetime(claimed.Lifetime);
        // A missing time gives a null age, which is refused. A request signed in its headers may
        // be 15 minutes old or ahead; a pre-signed one may be as old as its lifetime, but is also
        // at most 15 minutes ahead.
        var age = TimeProvider.System.GetUtcNow() - claimed.Time;
        if (age is null || age < -AllowedSkew || age > (claimed.Lifetime ?? AllowedSkew))
        {
            throw claimed.Lifetime is null
                ? Refusal("RequestTimeTooSkewed", "The difference between the request time and the current time is too large.")
                : Refusal("AccessDenied", "Request has expired");
        }
    }

    /// <summary>A pre-signed address is refused for the lifetime that it asks for, before its time or signature count.</summary>
    private void CheckLifetime(TimeSpan? lifetime)
    {
        var longest = (long)limits.PresignedLifetime.TotalSeconds;
        if (lifetime?.TotalSeconds > longest)
        {
            throw new ServiceException(
                "AuthorizationQueryParametersError",
                "X-Amz-Expires must be less than a week (in seconds); that is, the given X-Amz-Expires must be less than "
                + $"{longest.ToString(CultureInfo.InvariantCulture)} seconds");
        }
    }

    /// <summary>Only file storage may leave its body unsigned or sign it chunk by chunk; the others sign its hash.</summary>
    private static string PayloadHash(HttpRequest request, ClaimedSignature claimed, byte[] body, string service)
    {
        // A pre-signed request counts as unsigned whatever its header says; outside file storage
        // its body is hashed all the same.
        var stated = claimed.Lifetime is null ? request.Headers["X-Amz-Content-SHA256"].ToString() : UnsignedPayload;
        var isDeferred = stated == UnsignedPayload || stated.StartsWith("STREAMING-", StringComparison.Ordinal);
        return isDeferred && service == FileStorageService ? stated : Hash(body);
    }

    private static string Canonical(HttpContext http, ClaimedSignature claimed, string service, string payload)
    {
        // File storage signs the path as it is sent; the other services escape it once more.
        var sent = http.Features.Get<IHttpRequestFeature>()!.RawTarget.Split('?')[0];
        // A sent "%20" stays so for file storage and becomes "%2520" for the others. Splitting on
        // the slashes keeps them from being escaped.
        var path = service == FileStorageService ? sent : string.Join('/', sent.Split('/').Select(Uri.EscapeDataString));
        var query = http.Request.Query
            .Where(pair => pair.Key != ClaimedSignature.QueryMember)
            .OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .Select(pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value.ToString())}");
        // Each header ends with its own line break, so the join below leaves the blank line that
        // the canonical form needs.
        var headers = claimed.SignedHeaders.Split(';')
            .Select(name => $"{name}:{Squeeze(http.Request.Headers[name].ToString())}\n");
        return string.Join(
            '\n', http.Request.Method, path, string.Join('&', query), string.Concat(headers), claimed.SignedHeaders, payload);
    }

    /// <summary>Reads "size[;chunk-signature=…] CRLF data CRLF" up to the empty chunk. The signatures form a chain.</summary>
    private static byte[] JoinChunks(ReadOnlySpan<byte> rest, Signer? signer, string signature)
    {
        using var joined = new MemoryStream();
        int size;
        do
        {
            var lineEnd = rest.IndexOf("\r\n"u8);
            var head = Encoding.ASCII.GetString(rest[..Math.Max(lineEnd, 0)]).Split(";chunk-signature=");
            // The 4 counts two line breaks of two bytes. In "5\r\nhello\r\n", 10 bytes with
            // lineEnd 1, at most 10 - 1 - 4 = 5 bytes of data fit. A missing line break gives an
            // empty head, which does not parse; "FFFFFFFF" parses to -1.
            if (!int.TryParse(head[0], NumberStyles.HexNumber, null, out size) || size < 0 || size > rest.Length - lineEnd - 4)
            {
                throw new ServiceException("IncompleteBody", "The body ends before its last chunk.");
            }

            var data = rest.Slice(lineEnd + 2, size);
            // Each signed chunk covers the signature before it, so moving or dropping one breaks
            // the chain; the empty last chunk is checked too.
            signature = signer?.Sign("AWS4-HMAC-SHA256-PAYLOAD", $"{signature}\n{Hash([])}\n{Hash(data)}") ?? "";
            if (signer is not null && !Secrets.AreEqual(signature, head[^1]))
            {
                throw Mismatch();
            }

            joined.Write(data);
            rest = rest[(lineEnd + size + 4)..];
        }
        while (size > 0);

        return joined.ToArray();
    }

    private static string Squeeze(string text) => string.Join(' ', text.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    private static string Hash(ReadOnlySpan<byte> content) => Convert.ToHexStringLower(SHA256.HashData(content));

    private static ServiceException Mismatch() =>
        Refusal("SignatureDoesNotMatch", "The request signature we calculated does not match the signature you provided.");

    private static ServiceException Refusal(string code, string message) => new(StatusCodes.Status403Forbidden, code, message);

    private sealed class Signer(string secret, ClaimedSignature claimed)
    {
        /// <summary>
        /// Runs one HMAC for each part of the scope, each result being the key for the next,
        /// starting from "AWS4" and the secret.
        /// </summary>
        private readonly byte[] _key = claimed.Scope.Split('/').Aggregate(Encoding.UTF8.GetBytes("AWS4" + secret), Hmac);

        public string Sign(string algorithm, string content) =>
            Convert.ToHexStringLower(Hmac(_key, $"{algorithm}\n{claimed.Stamp}\n{claimed.Scope}\n{content}"));

        private static byte[] Hmac(byte[] key, string text) => HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(text));
    }
}
