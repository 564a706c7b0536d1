namespace Ostrel.App.Cloud;

/// <summary>An edition's settings: its own fixed values, overlaid by those supplied from outside the source.</summary>
public abstract class AbstractConfig
{
    private static readonly string[] Required =
    [
        "MainConfig", "PreviewLocation", "IdentityPoolId", "userDataTable", "Region", "ClientID", "CognitoUserPoolID",
        "S3BucketName", "DevKeyID", "DevSecretKeyID", "SMTPUser", "SMTPPassword", "SMTPHost", "PayBackUrl", "KeyFill",
        "FallbackFileKey",
    ];

    protected readonly Dictionary<string, string> data = new()
    {
        ["DatasetName"] = "playerInfo",
        ["SMTPPort"] = "587",
    };

    public string this[string key] => GetValue(key);

    public IEnumerable<string> MissingKeys => Required.Where(key => Optional(key) is null);

    public string GetValue(string key) =>
        data.TryGetValue(key, out var value) ? value : throw new KeyNotFoundException($"The setting \"{key}\" is missing.");

    /// <summary>The value of a setting that may be left out; null when it is absent or empty.</summary>
    public string? Optional(string key) => data.GetValueOrDefault(key) is { Length: > 0 } value ? value : null;

    protected void AddCloud(string edition, string region)
    {
        data["Region"] = region;
        data["S3BucketName"] = edition + "-bucket";
    }

    protected void AddUserDataAndPush(string edition)
    {
        data["userDataTable"] = edition + "-userData";
        data["PushChannelID"] = "OstrelChannelID";
        data["PushChannelGroup"] = "OstrelChannel";
    }

    /// <summary>Takes the supplied settings over. "WebHost" stands for the addresses on it that are not given singly.</summary>
    protected void AddSupplied(IReadOnlyDictionary<string, string> supplied, string mainConfigPath)
    {
        if (supplied.GetValueOrDefault("WebHost")?.TrimEnd('/') is { Length: > 0 } host)
        {
            data["MainConfig"] = host + mainConfigPath;
            data["PreviewLocation"] = host + "/Preview/";
            data["PayBackUrl"] = host + "/?screen_fake=success_pay";
        }

        foreach (var (key, value) in supplied)
        {
            data[key] = value;
        }
    }
}
