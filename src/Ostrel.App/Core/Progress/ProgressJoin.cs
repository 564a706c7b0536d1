using System.Text.Json;
using Ostrel.App.Cloud;

namespace Ostrel.App.Core;

/// <summary>
/// Joins two copies of one account's progress, as two devices leave them: nothing done on either is lost. A stop or an
/// artefact counts when either counts it, a score is the better one, and opened tours and lessons are put together.
/// </summary>
public static class ProgressJoin
{
    /// <summary>An unreadable copy gives way to the other; the language is the one of this device.</summary>
    public static string Join(string stored, string mine)
    {
        if (Read(stored) is not { } theirs)
            return mine;
        if (Read(mine) is not { } own)
            return stored;
        return JsonForm.Write(Join(theirs, own));
    }

    public static PlayerData Join(PlayerData theirs, PlayerData own)
    {
        own.BonusTours = [.. own.BonusTours.Union(theirs.BonusTours)];
        own.wasTrained = [.. own.wasTrained.Union(theirs.wasTrained)];
        own.gameState = Math.Max(own.gameState, theirs.gameState);
        foreach (var tour in theirs.tourSave)
        {
            if (own.GetSaveData(tour.Id) is { } kept)
                JoinTour(kept, tour);
            else
                own.tourSave.Add(tour);
        }

        return own;
    }

    private static void JoinTour(TourSaveData own, TourSaveData theirs)
    {
        JoinStates(own.locationState, theirs.locationState);
        JoinStates(own.artifactState, theirs.artifactState);
        foreach (var (stop, steps) in theirs.scoring)
        {
            if (!own.scoring.TryGetValue(stop, out var kept))
            {
                own.scoring[stop] = steps;
                continue;
            }

            foreach (var (step, points) in steps)
                kept[step] = Math.Max(points, kept.GetValueOrDefault(step, points));
        }
    }

    private static void JoinStates(List<int> own, List<int> theirs)
    {
        if (own.Count < theirs.Count)
            own.AddRange(new int[theirs.Count - own.Count]);
        for (var i = 0; i < theirs.Count; i++)
            own[i] = Math.Max(own[i], theirs[i]);
    }

    private static PlayerData? Read(string text)
    {
        try
        {
            return text.Length == 0 ? null : JsonForm.Read<PlayerData>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
