namespace Vurodi.Workbench;

/// <summary>Finds the tool's own implementations of a type, so that adding one takes one new file.</summary>
internal static class Discovery
{
    public static IEnumerable<T> All<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
