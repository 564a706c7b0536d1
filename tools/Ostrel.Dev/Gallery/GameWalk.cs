namespace Ostrel.Dev;

/// <summary>A walk through the game at one stop of the Captain's Garden.</summary>
public abstract class GameWalk : GalleryWalk
{
    protected abstract int Stop { get; }

    protected sealed override async Task Walk()
    {
        await Phone.SignIn();
        await Phone.GoToGame(Stop);
        await Play();
    }

    protected abstract Task Play();

    /// <summary>
    /// A game never comes to rest, so its picture is taken after a set time. In a real window that time passes in real
    /// time, as it would for a person, so that decoders and other threads keep up with the game rather than being found
    /// catching up when the bench measures.
    /// </summary>
    protected async Task Moment(string name, float seconds = 1)
    {
        await (IsStanding ? Phone.Do(() => RealWindow.Live(seconds)) : Phone.Pass(seconds));
        await Shot(name, settle: false);
    }
}
