/*
 * Pairs a tag with a delegate, so that ScreenActionController can find it by tag and run it.
 */
namespace Ostrel.App.Screens;

public sealed record ScreenAction(string ActionTag, Action action)
{
    public void InvokeAction() => action();
}
