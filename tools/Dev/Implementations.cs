namespace Caromancer.Dev;

/// <summary>Finds this tool's commands, checks and scenes, so that adding one is adding a class.</summary>
public static class Implementations
{
    public static IEnumerable<T> Of<T>() =>
        typeof(Implementations)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
