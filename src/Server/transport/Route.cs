using System.Reflection;

namespace Caromancer.Server;

/// <summary>Marks the method of a <see cref="Rules"/> class that answers a path: it takes the request's record, if it reads one, and returns the reply's.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class AnswersAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>The way from a path to its rule.</summary>
sealed class Route(MethodInfo handler)
{
    public static IReadOnlyDictionary<string, Route> All { get; } =
        typeof(Rules)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Rules)))
            .SelectMany(type => type.GetMethods())
            .Where(method => method.IsDefined(typeof(AnswersAttribute)))
            .ToDictionary(method => method.GetCustomAttribute<AnswersAttribute>()!.Path, method => new Route(method));

    /// <summary>The type of the request's record; null when the rule reads only who is asking.</summary>
    public Type? Record { get; } = handler.GetParameters().SingleOrDefault()?.ParameterType;

    public object? Follow(Player player, SignedRequest request) =>
        handler.Invoke(
            Activator.CreateInstance(handler.DeclaringType!, player),
            BindingFlags.DoNotWrapExceptions,
            null,
            Record is null ? [] : [request.As(Record)],
            null
        );
}
