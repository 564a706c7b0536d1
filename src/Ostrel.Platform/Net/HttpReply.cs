namespace Ostrel.Platform.Net;

/// <summary>How a request ended. <see cref="Status"/> is 0 without an answer; <see cref="Error"/> is empty on success.</summary>
public sealed record HttpReply(HttpOutcome Outcome, int Status, byte[] Bytes, string Error)
{
    public bool IsSuccess => Outcome == HttpOutcome.Success;

    /// <summary>The body as UTF-8, or as its byte-order mark says.</summary>
    public string Text
    {
        get
        {
            using var reader = new StreamReader(new MemoryStream(Bytes));
            return reader.ReadToEnd();
        }
    }
}
