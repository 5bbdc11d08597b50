using Xunit.Abstractions;
using Xunit.Sdk;

namespace Caromancer.Testing;

/// <summary>A fact that runs with fresh statics, because the engine's world and the game's services are process-wide.</summary>
[XunitTestCaseDiscoverer("Caromancer.Testing.IsolatedDiscoverer", "Caromancer.Testing")]
public sealed class IsolatedFactAttribute : FactAttribute;

/// <summary>A theory each of whose cases runs with fresh statics. Its data must be plain values or enums.</summary>
[XunitTestCaseDiscoverer("Caromancer.Testing.IsolatedDiscoverer", "Caromancer.Testing")]
public sealed class IsolatedTheoryAttribute : TheoryAttribute;

/// <summary>Turns the two attributes into test cases.</summary>
public sealed class IsolatedDiscoverer(IMessageSink diagnostics) : IXunitTestCaseDiscoverer
{
    public IEnumerable<IXunitTestCase> Discover(
        ITestFrameworkDiscoveryOptions options,
        ITestMethod method,
        IAttributeInfo attribute
    )
    {
        var info = method.Method.ToRuntimeMethod();
        if (info.GetParameters().Length == 0)
            return [new IsolatedTestCase(diagnostics, method, null)];
        return Attribute
            .GetCustomAttributes(info)
            .OfType<DataAttribute>()
            .SelectMany(data => data.GetData(info))
            .Select(row => new IsolatedTestCase(diagnostics, method, row));
    }
}
