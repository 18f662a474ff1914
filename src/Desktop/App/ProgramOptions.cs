using System.CommandLine;
using System.Globalization;
using Tamber.Engine;

namespace Tamber.Desktop.App;

/// <summary>What the command line asked for: another data folder, a window size, a seed, a scene to start in.</summary>
public sealed record ProgramOptions(string? DataDir, (int Width, int Height)? Size, int Seed)
{
    /// <summary>The part of the game to start in instead of the saved level, or none.</summary>
    public string? Scene { get; init; }

    /// <summary>The seed of a run that names none.</summary>
    public const int DefaultSeed = 1;

    /// <summary>A window smaller than this could not show a button.</summary>
    const int SmallestSide = 64;

    /// <summary>
    /// Reads the command line. Gives the options to run with, or none with the exit code when the run ends here:
    /// 0 after the help or the version, <see cref="ExitCode.Usage"/> after a mistake, with the usage on the error writer.
    /// </summary>
    public static ProgramOptions? Parse(string[] args, TextWriter output, TextWriter error, out int exitCode)
    {
        var dataDir = new Option<string?>("--data-dir")
        {
            Description = "Keep the save, the settings and the log in DIR instead of the user's data folder.",
            HelpName = "DIR",
        };
        var size = new Option<(int, int)?>("--size")
        {
            Description = "Open the window at W×H points instead of as tall as the display allows.",
            HelpName = "WxH",
            CustomParser = result =>
            {
                string text = result.Tokens.Count > 0 ? result.Tokens[0].Value : "";
                if (TryParseSize(text, out (int, int) parsed))
                    return parsed;
                result.AddError($"--size takes WxH, such as 540x960 (each at least {SmallestSide}); not '{text}'.");
                return null;
            },
        };
        var seed = new Option<int>("--seed")
        {
            Description = "Seed the game's chance, so that the same seed and the same touches give the same game.",
            HelpName = "N",
            DefaultValueFactory = _ => DefaultSeed,
        };
        var scene = new Option<string?>("--scene")
        {
            Description =
                "Start in the room (home), in a duel watched by the puppet (puppet) or in the demo's platformer (platformer).",
            HelpName = "NAME",
        };
        scene.AcceptOnlyFromAmong([.. SceneLauncher.Names]);
        var root = new RootCommand("Blowing Championship: hold to blow, let go to breathe in.")
        {
            dataDir,
            size,
            seed,
            scene,
        };

        ParseResult parsed = root.Parse(args);
        var invocation = new InvocationConfiguration { Output = output, Error = error };
        if (parsed.Errors.Count > 0)
        {
            foreach (var problem in parsed.Errors)
                error.WriteLine(problem.Message);
            error.WriteLine();
            WriteUsage(root, error);
            exitCode = ExitCode.Usage;
            return null;
        }
        if (IsHelpOrVersion(parsed))
        {
            if (parsed.GetResult("--version") is not null)
                output.WriteLine(Application.version);
            else
                parsed.Invoke(invocation);
            exitCode = ExitCode.Ok;
            return null;
        }
        exitCode = ExitCode.Ok;
        return new ProgramOptions(parsed.GetValue(dataDir), parsed.GetValue(size), parsed.GetValue(seed))
        {
            Scene = parsed.GetValue(scene),
        };
    }

    static bool IsHelpOrVersion(ParseResult parsed) =>
        parsed.GetResult("--help") is not null || parsed.GetResult("--version") is not null;

    static void WriteUsage(RootCommand root, TextWriter into) =>
        root.Parse(["--help"]).Invoke(new InvocationConfiguration { Output = into });

    static bool TryParseSize(string text, out (int Width, int Height) size)
    {
        size = default;
        string[] parts = text.Split('x', 'X', '×');
        if (
            parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h)
            || w < SmallestSide
            || h < SmallestSide
        )
            return false;
        size = (w, h);
        return true;
    }
}
