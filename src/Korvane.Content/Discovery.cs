namespace Korvane.Content;

/// <summary>Finds content, commands and views by their base type, so that adding one takes a new file and no list.</summary>
public static class Discovery
{
    /// <summary>One of each such class in the base type's project that takes no arguments, in order of name.</summary>
    public static IEnumerable<T> All<T>() => typeof(T).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)) && type.GetConstructor([]) is not null)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(Activator.CreateInstance)
        .Cast<T>();
}
