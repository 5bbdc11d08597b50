/*
 * Runs an xUnit test against a second copy of its assembly, so that it starts with untouched
 * statics. RunAsync finds the copied class and method and hands them to xUnit's own runner, with
 * arguments that ArgumentsFor has fitted to the copy.
 */
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Caromancer.Testing;

/// <summary>Runs a test on a copy of its class from a <see cref="FreshStatics"/> context.</summary>
public sealed class IsolatedTestCase : XunitTestCase
{
    [Obsolete("For the test runner's deserialiser.")]
    public IsolatedTestCase() { }

    public IsolatedTestCase(IMessageSink diagnostics, ITestMethod method, object[]? arguments)
        : base(diagnostics, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, method, arguments) { }

    public override async Task<RunSummary> RunAsync(
        IMessageSink diagnostics,
        IMessageBus bus,
        object[] constructorArguments,
        ExceptionAggregator errors,
        CancellationTokenSource cancellation
    )
    {
        // Class and method must come from the same context: types from two contexts differ even
        // when their names match, and the method could not be invoked on the instance.
        var context = new FreshStatics();
        var testClass = context.Copy(TestMethod.TestClass.Class.ToRuntimeType());
        var method = context.Copy(Method.ToRuntimeMethod());
        // An enum argument is rebuilt from its number as the copy's own enum type, because
        // reflection would reject a value of the first one.
        return await new XunitTestRunner(
            new XunitTest(this, DisplayName),
            bus,
            testClass,
            constructorArguments,
            method,
            ArgumentsFor(method),
            SkipReason,
            [],
            errors,
            cancellation
        ).RunAsync();
    }

    // The copy has enum types of its own.
    object?[] ArgumentsFor(MethodInfo method) =>
        [
            .. (TestMethodArguments ?? []).Zip(
                method.GetParameters(),
                (value, parameter) =>
                    value is Enum ? Enum.ToObject(parameter.ParameterType, Convert.ToInt64(value)) : value
            ),
        ];
}
