/*
 * Runs an SMTP listener and keeps the token source that ends it. StartAsync registers the mail
 * store, the password check and the listener factory, and returns only once the port is bound.
 * StopAsync cancels, waits for the server's task to end and then disposes the source.
 */
using System.Net;
using System.Security.Authentication;
using SmtpServer;
using SmtpServer.Authentication;
using SmtpServer.ComponentModel;
using SmtpServer.Net;

namespace Ostrel.LocalServices.Mail;

/// <summary>The mail server on its loopback port. It takes mail only after STARTTLS and authentication.</summary>
internal sealed class SmtpHost(int port, Task serving, CancellationTokenSource stop)
{
    public int Port => port;

    public static async Task<SmtpHost> StartAsync(
        int port, MailSignIn signIn, MailCertificate certificate, MailDrop drop, ServiceLimits limits)
    {
        var listening = new TaskCompletionSource<int>();
        var listeners = new EndpointListenerFactory();
        // The port comes from the bound endpoint and not from the argument, so that asking for
        // port 0 yields the number the system chose.
        listeners.EndpointStarted += (_, started) => listening.SetResult(((IPEndPoint)started.LocalEndPoint).Port);

        var services = new ServiceProvider();
        services.Add(listeners);
        services.Add(drop);
        services.Add(new DelegatingUserAuthenticator(signIn.Admits));

        var stop = new CancellationTokenSource();
        var serving = new SmtpServer.SmtpServer(OptionsFor(port, certificate, limits), services).StartAsync(stop.Token);
        // The first task to end decides. If the server fails before it listens, for instance
        // because the port is taken, the second await rethrows its exception here; waiting for the
        // port alone would hang.
        await await Task.WhenAny(listening.Task, serving);
        return new SmtpHost(await listening.Task, serving, stop);
    }

    public async Task StopAsync()
    {
        await stop.CancelAsync();
        // A cancelled or failed server must not make stopping throw, and its token source may go
        // only after it has ended.
        await serving.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        stop.Dispose();
    }

    // Strict: a client that sends more than it announced is cut off instead of being read to the end.
    private static ISmtpServerOptions OptionsFor(int port, MailCertificate certificate, ServiceLimits limits) =>
        new SmtpServerOptionsBuilder()
        .ServerName("localhost")
        .MaxMessageSize(limits.MailBytes, MaxMessageSizeHandling.Strict)
        .Endpoint(endpoint => endpoint
            .Endpoint(new IPEndPoint(IPAddress.Loopback, port))
            .AuthenticationRequired()
            .AllowUnsecureAuthentication(false)
            .SupportedSslProtocols(SslProtocols.Tls12 | SslProtocols.Tls13)
            .Certificate(certificate))
        .Build();
}
