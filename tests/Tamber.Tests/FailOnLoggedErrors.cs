using System.Reflection;
using Tamber.Engine;
using Xunit.Sdk;

namespace Tamber.Tests;

/// <summary>Fails any test that leaves errors in the log beyond those it declared or recorded.</summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class FailOnLoggedErrorsAttribute : BeforeAfterTestAttribute
{
    public override void Before(MethodInfo methodUnderTest)
    {
        // Each test starts from a fresh process state, so that errors and singletons of one never reach the next.
        Statics.Reset();
        ExpectedErrors.Reset();
    }

    public override void After(MethodInfo methodUnderTest)
    {
        int allowed = ExpectedErrors.Finish();
        int logged = Log.ErrorCount;
        if (logged > allowed)
            throw new XunitException($"{logged} errors were logged, {allowed} expected");
    }
}

/// <summary>What the running test declared about the errors it provokes.</summary>
public static class ExpectedErrors
{
    static readonly List<ILogSink> recorders = [];
    static int allowed;

    public static void Reset()
    {
        allowed = 0;
        recorders.Clear();
    }

    /// <summary>Declares that the test provokes this many logged errors in the current world.</summary>
    public static void Allow(int count) => allowed = count;

    internal static void Track(LogRecorder recorder)
    {
        lock (recorders)
            recorders.Add(recorder);
    }

    /// <summary>Detaches the test's recorders and gives the number of errors the test may leave.</summary>
    internal static int Finish()
    {
        int total = allowed;
        lock (recorders)
        {
            foreach (ILogSink sink in recorders)
            {
                Log.RemoveSink(sink);
                total += ((LogRecorder)sink).ErrorCount;
            }
            recorders.Clear();
        }
        return total;
    }
}
