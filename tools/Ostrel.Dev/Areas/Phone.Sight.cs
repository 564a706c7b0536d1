namespace Ostrel.Dev;

public sealed partial class Phone
{
    [Command("Says which way the needle of the empty panel is drawn pointing: degrees clockwise from straight up.")]
    public Task<float?> Needle() => Ask(SightPlayer.Needle);

    [Command("Plays the current AR scene to its end by what the screen shows and says, and gives the number of moves. "
        + "Gives up with a picture and the reason when a screen leads nowhere.")]
    public Task<int> PlayBySight(string picture = "") => Ask(() =>
        SightPlayer.PlayScene(Path.GetFullPath(picture == "" ? Path.Combine(Path.GetTempPath(), "ostrel-gave-up.png") : picture)));
}
