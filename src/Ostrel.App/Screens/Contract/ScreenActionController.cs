namespace Ostrel.App.Screens;

/// <summary>The actions that a screen offers to its link buttons, by tag.</summary>
public sealed class ScreenActionController(params (string Tag, Action Action)[] actions)
{
    public List<ScreenAction> Actions { get; } = [.. actions.Select(pair => new ScreenAction(pair.Tag, pair.Action))];

    public bool HaveAction(string tag) => Actions.Exists(action => action.ActionTag == tag);

    public void InvokeActionByTag(string tag) => Actions.Find(action => action.ActionTag == tag)?.InvokeAction();
}
