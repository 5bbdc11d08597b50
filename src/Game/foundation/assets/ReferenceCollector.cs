namespace Caromancer.Game;

/// <summary>What a loaded bundle offers, by key.</summary>
public sealed class ReferenceCollector(Bundle bundle)
{
    /// <summary>Null when the key is missing or stands for something else.</summary>
    public T? Get<T>(string key)
        where T : class => bundle.Load<T>(key);

    public ContentFile? GetObject(string key) => bundle.Find(key);

    /// <summary>In the order in which they were packed.</summary>
    public ContentFile[] GetAll() => [.. bundle.Assets];
}
