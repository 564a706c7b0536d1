/*
 * Loads the user's cards and shows a row for each one that is neither virtual nor blocked.
 * Whenever the screen is ready, the old rows are destroyed and the client's data is requested
 * under a loading overlay. ShowCards only appends, so the clearing has to come first or cards
 * would be listed twice.
 */
using Ostrel.App.Account;
using Ostrel.App.Cloud;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tickets;

/// <summary>Lists the user's plastic cards that open a gate.</summary>
public sealed class SkiPassScreen : ScreenBase
{
    /// <summary>
    /// AddSkiPassScreen logs with this prefix too, and falls back on LoadFailure for its message.
    /// </summary>
    internal const string ErrorLine = "<color=red>load ski-pass error </color>";
    internal static string LoadFailure => GetLocalization.GetTerm_fromScreens("SkiPassPage", "SkiPassPage_load_failure");

    private readonly List<SkiPassTitleObj> skiPassCards = [];

    public override string ScreenTag => TicketScreens.SkiPasses;
    public override string Name => Term("SkiPassPage_header_text");
    public override char LeftIcon => Glyph.Back;

    public SceneObject RowTemplate { get; set; } = null!;
    public SceneObject _skiPassListContainer { get; set; } = null!;
    public OstrelButton _addSkiPassButton { get; set; } = null!;
    public SceneObject _notCardObject { get; set; } = null!;

    public override void TopBumper_LeftButton_Click() => this.LeaveFor(AccountScreens.Profile);

    public void ClearCardList()
    {
        _notCardObject.Active = false;
        // The row's whole object is destroyed, not just its component, and the list is emptied so
        // that the count in ShowCards starts from zero.
        skiPassCards.ForEach(row => row.Owner.Destroy());
        skiPassCards.Clear();
    }

    public void LoadCards()
    {
        TicketScreens.ShowOverlay();
        ZazuAPI.getInstance().GetClientInfo(ShowCards, error =>
        {
            Log.Error(ErrorLine + error.Message);
            UI_LoadingManager.DeactivateLoading();
            TicketScreens.ShowFailure(LoadFailure);
        });
    }

    protected override void OnReady()
    {
        ClearCardList();
        LoadCards();
    }

    private void ShowCards(Models.GetClientInfoResponse client)
    {
        UI_LoadingManager.DeactivateLoading();
        // A missing list is treated as an empty one. Of three cards, one virtual and one blocked,
        // a single row is made.
        foreach (var card in client.cards?.Where(card => !card.isVirtual && !card.isBlocked) ?? [])
        {
            var row = RowTemplate.Copy(_skiPassListContainer).Require<SkiPassTitleObj>();
            row.SetText(card.code ?? "");
            skiPassCards.Add(row);
        }
        // Counts the rows made and not the cards received, so a user with only virtual cards sees
        // the notice.
        _notCardObject.Active = skiPassCards.Count == 0;
    }
}
