namespace Ostrel.LocalServices.Town;

/// <summary>In the order in which they are painted.</summary>
internal enum AreaKind { Field, Wood, Quarter, Park, Hill, Beach, Pond, Island, Square, Monument, Dome, Hall, Service }
