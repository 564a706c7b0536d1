using Ostrel.Platform.Scenes;

namespace Ostrel.Platform.Maps;

/// <summary>A circle about a marker's pivot that notices others. Markers keep their size, so contacts follow the zoom.</summary>
public sealed class MarkerCollider : Component
{
    private static readonly List<MarkerCollider> Running = [];
    private static readonly List<MarkerCollider> Reporting = [];

    private readonly HashSet<MarkerCollider> touching = [];
    private readonly List<MarkerCollider> found = [];
    private Vector2 centre;
    private float reach;

    public float Radius { get; set; }

    internal static void ReportContacts()
    {
        Running.ForEach(static collider => collider.Measure());
        SortByLeftEdge();
        for (var i = 0; i < Running.Count; i++)
        {
            var one = Running[i];
            var right = one.centre.X + one.reach;
            for (var j = i + 1; j < Running.Count && Running[j].Left < right; j++)
            {
                one.Meet(Running[j]);
            }
        }

        // A listener may switch colliders on or off, which changes the running list.
        Reporting.AddRange(Running);
        try
        {
            Reporting.ForEach(static collider => collider.Report());
        }
        finally
        {
            Reporting.Clear();
        }
    }

    private float Left => centre.X - reach;

    /// <summary>
    /// Sorts the running colliders in place, keeping the order of those with the same edge. Markers move little between
    /// steps, so the list is nearly sorted already and this takes one pass.
    /// </summary>
    private static void SortByLeftEdge()
    {
        for (var i = 1; i < Running.Count; i++)
        {
            var one = Running[i];
            var j = i - 1;
            for (; j >= 0 && Running[j].Left > one.Left; j--)
            {
                Running[j + 1] = Running[j];
            }

            Running[j + 1] = one;
        }
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled()
    {
        Running.Remove(this);
        touching.Clear();
    }

    private void Measure()
    {
        // Markers share a parent, so their own frame serves, and is far cheaper than the screen's.
        centre = Transform is Ui.UiRect rect ? rect.AnchoredPosition : Transform.LocalPosition.AsVector2();
        reach = Radius * Transform.LocalScale.X;
        found.Clear();
    }

    private void Meet(MarkerCollider other)
    {
        if (Vector2.Distance(centre, other.centre) < reach + other.reach)
        {
            found.Add(other);
            other.found.Add(this);
        }
    }

    private void Report()
    {
        if (found.Count + touching.Count == 0 || Get<IMarkerContactListener>() is not { } listener)
        {
            return;
        }

        touching.ExceptWith(found);
        foreach (var parted in touching.Where(static other => other.IsRunning).ToArray())
        {
            listener.OnContactEnd(parted);
        }

        touching.Clear();
        touching.UnionWith(found);
        found.ForEach(listener.OnContact);
    }
}
