/*
 * Reads a seekable stream from its start into one array and disposes it, even on failure.
 */
namespace Ostrel.LocalServices.Hosting;

internal static class Streams
{
    public static byte[] ReadAndClose(this Stream stream)
    {
        using (stream)
        {
            var content = new byte[stream.Length];
            stream.ReadExactly(content);
            return content;
        }
    }
}
