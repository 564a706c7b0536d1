namespace Ostrel.Platform.Archives;

/// <summary>
/// Lets asset archives name a class: make it, fill its data and, for a component, bind its public methods. Archives are
/// downloaded, so mark only what is harmless in a stranger's hands. The assembly of such classes carries the mark too.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Assembly, Inherited = false)]
public sealed class ArchivableAttribute : Attribute;
