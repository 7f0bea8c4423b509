namespace CartridgeMogul.Workshop;

/// <summary>Finds the workshop's tools, gallery chapters and fixture shares, so that adding one takes one file.</summary>
public static class Discovery
{
    public static IEnumerable<T> All<T>() =>
        typeof(Discovery)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(Activator.CreateInstance)
            .Cast<T>();
}
