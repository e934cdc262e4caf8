using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace Korvane.Tools;

/// <summary>
/// The engine and the game keep their state in statics. This remembers them, and all they refer to, as a new process has
/// them, and writes them back in place, so that one process can hold any number of fresh runs one after another.
/// </summary>
public sealed class StaticState
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] Assemblies = [typeof(Node).Assembly, typeof(SceneIndex).Assembly];
    private static readonly Lazy<StaticState> Pristine = new(() => new StaticState());

    private readonly List<(FieldInfo Field, object? Owner, object? Value)> fields = [];
    private readonly List<(Array Live, Array Saved)> arrays = [];
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    private StaticState()
    {
        var statics = Assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
            .Where(field => !field.IsLiteral)
            .ToList();

        if (statics.Find(field => field.DeclaringType is { ContainsGenericParameters: true }) is { } stray)
            throw new NotSupportedException($"{stray.DeclaringType}.{stray.Name} cannot be reset: its type is generic.");

        // Reading them all first lets every static initialiser run before anything is recorded.
        statics.ForEach(field => field.GetValue(null));
        statics.ForEach(field => Remember(field, null));
    }

    /// <summary>Takes the state as it is now for that of a new process, unless it has been taken already.</summary>
    public static void Capture() => _ = Pristine.Value;

    /// <summary>Without a <see cref="Capture"/>, the first call must come before the engine or the game is touched.</summary>
    public static void Restore()
    {
        foreach (var (field, owner, value) in Pristine.Value.fields)
            field.SetValue(owner, value);
        foreach (var (live, saved) in Pristine.Value.arrays)
            Array.Copy(saved, live, saved.Length);
    }

    private static bool HoldsState(Type type) =>
        type == typeof(StringBuilder)
        || type.IsAssignableTo(typeof(ITuple))
        || (type.DeclaringType ?? type) == typeof(Random)
        || type.Namespace?.Split('.') is ["Korvane", ..] or ["Jitter2", ..] or ["System", "Collections", ..];

    private void Remember(FieldInfo field, object? owner)
    {
        object? value = field.GetValue(owner);
        if (owner is not ValueType && !(field.IsStatic && field.IsInitOnly))
            fields.Add((field, owner, value));
        Explore(value);
    }

    private void Explore(object? value)
    {
        if (value is null or Delegate or Enum || !seen.Add(value))
            return;

        if (value is Array array)
        {
            ExploreArray(array);
            return;
        }

        for (var type = value.GetType(); type is not null && HoldsState(type); type = type.BaseType)
        {
            foreach (var field in type.GetFields(Declared | BindingFlags.Instance))
                Remember(field, value);
        }
    }

    private void ExploreArray(Array array)
    {
        arrays.Add((array, (Array)array.Clone()));
        if (array.GetType().GetElementType() is { IsPrimitive: true })
            return;

        foreach (object? item in array)
            Explore(item);
    }
}
