using System.Reflection;
using System.Text;

namespace QRVSDK;

/// <summary>What the report manager asks of an event record: the game it belongs to, a clean slate and its key.</summary>
public interface NewReportJsonProperties
{
    string? game_name { get; set; }

    void ClearProperties();

    string GetEventKey();
}

/// <summary>The base of an event record: the class's name is the event's key, its members are the event's JSON.</summary>
public abstract class NewReportJsonPropertiesBase : NewReportJsonProperties
{
    static readonly Dictionary<Type, PropertyInfo[]> PropertiesByType = [];

    public string? game_name { get; set; }

    PropertyInfo[] Properties =>
        PropertiesByType.TryGetValue(GetType(), out var known)
            ? known
            : PropertiesByType[GetType()] = [.. PropertiesOf(GetType()).Where(property => Has(property.Name))];

    public virtual string GetEventKey() => GetType().Name;

    /// <summary>Sets every property but the game's name to "", 0 or false.</summary>
    public void ClearProperties()
    {
        foreach (var property in Properties.Where(property => property.Name != nameof(game_name)))
            property.SetValue(this, property.PropertyType == typeof(string) ? "" : null);
    }

    /// <summary>In the form the plug-in expects: own properties, inherited ones, then fields; plain ASCII.</summary>
    public string ToJson()
    {
        var members = Properties
            .Select(property => (property.Name, Value: property.GetValue(this)))
            .Concat(GetType().GetFields().Select(member => (member.Name, Value: member.GetValue(this))));
        return $"{{{string.Join(',', members.Select(member => $"\"{member.Name}\":{Literal(member.Value)}"))}}}";
    }

    /// <summary>Lets a record leave out a member that it inherits.</summary>
    protected virtual bool Has(string member) => true;

    static IEnumerable<PropertyInfo> PropertiesOf(Type? type) =>
        type is null
            ? []
            : type.GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                .OrderBy(property => property.MetadataToken)
                .Concat(PropertiesOf(type.BaseType));

    static string Literal(object? value)
    {
        if (value is not string text)
            return Json.Write(value);

        var quoted = new StringBuilder("\"");
        foreach (var letter in text)
        {
            if ("\"\\\b\t\n\f\r".IndexOf(letter) is >= 0 and var escape)
                quoted.Append('\\').Append("\"\\btnfr"[escape]);
            else if (letter is >= ' ' and <= '~')
                quoted.Append(letter);
            else
                quoted.Append($"\\u{(int)letter:X4}");
        }
        return quoted.Append('"').ToString();
    }
}
