namespace Ostrel.Platform.Maps;

/// <summary>Hears of the contacts of the <see cref="MarkerCollider"/> on its own object.</summary>
public interface IMarkerContactListener
{
    /// <summary>Every step while the two touch.</summary>
    void OnContact(MarkerCollider other);

    /// <summary>Once when they part, but not when one is switched off.</summary>
    void OnContactEnd(MarkerCollider other);
}
