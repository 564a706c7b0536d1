/*
 * Shows the label that matches the player's speed in bold and the second colour, and the others in
 * regular grey, once a frame.
 */
using Ostrel.Platform.Rendering;
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>Marks the label of the player's speed.</summary>
public sealed class UI_Tour_FullScreenPlayer_SpeedStyle : Component
{
    public Label _07 { get; set; } = null!;

    public Label _1 { get; set; } = null!;

    public Label _125 { get; set; } = null!;

    public Label _15 { get; set; } = null!;

    public UI_Tour_PlayerController PlayerController { get; set; } = null!;

    public Color grey { get; set; } = Color.Hex(0x828282);

    public Color black { get; set; } = Color.Black;

    protected override void OnFrame()
    {
        // Only these exact factors match: 1.25 marks _125, while 1.1 matches nothing and leaves
        // the labels as they were.
        var marked = PlayerController.CurrentTrackSpeed switch { 0.8f => _07, 1 => _1, 1.25f => _125, 1.5f => _15, _ => null };
        if (marked is null)
            return;
        foreach (var label in (Label[])[_07, _1, _125, _15])
            (label.Color, label.Weight) = label == marked ? (black, FontWeight.Bold) : (grey, FontWeight.Regular);
    }
}
