namespace Ostrel.Platform.Maps;

/// <summary>Hears of the contacts of the <see cref="MarkerCollider"/> on its own object.</summary>
public interface IMarkerContactListener
{
    /// <summary>Every step while the two touch.</summary>
    void OnContact(MarkerCollider other);

    /// <summary>Once when they part, but not when one is switched off.</summary>
    void OnContactEnd(MarkerCollider other);
}

/// <summary>A circle about a marker's pivot that notices others. Markers keep their size, so contacts follow the zoom.</summary>
public sealed class MarkerCollider : Component
{
    private static readonly List<MarkerCollider> Running = [];

    private readonly HashSet<MarkerCollider> touching = [];
    private readonly List<MarkerCollider> found = [];
    private Vector2 centre;
    private float reach;

    public float Radius { get; set; }

    internal static void ReportContacts()
    {
        Running.ForEach(static collider => collider.Measure());
        var colliders = Running.OrderBy(static collider => collider.centre.X - collider.reach).ToArray();
        for (var i = 0; i < colliders.Length; i++)
        {
            var one = colliders[i];
            var right = one.centre.X + one.reach;
            for (var j = i + 1; j < colliders.Length && colliders[j].centre.X - colliders[j].reach < right; j++)
            {
                one.Meet(colliders[j]);
            }
        }

        Array.ForEach(colliders, static collider => collider.Report());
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
