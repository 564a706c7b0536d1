/*
 * Fills the list of found artefacts. OnEnabled shows the spinner, starts a WaitForFileExist
 * routine for each missing card, and lets WaitUntilAllCards swap the spinner for the list when
 * MissingIndexes runs empty. ExistedIndexes connects the two: AddCard records the index with or
 * without a picture, so a failed fetch does not hold the list back. FetchAgain may fill in such a
 * picture later.
 */
using System.Collections;
using Ostrel.App.Core;
using Ostrel.App.Screens;
using Ostrel.Platform.Scenes;

namespace Ostrel.App.Tours;

/// <summary>Makes a card for each found artefact that has none yet, and shows the list when all are there.</summary>
public sealed class ArtefactCollectionViewer : Component
{
    public SceneObject SliderHolder { get; set; } = null!;

    public SceneObject Spinner { get; set; } = null!;

    public SceneObject CardHolder { get; set; } = null!;

    public SceneObject CardTemplate { get; set; } = null!;

    /// <summary>The indices of the locations that have a card.</summary>
    public List<int> ExistedIndexes { get; } = [];

    /// <summary>
    /// Worked out anew whenever it is read. A location beyond the end of the status list counts as
    /// not found: with four locations, statuses 1, 0, 2 and a card for index 0, only index 2 is
    /// missing.
    /// </summary>
    private IEnumerable<int> MissingIndexes => Enumerable.Range(0, MainData.Locations.Count)
        .Where(index => TourProgress.ArtefactStatus.ElementAtOrDefault(index) > 0).Except(ExistedIndexes);

    public void UpdateArtefactView()
    {
        // Copied to a list first, because the routines started in the loop add to ExistedIndexes,
        // which this lazy query reads.
        foreach (var index in MissingIndexes.ToList())
        {
            var folder = Utils.GetLocationPath(MainData.CurrentTourId, MainData.Locations[index].Id);
            StartRoutine(WaitForFileExist(Path.Join(folder, "ArtifactCard.png"), index));
        }
    }

    /// <summary>
    /// Fetches a card's picture by its key in the storage; if that fails, the card goes without one, and gets it once the
    /// connection is back when it failed offline.
    /// </summary>
    public IEnumerator WaitForFileExist(string path, int p)
    {
        string? file = null;
        // An iterator cannot return a value or take an out parameter, so the result comes back
        // through the callback.
        yield return Fetch(path, found => file = found);
        var card = AddCard(file, p);
        if (file is null)
            OfflineRetry.WhenBack(this, () => StartRoutine(FetchAgain(path, card, p)));
    }

    public void AddComponentToScroll(string? path, int locationIndex) => AddCard(path, locationIndex);

    private static IEnumerator Fetch(string path, Action<string?> found)
    {
        (bool IsAnswered, string? File) fetch = default;
        // A null file is a valid answer meaning failure, so a separate flag marks the answer;
        // waiting for a non-null file would never end after a failed fetch.
        FileManager.Instance?.LoadFile("", path, file => fetch = (true, file), CacheFolder.Media);
        yield return Wait.Until(() => fetch.IsAnswered);
        found(fetch.File);
    }

    private UI_ArtefactCard_Filler AddCard(string? path, int locationIndex)
    {
        var card = CardTemplate.Copy(CardHolder).Require<UI_ArtefactCard_Filler>();
        Fill(card, path, locationIndex);
        ExistedIndexes.Add(locationIndex);
        Log.Info("Artefact Location index: " + locationIndex);
        return card;
    }

    private IEnumerator FetchAgain(string path, UI_ArtefactCard_Filler card, int locationIndex)
    {
        string? file = null;
        yield return Fetch(path, found => file = found);
        // The card may have been destroyed during the fetch, and then a file that arrives is
        // dropped. If the fetch failed again, another retry is registered for the same card.
        if (file is not null && card.Exists())
            Fill(card, file, locationIndex);
        else if (file is null)
            OfflineRetry.WhenBack(this, () => StartRoutine(FetchAgain(path, card, locationIndex)));
    }

    private static void Fill(UI_ArtefactCard_Filler card, string? path, int locationIndex)
    {
        var artefact = MainData.Locations[locationIndex].artifact;
        // Without a path only the picture is missing; the name and description are filled in all
        // the same.
        card.FillCard(path is null ? null : SpritesLoader.LoadSprite(path), artefact.NameText, artefact.DescriptionText);
    }

    public IEnumerator WaitUntilAllCards()
    {
        yield return Wait.While(() => MissingIndexes.Any());
        (SliderHolder.Active, Spinner.Active) = (true, false);
    }

    protected override void OnEnabled()
    {
        (SliderHolder.Active, Spinner.Active) = (false, true);
        // Runs when the component is enabled, yet adds no second card for an index already in
        // ExistedIndexes. With nothing missing, the wait started next ends at once and the list
        // appears.
        UpdateArtefactView();
        StartRoutine(WaitUntilAllCards());
    }
}
