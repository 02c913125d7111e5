using Xunit.Abstractions;
using Xunit.Sdk;

namespace Veltrane.Desktop.Tests;

/// <summary>
/// Finds the tests of an attribute that skips a test when the machine lacks what it needs. Under CI nothing may be left
/// untested quietly, so there such a test fails, and says what was missing.
/// </summary>
public sealed class UnskippableDiscoverer(IMessageSink sink) : FactDiscoverer(sink)
{
    /// <summary>Whether the tests run under CI, which sets this variable.</summary>
    public static bool UnderCi => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI"));

    /// <inheritdoc/>
    public override IEnumerable<IXunitTestCase> Discover(
        ITestFrameworkDiscoveryOptions discoveryOptions, ITestMethod testMethod, IAttributeInfo factAttribute)
    {
        if (UnderCi && factAttribute.GetNamedArgument<string>(nameof(FactAttribute.Skip)) is { } missing)
        {
            return [new ExecutionErrorTestCase(DiagnosticMessageSink, discoveryOptions.MethodDisplayOrDefault(),
                discoveryOptions.MethodDisplayOptionsOrDefault(), testMethod, $"Cannot run under CI: {missing}")];
        }
        return base.Discover(discoveryOptions, testMethod, factAttribute);
    }
}
