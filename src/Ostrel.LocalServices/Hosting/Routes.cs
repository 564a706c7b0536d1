namespace Ostrel.LocalServices.Hosting;

internal delegate Task ErrorWriter(HttpContext http, ServiceException error);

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

/// <summary>Every operation of every service, by the names that faults and request counts use.</summary>
internal sealed class Routes
{
    private readonly List<Route> _routes = [];

    public Route? Find(HttpRequest request) => _routes.Find(route => route.Matches(request));

    public bool Knows(string name) => _routes.Exists(route => route.Service == name || route.Operation == name);

    public Group Service(string name, ErrorWriter? refuse = null) => new(_routes, name, refuse ?? Replies.ReplyPlainError);

    public sealed class Group(List<Route> routes, string service, ErrorWriter refuse)
    {
        public Group Get(string operation, string pattern, RequestDelegate handle) => Add(operation, "GET", pattern, handle);

        public Group Post(string operation, string pattern, RequestDelegate handle) => Add(operation, "POST", pattern, handle);

        public Group Add(string operation, string method, string pattern, RequestDelegate handle, string? target = null)
        {
            routes.Add(new Route(service, operation, method, pattern, target, handle, refuse));
            return this;
        }
    }
}
