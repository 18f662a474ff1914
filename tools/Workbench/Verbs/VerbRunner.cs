using System.CommandLine;
using Tamber.Engine;

namespace Tamber.Workbench.Verbs;

/// <summary>Runs a verb with the log watched: errors are echoed to standard error and fail the run.</summary>
static class VerbRunner
{
    public static int Run(IVerb verb, ParseResult parsed)
    {
        var report = new Report();
        var errors = new ErrorWatch();
        bool ok;
        try
        {
            Log.AddSink(errors);
            ok = verb.Run(parsed, report);
        }
        catch (Exception e)
        {
            report.Problem($"{e.GetType().Name}: {e.Message}");
            Console.Error.WriteLine(e);
            ok = false;
        }
        if (errors.Count > 0)
            report.Problem($"{errors.Count} errors were logged");
        ok &= errors.Count == 0 && report.Problems.Count == 0;
        Console.WriteLine(report.ToJsonLine(ok));
        return ok ? 0 : 1;
    }

    /// <summary>Counts the errors of every world the verb boots, and echoes warnings and errors.</summary>
    sealed class ErrorWatch : ILogSink
    {
        public int Count;

        public void Write(LogLevel level, string message)
        {
            if (level == LogLevel.Error)
            {
                Count++;
                Console.Error.WriteLine(message);
            }
            else if (level == LogLevel.Warning)
                Console.Error.WriteLine($"warning: {message}");
        }
    }
}
