/*
 * Copies a node tree in two passes. CloneTree first clones the nodes and components and records
 * each original with its copy in copies; Redirect then swaps the reference fields of each cloned
 * component for their Counterpart. The order matters, because a field may point anywhere in the
 * tree, so the whole tree must be recorded before the first lookup. An object outside the tree
 * stays shared, unless it is of a kind that Counterpart copies.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Limelight.Engine.Scene;

/// <summary>
/// Deep copies. A delegate follows into the copy when it is a component's own method; a lambda that captures
/// variables keeps acting on the original.
/// </summary>
sealed class Copier
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, FieldInfo[]> referenceFields = new();
    static readonly Func<object, object> ShallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), OwnFields)!.CreateDelegate<Func<object, object>>();

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public static Node Copy(Node original)
    {
        var copier = new Copier();
        var copy = copier.CloneTree(original);
        foreach (var component in copy.GetAll<Component>()) copier.Redirect(component);
        return copy;
    }

    /// <summary>
    /// Walks up the base types and stops at Component, so Redirect leaves the fields declared there
    /// alone.
    /// </summary>
    static FieldInfo[] ReferenceFields(Type type) => referenceFields.GetOrAdd(type, static type =>
        type == typeof(Component) || type.BaseType is null ? [] :
        [.. type.GetFields(OwnFields).Where(field => MayRefer(field.FieldType)), .. ReferenceFields(type.BaseType)]);

    /// <summary>
    /// A struct counts only if some field inside it may refer, so a Vector3 is skipped. The
    /// primitive test also ends the descent, since an int's own field is an int.
    /// </summary>
    static bool MayRefer(Type type) =>
        type.IsValueType ? !type.IsPrimitive && !type.IsEnum && ReferenceFields(type).Length > 0 : type != typeof(string);

    Node CloneTree(Node node) => Remember(node, node.Clone(component => Remember(component, component.Clone()), CloneTree));

    T Remember<T>(object original, T copy) where T : class
    {
        // Recorded before its contents are redirected, so a cycle ends here and two fields that
        // share a list also share its copy.
        copies[original] = copy;
        return copy;
    }

    object Redirect(object owner)
    {
        // A boxed struct is changed in place, so the caller has to store the returned box back.
        foreach (var field in ReferenceFields(owner.GetType())) field.SetValue(owner, Counterpart(field.GetValue(owner)));
        return owner;
    }

    /// <summary>
    /// The order of cases counts: recorded objects are matched first, and tweens and routines
    /// become null rather than being shared with the original.
    /// </summary>
    object? Counterpart(object? value) => value switch
    {
        null or string => value,
        _ when copies.TryGetValue(value, out object? copy) => copy,
        Tween or Routine => null,
        Delegate action => Delegate.Combine([.. action.GetInvocationList().Select(Retarget)]),
        IOwned => Redirect(Remember(value, ShallowCopy(value))),
        ValueType => MayRefer(value.GetType()) ? Redirect(ShallowCopy(value)) : value,
        Array array => CopyArray(array),
        IDictionary dictionary => CopyDictionary(dictionary),
        IEnumerable when value.GetType().Namespace == typeof(List<>).Namespace => CopyCollection(value),
        _ => value,
    };

    Delegate Retarget(Delegate action) => action.Target is { } target && copies.TryGetValue(target, out object? copy)
        ? Delegate.CreateDelegate(action.GetType(), copy, action.Method)
        : action;

    Array CopyArray(Array original)
    {
        var copy = Remember(original, (Array)original.Clone());
        if (MayRefer(original.GetType().GetElementType()!)) RedirectItems(copy);
        return copy;
    }

    object CopyCollection(object original)
    {
        object copy = Remember(original, Activator.CreateInstance(original.GetType(), original)!);
        if (copy is IList list) RedirectItems(list);
        return copy;
    }

    IDictionary CopyDictionary(IDictionary original)
    {
        // A read-only dictionary could not be filled below, so it stays shared.
        if (original.IsReadOnly) return original;
        var copy = Remember(original, (IDictionary)Activator.CreateInstance(original.GetType())!);
        foreach (DictionaryEntry entry in original) copy[Counterpart(entry.Key)!] = Counterpart(entry.Value);
        return copy;
    }

    void RedirectItems(IList list)
    {
        for (int i = 0; i < list.Count; i++) list[i] = Counterpart(list[i]);
    }
}
