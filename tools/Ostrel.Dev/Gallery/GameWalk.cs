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

    /// <summary>A game never comes to rest, so its picture is taken after a set time.</summary>
    protected async Task Moment(string name, float seconds = 1)
    {
        await Pass(seconds);
        await Shot(name, settle: false);
    }
}
