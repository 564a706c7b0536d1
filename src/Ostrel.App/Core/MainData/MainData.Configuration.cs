using System.Security.Cryptography;
using Ostrel.Platform.Devices;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Core;

public static partial class MainData
{
    public static AppConfig config { get; set; } = new();

    /// <summary>The MD5 of the main configuration's bytes; empty until it has been fetched.</summary>
    public static string configHash { get; set; } = "";

    public static List<OstrelLang> Langs { get; } = [];

    public static string ConfigFileName => backendConfig["MainConfig"];

    /// <summary>Fetches and parses the main configuration while the caller waits; any failure is raised to it.</summary>
    public static void GetConfig(Action? callback)
    {
        config.dictionary.Clear();
        GetLocalFile(ConfigFileName, stream =>
        {
            configHash = Convert.ToHexStringLower(MD5.HashData(stream));
            Log.Info("The hash of main config is " + configHash);
            stream.Position = 0;

            using var reader = new StreamReader(stream);
            var text = reader.ReadToEnd();
            Log.Info(text);
            MainConfigReader.Read(XmlReading.Parse(text), config);
        });
        callback?.Invoke();
    }

    public static bool MustUpdateApp() => config.version.Blocks(DeviceInfo.AppVersion);

    public static bool CanUpdateApp() => config.version.HasNewerThan(DeviceInfo.AppVersion);
}
