using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Account;

/// <summary>Keeps the button beside it active exactly while all of its inputs hold text.</summary>
public sealed class ButtonGate : Component
{
    public List<TextInput> Inputs { get; set; } = [];

    protected override void OnFrame()
    {
        var button = Require<OstrelButton>();
        var isFilled = Inputs.TrueForAll(input => input.Text.Length > 0);
        if (button.Active != isFilled)
            button.Active = isFilled;
    }
}
