using System.Reflection;
using Tamber.Engine;
using Xunit.Sdk;

namespace Tamber.Tests;

/// <summary>Fails any test that leaves errors in the log beyond those it declared with <see cref="ExpectErrors"/>.</summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class FailOnLoggedErrorsAttribute : BeforeAfterTestAttribute
{
    public override void Before(MethodInfo methodUnderTest) => ExpectedErrors.Reset();

    public override void After(MethodInfo methodUnderTest)
    {
        int logged = Log.ErrorCount;
        if (logged > ExpectedErrors.Allowed)
            throw new XunitException($"{logged} errors were logged, {ExpectedErrors.Allowed} expected");
    }
}

/// <summary>What the running test declared about the errors it provokes.</summary>
public static class ExpectedErrors
{
    public static int Allowed { get; private set; }

    public static void Reset() => Allowed = 0;

    /// <summary>Declares that the test provokes this many logged errors in the current world.</summary>
    public static void Allow(int count) => Allowed = count;
}
