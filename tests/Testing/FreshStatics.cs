using System.Reflection;
using System.Runtime.Loader;

namespace Caromancer.Testing;

/// <summary>A second copy of the program's assemblies, with statics that nothing has touched yet.</summary>
/// <remarks>It is never unloaded: collectible code takes more than twice as long to compile.</remarks>
public sealed class FreshStatics : AssemblyLoadContext
{
    /// <summary>
    /// Runs a static method or a <c>static</c> lambda as a new start of the program would. Only framework types
    /// (text, numbers, arrays of them) can cross the border.
    /// </summary>
    public static TResult Run<TArgument, TResult>(Func<TArgument, TResult> run, TArgument argument)
    {
        var context = new FreshStatics();
        var method = context.Copy(run.Method);
        var target = method.IsStatic ? null : Activator.CreateInstance(method.DeclaringType!);
        return (TResult)method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, [argument], null)!;
    }

    public Type Copy(Type type) => LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, true)!;

    public MethodInfo Copy(MethodInfo method) =>
        (MethodInfo)Copy(method.DeclaringType!).Module.ResolveMethod(method.MetadataToken)!;

    protected override Assembly? Load(AssemblyName name) =>
        name.Name!.StartsWith("Caromancer", StringComparison.Ordinal)
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
            : null;
}
