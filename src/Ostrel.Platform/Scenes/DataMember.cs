/*
 * Reflection picks the public instance members that carry data and wraps each in a getter and,
 * where it can be written, a setter. Of does this once per type and keeps the result. A null Set
 * tells the caller to fill the existing signal or list instead of replacing it.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Ostrel.Platform.Scenes;

/// <summary>
/// One piece of a component's data: a public settable field or property, or a read-only one that holds a signal or a list.
/// </summary>
public sealed record DataMember(string Name, Type Type, Func<object, object?> Get, Action<object, object?>? Set)
{
    private static readonly ConcurrentDictionary<Type, DataMember[]> Known = new();

    public static IReadOnlyList<DataMember> Of(Type type) => Known.GetOrAdd(type, static type =>
    [
        .. type.GetMembers(BindingFlags.Instance | BindingFlags.Public)
            .Where(member => !Attribute.IsDefined(member, typeof(TransientAttribute)))
            .Select(Describe)
            .OfType<DataMember>()
            .Where(member => member.Set is not null || member.IsFilledInPlace),
    ]);

    /// <summary>
    /// An array is an IList too, but its fixed length rules out Clear and Add.
    /// </summary>
    private bool IsFilledInPlace =>
        Type.IsAssignableTo(typeof(SignalBase)) || (Type.IsAssignableTo(typeof(IList)) && !Type.IsArray);

    /// <summary>
    /// Indexers drop out here, since their getter would need arguments.
    /// </summary>
    private static DataMember? Describe(MemberInfo member) => member switch
    {
        FieldInfo field => new(field.Name, field.FieldType, field.GetValue, field.IsInitOnly ? null : field.SetValue),
        PropertyInfo { GetMethod.IsPublic: true } property when property.GetIndexParameters().Length == 0 =>
            new(property.Name, property.PropertyType, property.GetValue,
                property.SetMethod is { IsPublic: true } ? property.SetValue : null),
        _ => null,
    };
}
