using System.Net.Sockets;

namespace Ostrel.LocalServices.Hosting;

/// <summary>A port that stays the same from run to run, so that the addresses which the app has cached stay valid.</summary>
internal sealed class RememberedPort(string file)
{
    /// <summary>0, any free port, when none is remembered.</summary>
    public int Read() =>
        File.Exists(file) && ushort.TryParse(File.ReadAllText(file), CultureInfo.InvariantCulture, out var port) ? port : 0;

    public void Keep(int port)
    {
        if (port != Read())
        {
            PrivateFiles.Write(file, port.ToString(CultureInfo.InvariantCulture));
        }
    }

    public async Task<T> OpenAsync<T>(int asked, Func<int, Task<T>> open)
    {
        var port = asked != 0 ? asked : Read();
        try
        {
            return await open(port);
        }
        catch (Exception error) when (error is IOException or SocketException)
        {
            var remedy = asked != 0 ? "ask for another port" : $"delete {file} to take a free one";
            throw new LocalCloudException($"Port {port} is taken: close the program that uses it, or {remedy}.", error);
        }
    }
}
