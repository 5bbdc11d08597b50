namespace Caromancer.Game;

/// <summary>The envelope of a reply; any code but 0 is a refusal.</summary>
public class ServerData
{
    public int code;
    public string message = "";
}

/// <summary>The envelope of a reply that carries a record.</summary>
public sealed class ServerData<T> : ServerData
{
    public T? data;
}
