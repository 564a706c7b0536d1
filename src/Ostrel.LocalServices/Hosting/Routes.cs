/*
 * Holds one flat list of routes, which services fill at start and which lookups then scan. Service
 * hands out a Group that shares this list, so an Add on the group registers at once and returns
 * the group for chaining.
 */
namespace Ostrel.LocalServices.Hosting;

internal delegate Task ErrorWriter(HttpContext http, ServiceException error);

/// <summary>Every operation of every service, by the names that faults and request counts use.</summary>
internal sealed class Routes
{
    private readonly List<Route> _routes = [];

    /// <summary>
    /// The first match in order of registration wins, so an exact path must be added before a "*"
    /// pattern that covers it.
    /// </summary>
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
