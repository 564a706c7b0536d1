using Ostrel.Platform.Scenes;

namespace Ostrel.App.Games;

/// <summary>Marks an object as a part of the wall's interface. It has no behaviour.</summary>
public sealed class DaoUIController : Component;

/// <summary>Marks an object as a thing on the wall. It has no behaviour.</summary>
public sealed class Entity : Component;
