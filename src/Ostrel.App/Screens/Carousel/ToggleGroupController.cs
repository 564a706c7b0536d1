/*
 * Lights a row of dots to show how far the user has paged. EnableToggles must run after the pages
 * are added, because it picks the visible dots and the way of counting from PageCount, then
 * listens to PageChanged. DisableToggles darkens and hides the dots but leaves the listener, which
 * the carousel's controller clears.
 */
using Ostrel.Platform.Scenes;
using Ostrel.Platform.Ui;

namespace Ostrel.App.Screens;

/// <summary>The dots, which are its children. They fill up as the user pages forward.</summary>
public sealed class ToggleGroupController : Component
{
    public PagingView addictedScrollSnap { get; set; } = null!;

    public int togglesAmountRestriction { get; set; } = 5;

    private int PageCount => addictedScrollSnap.PageCount;

    public void EnableToggles()
    {
        if (PageCount < 2)
        {
            Owner.Active = false;
            return;
        }
        foreach (var (index, dot) in Owner.Children.Index())
            dot.Active = index < Math.Min(PageCount, togglesAmountRestriction);
        Log.Info("Toggles INIT Called");
        SubscribeOnPanelChangingEvent(oneToOne: PageCount <= togglesAmountRestriction);
    }

    public void SubscribeOnPanelChangingEvent(bool oneToOne)
    {
        Action<int> connection = oneToOne ? OneToOneToggleConnection : PercentageToggleConnection;
        addictedScrollSnap.PageChanged.Add(connection);
        // Lights the dots for the first page at once, without waiting for a page change.
        connection(0);
    }

    public void OneToOneToggleConnection(int next) => Light(next + 1);

    /// <summary>
    /// Whole-number division, with at least one dot lit. With 5 dots and 8 pages, page 0 gives 5 *
    /// 1 / 8 = 0, raised to 1, page 3 gives 20 / 8 = 2 and page 7 gives all 5.
    /// </summary>
    public void PercentageToggleConnection(int next) => Light(Math.Max(1, togglesAmountRestriction * (next + 1) / PageCount));

    public void Refresh() => Light(0);

    public void DisableToggles()
    {
        Refresh();
        foreach (var dot in Owner.Children)
            dot.Active = false;
    }

    private void Light(int count)
    {
        foreach (var (index, dot) in Owner.Children.Index())
            dot.Require<ConfigurableToggle>().ChangeMyState(index < count);
    }
}
