/*
 * Deep-copies a node tree in two passes. CopyTree first builds bare nodes and shallow component
 * twins, recording each original with its copy; RemapFields then goes through the twins' reference
 * fields and has Remap swap whatever was copied. Collections and owned objects are copied when the
 * second pass first meets them, and join the same map. The result has had no callbacks; waking it
 * is left to the caller.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Korvane.Engine;

/// <summary>
/// Copies a tree. References into the tree, also from lists, arrays, delegates and <see cref="IOwnedState"/>, are turned to
/// the copy; references to anything else are kept.
/// </summary>
internal sealed class Cloner
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, Plan> plans = [];

    /// <summary>
    /// Compares by identity, so equal but distinct objects keep separate copies. An object reached
    /// twice, or through a cycle, resolves to the one copy.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> components = [];

    public static Node Copy(Node root)
    {
        var cloner = new Cloner();
        var copy = cloner.CopyTree(root, null);
        // Waits for the whole tree, since a component may refer to a node that is copied after it.
        cloner.components.ForEach(cloner.RemapFields);
        return copy;
    }

    /// <summary>
    /// Copies fields without running a constructor, so reference fields still point at the
    /// original's objects until remapped.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowCopy(object original);

    private static Plan PlanFor(Type type)
    {
        if (plans.TryGetValue(type, out var plan))
            return plan;

        // Reflection omits inherited private fields, so each level is asked for its own. The walk
        // stops before Component, whose fields are therefore not remapped here; Attach binds the
        // twin to its new node.
        List<FieldInfo> fields = [];
        for (var level = type; level is not null && level != typeof(Component); level = level.BaseType)
            fields.AddRange(level.GetFields(OwnFields));

        FieldInfo[] fresh = [.. fields.Where(field => field.IsDefined(typeof(NotClonedAttribute)))];
        return plans[type] = new Plan([.. fields.Except(fresh).Where(field => CanRefer(field.FieldType))], fresh);
    }

    private static bool CanRefer(Type type) => !type.IsValueType && type != typeof(string);

    private Node CopyTree(Node original, Node? parent)
    {
        var copy = Node.BareCopy(original, parent);
        copies[original] = copy;
        foreach (var component in original.Components)
        {
            var twin = (Component)ShallowCopy(component);
            copy.Attach(twin);
            copies[component] = twin;
            components.Add(twin);
        }

        foreach (var child in original.Children)
            CopyTree(child, copy);
        return copy;
    }

    private void RemapFields(object copy)
    {
        var plan = PlanFor(copy.GetType());
        foreach (var field in plan.References)
        {
            if (field.GetValue(copy) is { } value && Remap(value) is var mapped && !ReferenceEquals(mapped, value))
                field.SetValue(copy, mapped);
        }

        if (plan.Fresh.Length == 0)
            return;

        // One new instance per copy, so that a fresh list, say, is not shared between clones. The
        // type needs a parameterless constructor, though it may be private.
        object? blank = Activator.CreateInstance(copy.GetType(), nonPublic: true);
        foreach (var field in plan.Fresh)
            field.SetValue(copy, field.GetValue(blank));
    }

    private object Remap(object value)
    {
        if (copies.TryGetValue(value, out object? known))
            return known;

        // Arrays and lists are copied even if nothing in them points into the tree. A delegate is
        // rebound only when its target already has a copy.
        return value switch
        {
            Array array => RemapItems(array, (Array)array.Clone(), array.GetType().GetElementType()),
            IList list when list.GetType().IsGenericType => CopyList(list),
            Delegate { Target: { } target } call when copies.TryGetValue(target, out object? twin) =>
                call.Method.CreateDelegate(call.GetType(), twin),
            IOwnedState => CopyOwned(value),
            _ => value,
        };
    }

    private object CopyList(IList list)
    {
        // Only List itself is rebuilt; other generic lists, including classes derived from it,
        // stay shared.
        var type = list.GetType();
        if (type.GetGenericTypeDefinition() != typeof(List<>) || Activator.CreateInstance(type) is not IList copy)
            return list;

        foreach (object? item in list)
            copy.Add(item);
        return RemapItems(list, copy, type.GenericTypeArguments[0]);
    }

    private IList RemapItems(IList original, IList copy, Type? itemType)
    {
        // Recorded before the items are visited, so a list that contains itself ends the
        // recursion. Arrays of several dimensions keep their items as they are, because IList
        // cannot index them by one number.
        copies[original] = copy;
        if (itemType is null || !CanRefer(itemType) || copy is Array { Rank: > 1 })
            return copy;

        for (int i = 0; i < copy.Count; i++)
        {
            if (copy[i] is { } item)
                copy[i] = Remap(item);
        }

        return copy;
    }

    private object CopyOwned(object original)
    {
        object copy = copies[original] = ShallowCopy(original);
        RemapFields(copy);
        return copy;
    }

    private sealed record Plan(FieldInfo[] References, FieldInfo[] Fresh);
}
