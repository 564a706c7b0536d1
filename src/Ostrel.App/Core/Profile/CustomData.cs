
using Ostrel.App.Cloud;

namespace Ostrel.App.Core;

/// <summary>The edition's profile fields, whose values live in the user's cloud data.</summary>
public sealed class CustomData
{
    public List<BaseField> fieldsList { get; } = [];

    /// <summary>Calls back at once, without waiting for the cloud.</summary>
    /// <exception cref="ArgumentException">Two fields share an id; nothing is stored.</exception>
    public void SaveValues(Action? callback = null)
    {
        var values = new SerializableDictionary<int, string>();
        foreach (var field in fieldsList)
        {
            values.Add(field.id, field.getValue());
        }

        MainData.dataManager.PutData(values, DataNames.CustomFields);
        callback?.Invoke();
    }

    public void LoadValues()
    {
        var values = MainData.dataManager.GetData<SerializableDictionary<int, string>>(DataNames.CustomFields);
        foreach (var field in fieldsList)
        {
            if (values.TryGetValue(field.id, out var text))
            {
                field.setValue(text);
            }
        }
    }

    public void ClearValues() => fieldsList.ForEach(field => field.setValue(null));
}
