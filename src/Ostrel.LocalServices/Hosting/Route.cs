namespace Ostrel.LocalServices.Hosting;

/// <param name="Pattern">An exact path, or a prefix followed by "*".</param>
/// <param name="Target">The "X-Amz-Target" header, for the protocols that name the operation there.</param>
internal sealed record Route(
    string Service, string Operation, string Method, string Pattern, string? Target, RequestDelegate Handle, ErrorWriter Refuse)
{
    public bool Matches(HttpRequest request) =>
        request.Method == Method && MatchesPath(request.Path.Value ?? "")
        && (Target is null || request.Headers["X-Amz-Target"] == Target);

    public string TailOf(string path) => Pattern.EndsWith('*') ? path[(Pattern.Length - 1)..] : "";

    private bool MatchesPath(string path) => Pattern.EndsWith('*')
        ? path.AsSpan().StartsWith(Pattern.AsSpan(..^1), StringComparison.Ordinal)
        : path == Pattern;
}
