using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Account;

/// <summary>One row of the settings.</summary>
public sealed class SettingsFieldFiller : Component
{
    [Transient]
    public Func<ButtonFiller>? SettingValue { get; set; }

    /// <summary>The screen that the row opens or the action that it runs.</summary>
    public string SettingTag { get; set; } = "";

    public void Fill(Func<ButtonFiller> returnable)
    {
        SettingValue = returnable;
        GetValue();
    }

    public void GetValue()
    {
        if (Owner.Get<UI_OpenURL>() is not { } button || SettingValue?.Invoke() is not { } content)
            return;
        if (content.AdditionalInfo.Length > 0)
            button.Fill(SettingTag, content.Name, content.AdditionalInfo, web: false);
        else
            button.Fill(SettingTag, content.Name, content.Icon, web: false);
    }
}
