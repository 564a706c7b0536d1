using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Account;

/// <summary>Loads the picture whose address the dictionary "urls" holds under a key.</summary>
public sealed class ConfiguredPicture : Component
{
    public string Key { get; set; } = "";

    protected override void OnCreated()
    {
        if (MainData.config.Setting("urls", Key) is { } address)
            Require<UI_Image_Preloader>().SetImageURL(address, _ => { });
    }
}
