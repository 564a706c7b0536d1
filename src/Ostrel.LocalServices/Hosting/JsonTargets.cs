/*
 * Registers operations that share one address and gives their answers and errors as JSON. Query
 * reads the request's body and builds on Add, which returns the instance so that calls can be
 * chained.
 */
namespace Ostrel.LocalServices.Hosting;

/// <summary>The cloud's JSON protocol: every operation is a POST to "/", named by the header "X-Amz-Target".</summary>
internal sealed class JsonTargets(Routes routes, string service, string targetPrefix, string version = "1.1")
{
    private readonly Routes.Group _group = routes.Service(service, Refuse);

    public static Task Refuse(HttpContext http, ServiceException error)
    {
        http.Response.Headers["x-amzn-ErrorType"] = error.Code;
        return http.ReplyJson(new { __type = error.Code, message = error.Message }, "application/x-amz-json-1.1");
    }

    /// <summary>An unsigned operation.</summary>
    public JsonTargets Query<TRequest>(string operation, Func<TRequest, object> answer) =>
        Add(operation, async http => answer(await http.ReadJson<TRequest>()));

    /// <summary>
    /// The target tells the operations on POST "/" apart: prefix "Pool" and operation "Find" give
    /// "Pool.Find". The version affects answers; Refuse keeps to 1.1.
    /// </summary>
    public JsonTargets Add(string operation, Func<HttpContext, Task<object>> answer)
    {
        _group.Add(
            operation, "POST", "/", async http => await http.ReplyJson(await answer(http), $"application/x-amz-json-{version}"),
            $"{targetPrefix}.{operation}");
        return this;
    }
}
