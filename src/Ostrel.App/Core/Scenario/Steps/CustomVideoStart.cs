/*
 * Sends the ids of a tour, a location and a step as JSON to a cloud function and passes the second
 * it answers to the callback.
 */
using System.Text.Json;
using Ostrel.App.Cloud;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Core;

/// <summary>Asks the cloud at which second a step's video should start.</summary>
public sealed class CustomVideoStart
{
    private const string Function = "zozirudorire2020-DodEveveZiver";
    private const float Unknown = -1;

    public void GetStartTime(string tourId, string locationId, string stepId, Action<float> callback)
    {
        var payload = JsonSerializer.Serialize(new { tourid = tourId, locationid = locationId, stepid = stepId });
        CloudFunctions.Invoke(MainData.backendConfig, Function, payload, (reply, error) =>
        {
            if (error != null)
                Log.Error("GetVideoStart Exception =" + error.Message);
            else
                Log.Info(reply ?? "");
            // A reply of "12.5" loses its quotes before it is parsed. One that yields no number
            // gives -1, after an error too, so the caller still gets its answer.
            callback(XmlReading.OptionalFloat(reply?.Trim().Trim('"')) ?? Unknown);
        });
    }
}
