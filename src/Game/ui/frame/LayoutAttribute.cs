using System.Reflection;

namespace Caromancer.Game;

/// <summary>Makes the widgets of the layout with that address instances of the marked class, once its package is added.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class LayoutAttribute(UiPackageEnum package, string address) : Attribute
{
    static readonly ILookup<UiPackageEnum, (Type Class, string Address)> bound = (
        from type in typeof(LayoutAttribute).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(Container))
        let layout = type.GetCustomAttribute<LayoutAttribute>()
        where layout is not null
        select (layout.Package, Binding: (type, layout.Address))
    ).ToLookup(entry => entry.Package, entry => entry.Binding);

    public UiPackageEnum Package => package;
    public string Address => address;

    internal static void AddExtension(UiPackageEnum package)
    {
        foreach (var (type, address) in bound[package])
            UiPackage.Bind(address, type);
    }
}
