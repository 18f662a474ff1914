using System.CommandLine;
using Tamber.Desktop.Ui;
using Tamber.Workbench.Verbs;

namespace Tamber.Workbench;

/// <summary>
/// The workbench: bots, the content check, screenshots and the benchmark. Each verb prints one JSON object as its
/// last line and exits 0 only if all is well; any error in the log fails the run.
/// </summary>
public static class Program
{
    static readonly IVerb[] verbs =
    [
        new ShotsVerb(),
        new CheckVerb(),
        // Bots that play the real game.
        new PlayVerb(),
        new GuideVerb(),
        new MonkeyVerb(),
        // A duel's sound, recorded.
        new ListenVerb(),
        // Speed.
        new BenchVerb(),
        new BenchTourVerb(),
    ];

    public static int Main(string[] args)
    {
        SkiaTextMeasurer.Install();
        var root = new RootCommand("Blowing Championship's workbench");
        int exit = 2;
        foreach (IVerb verb in verbs)
        {
            Command command = verb.Describe();
            command.SetAction(parsed => exit = VerbRunner.Run(verb, parsed));
            root.Add(command);
        }
        int parseExit = root.Parse(args).Invoke();
        return parseExit != 0 ? parseExit : exit;
    }
}
