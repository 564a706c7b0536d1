/*
 * Splits a tour's time at its spaces and writes the words to three labels, or hides the plate when
 * there is no time.
 */
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Tours;

/// <summary>The plate on a tour's card that shows the first three words of its time.</summary>
public sealed class UI_TourPreview_DateFiller : Component
{
    public Label firstLine { get; set; } = null!;

    public Label secondLine { get; set; } = null!;

    public Label thirdLine { get; set; } = null!;

    public void Fill(string? input)
    {
        if (input is null or "" or "0")
        {
            Owner.Active = false;
            return;
        }

        Label[] lines = [firstLine, secondLine, thirdLine];
        var words = input.Split(' ');
        // Zip stops at the shorter side: "2 hours 30 min" shows "2", "hours" and "30".
        foreach (var (line, word) in lines.Zip(words))
            line.Text = word;
        if (words.Length < lines.Length)
            Log.Error("Not enough elements for date plane");
    }
}
