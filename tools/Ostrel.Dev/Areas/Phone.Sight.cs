/*
 * Hands the app over to SightPlayer, which judges by what is drawn; both calls run inside the app
 * through Ask.
 */
namespace Ostrel.Dev;

public sealed partial class Phone
{
    [Command("Says which way the needle of the empty panel is drawn pointing: degrees clockwise from straight up.")]
    public Task<float?> Needle() => Ask(SightPlayer.Needle);

    /// <summary>
    /// An empty picture path means ostrel-gave-up.png in the temporary folder. A relative path is
    /// resolved against the current directory before play begins.
    /// </summary>
    [Command("Plays the current AR scene or wall to its end as a person would, and prints the number of moves. It goes by "
        + "the texts and buttons shown, the needle as drawn, the objects drawn in the camera view, the keys that the side "
        + "panel names and the holds that buttons ask for. When a screen leads nowhere for many moves, or a hold shows "
        + "nothing filling, it gives up with the reason and a picture of the screen.")]
    public Task<int> PlayBySight(string picture = "") => Ask(() =>
        SightPlayer.PlayScene(Path.GetFullPath(picture == "" ? Path.Combine(Path.GetTempPath(), "ostrel-gave-up.png") : picture)));
}
