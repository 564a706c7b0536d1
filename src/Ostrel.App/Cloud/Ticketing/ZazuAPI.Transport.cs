using System.Net;
using System.Text;
using System.Text.Json;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Cloud;

public sealed partial class ZazuAPI
{
    private const string ErrorLine = "ZazuAPI error = ";

    private void Get<T>(string path, Action<T> callback, Action<Exception>? error, params (string Name, long Value)[] query)
    {
        var pairs = string.Join('&', query.Select(pair => $"{pair.Name}={Text(pair.Value)}"));
        Call(HttpMethod.Get, pairs == "" ? path : $"{path}?{pairs}", () => null, callback, error);
    }

    /// <summary>
    /// A request that commits an order or moves money is not <paramref name="isBounded"/>: reported failed while the
    /// platform still carries it out, it would be paid twice.
    /// </summary>
    private void Post<T>(string path, WireRecord request, Action<T> callback, Action<Exception>? error, bool isBounded = true)
    {
        var body = JsonForm.Write<object>(request);
        Call(HttpMethod.Post, path, () => new StringContent(body, Encoding.UTF8, "application/json"), callback, error, isBounded);
    }

    /// <summary>A request that is answered with 401 is repeated once, after a refresh of the tokens.</summary>
    private void Call<T>(
        HttpMethod method, string path, Func<HttpContent?> content, Action<T> callback, Action<Exception>? error,
        bool isBounded = true, bool isRepeat = false) =>
        Send(method, path, content(), isBounded, callback, failure =>
        {
            LogFailure(failure);
            if (failure.StatusCode == (int)HttpStatusCode.Unauthorized && !isRepeat)
            {
                RefreshTokens(_ => Call(method, path, content, callback, error, isBounded, isRepeat: true), error);
            }
            else
            {
                error?.Invoke(failure);
            }
        });

    private void Send<T>(
        HttpMethod method, string path, HttpContent? content, bool isBounded, Action<T> callback,
        Action<RequestException> failed)
    {
        // The visitor may have changed the language since the headers were set.
        if (defaultHeaders.ContainsKey(AcceptLanguage))
        {
            FollowInterfaceLanguage();
        }

        WebRequests.Send(method, basePath + path, content, defaultHeaders, Patience, isBounded: isBounded, callback: reply =>
        {
            if (!reply.IsSuccess)
            {
                failed(new RequestException(reply.Error, reply.Status, reply.Text));
            }
            else if (Read<T>(reply.Text) is { } record)
            {
                Deliver(() => callback(record));
            }
            else
            {
                failed(new RequestException("The ticketing platform's reply is unreadable.", 0, reply.Text));
            }
        });
    }

    private static T? Read<T>(string text)
    {
        try
        {
            var record = JsonForm.Read<T>(text);
            return record is Models.AuthResponse { access_token: null or "" } ? default : record;
        }
        catch (JsonException)
        {
            return default;
        }
    }

    private static void Deliver(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception error)
        {
            Log.Error(ErrorLine + error.Message);
        }
    }

    // The body of an unreadable success stays out of the log: it may hold tokens or the wallet's code.
    private static void LogFailure(RequestException failure)
    {
        Log.Error(ErrorLine + failure.Message);
        Log.Error("ZazuAPI error body = " + (failure.StatusCode == 0 ? "" : failure.Response));
        Log.Error("ZazuAPI error code= " + failure.StatusCode);
    }

    private static string Text(long number) => number.ToString(CultureInfo.InvariantCulture);
}
