namespace Ostrel.Platform.Archives;

/// <summary>An asset; or an object, its transform or one of its components.</summary>
internal sealed record Reference(int? Asset = null, int? Object = null, int? Component = null, bool? Transform = null);
