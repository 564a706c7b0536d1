/*
 * Kestrel calls ProcessRequestAsync for each request. It finds the route, checks the Host header
 * and passes on to RunAsync, which logs the request, lets Faults strike it and then runs the
 * route's handler or acts out the fault. Exceptions come back to ProcessRequestAsync, which turns
 * them into a refusal in the format of the route's service.
 */
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http.Features;

namespace Ostrel.LocalServices.Hosting;

/// <summary>Takes a request to its operation, by way of the request log and the fault switches.</summary>
internal sealed class Dispatcher(Routes routes, ServiceContext context) : IHttpApplication<HttpContext>
{
    /// <summary>
    /// The names that this machine's own clients reach the services by. A page elsewhere can point a name of its own at
    /// this address, and its requests then carry that name.
    /// </summary>
    private static readonly string[] OwnHosts = ["127.0.0.1", "localhost"];

    public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

    public void DisposeContext(HttpContext http, Exception? exception)
    {
    }

    public async Task ProcessRequestAsync(HttpContext http)
    {
        // Looked up before the host check, so that even a request with a foreign host is refused
        // in its service's format. Host.Host leaves out the port.
        var route = routes.Find(http.Request);
        try
        {
            if (!OwnHosts.Contains(http.Request.Host.Host, StringComparer.OrdinalIgnoreCase))
            {
                throw new ServiceException("InvalidHost", "The Host header names a server that is not this one.");
            }

            await RunAsync(http, route ?? throw ServiceException.NotFound("Nothing is served at this address."));
        }
        catch (Exception error) when (!http.RequestAborted.IsCancellationRequested && !http.Response.HasStarted)
        {
            // Reached only while the reply has not started and the client is still there;
            // otherwise the exception goes on to the server, as the status could no longer be
            // changed.
            var refusal = error as ServiceException ?? Report(error, route);
            http.Response.StatusCode = refusal.Status;
            await (route?.Refuse ?? Replies.ReplyPlainError)(http, refusal);
        }
    }

    private async Task RunAsync(HttpContext http, Route route)
    {
        var path = http.Request.Path.Value!;
        http.Features.Set(route);
        context.Requests.Add(route.Service, route.Operation, path);
        // The request is logged first, so struck requests are on record too. A hang is waited out
        // in here and comes back as null, which leads to the normal handler.
        var fault = await context.Faults.StrikeAsync(route.Service, route.Operation, path, http.RequestAborted);
        await (fault?.Kind switch
        {
            FaultKind.Fail => throw new ServiceException(fault.Status, fault.Code, "The service is unavailable."),
            FaultKind.Garbage => http.ReplyText("<{[\u0001 this is not what was asked for"),
            FaultKind.Break => BreakOffAsync(http, route),
            _ => route.Handle(http),
        });
    }

    /// <summary>
    /// The handler writes into memory, so the full length is known before anything is sent. The
    /// real body is put back even when the handler throws, because the refusal must reach the
    /// client.
    /// </summary>
    private static async Task BreakOffAsync(HttpContext http, Route route)
    {
        var wire = http.Response.Body;
        using var whole = new MemoryStream();
        http.Response.Body = whole;
        try
        {
            await route.Handle(http);
        }
        finally
        {
            http.Response.Body = wire;
        }

        // The server closes a connection whose reply falls short of its stated length.
        http.Response.ContentLength = Math.Max(whole.Length, 1);
        // A reply of 101 bytes is announced as 101 and sends 50. An empty one is announced as 1
        // and sends none, so it breaks off too.
        await wire.WriteAsync(whole.GetBuffer().AsMemory(0, (int)whole.Length / 2));
        await wire.FlushAsync();
    }

    /// <summary>
    /// A request that the server itself rejects keeps its status; any other error is logged in
    /// full, while the client sees just a general 500.
    /// </summary>
    private ServiceException Report(Exception error, Route? route)
    {
        if (error is BadHttpRequestException bad)
        {
            return new ServiceException(bad.StatusCode, "BadRequest", bad.Message);
        }

        context.Log($"The local service's operation {route?.Operation} failed: {error}");
        return new ServiceException(StatusCodes.Status500InternalServerError, "InternalError", "The service failed.");
    }
}
