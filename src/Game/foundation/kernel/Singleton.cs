namespace Caromancer.Game;

/// <summary>The base of every service: one process-wide object, made on first use.</summary>
public class Singleton<T>
    where T : class, new()
{
    static T? instance;

    public static T Instance => instance ??= new T();

    /// <summary>Puts a fresh object in place; whoever still holds the old one keeps it.</summary>
    public static void ReCreateInstance() => instance = new T();
}
