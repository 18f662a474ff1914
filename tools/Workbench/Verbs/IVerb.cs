using System.CommandLine;

namespace Tamber.Workbench.Verbs;

/// <summary>One thing the workbench does: its command line, and the work that fills in a report.</summary>
public interface IVerb
{
    Command Describe();

    /// <summary>Does the work; returns false when something is wrong, with the reasons in the report.</summary>
    bool Run(ParseResult parsed, Report report);
}
