namespace Vurodi.Rig;

/// <summary>Finds the implementations of a type, so that adding one takes one new file.</summary>
public static class Discovery
{
    public static IEnumerable<T> All<T>() => typeof(T).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
