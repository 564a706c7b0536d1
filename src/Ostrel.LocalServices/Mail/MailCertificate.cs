/*
 * Keeps the mail server's certificate and key together in one PEM file. The constructor makes the
 * file if it is missing and computes the fingerprint from its text; the certificate object itself
 * is built when the server first asks for it, and then reused.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Ostrel.LocalServices.Hosting;
using SmtpServer;

namespace Ostrel.LocalServices.Mail;

/// <summary>The mail server's self-signed certificate, made at first start. Clients pin its fingerprint.</summary>
internal sealed class MailCertificate : ICertificateFactory
{
    private readonly Lazy<X509Certificate2> _certificate;

    public MailCertificate(string file)
    {
        // An existing file is kept, since a new certificate would have another fingerprint than
        // the one clients pinned.
        if (!File.Exists(file))
        {
            PrivateFiles.Write(file, Create());
        }

        var pem = File.ReadAllText(file);
        // The fingerprint is the SHA-256 of the first PEM block's bytes. Create writes the
        // certificate before the key, and swapping them would yield the hash of the key.
        Fingerprint = PemEncoding.TryFind(pem, out var first)
            ? Convert.ToHexString(SHA256.HashData(Convert.FromBase64String(pem[first.Base64Data])))
            : throw new LocalCloudException($"The mail certificate {file} is damaged: delete it to have a new one made.");
        _certificate = new Lazy<X509Certificate2>(() => Load(pem));
    }

    public string Fingerprint { get; }

    public X509Certificate GetServerCertificate(ISessionContext sessionContext) => _certificate.Value;

    private static string Create()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        var now = TimeProvider.System.GetUtcNow();
        // Starting a day back keeps it valid for a client whose clock is somewhat behind.
        using var certificate = request.CreateSelfSigned(now.AddDays(-1), now.AddYears(20));
        return $"{certificate.ExportCertificatePem()}\n{key.ExportPkcs8PrivateKeyPem()}\n";
    }

    private static X509Certificate2 Load(string pem)
    {
        // Windows serves TLS only with a key that came from PKCS #12.
        using var certificate = X509Certificate2.CreateFromPem(pem, pem);
        return X509CertificateLoader.LoadPkcs12(certificate.Export(X509ContentType.Pkcs12), password: null);
    }
}
