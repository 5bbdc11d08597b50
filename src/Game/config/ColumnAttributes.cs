namespace Tellmar;

/// <summary>Marks a column that holds ids of another table, for the content check; 0 or less names no row.</summary>
[AttributeUsage(AttributeTargets.Property)]
public abstract class ReferenceAttribute(Type target) : Attribute
{
    public Type Target => target;
}

/// <summary>The column holds ids of rows of <typeparamref name="T"/>.</summary>
public sealed class RowOfAttribute<T>() : ReferenceAttribute(typeof(T))
    where T : IConfig;

/// <summary>The column holds text ids.</summary>
public sealed class TextIdAttribute() : ReferenceAttribute(typeof(LanguageConfig));

/// <summary>Places a derived record's column among those of its base.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class CellAfterAttribute(string name) : Attribute
{
    public string Name => name;
}
