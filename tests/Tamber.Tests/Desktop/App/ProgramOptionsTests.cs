/*
 * Feeds command lines to ProgramOptions.Parse and checks the three ways it can end. Good lines
 * give options and the code Ok, mistakes give null and the code Usage, and help or version gives
 * null with Ok. The Parse helper stands in for the console with two string writers, so the tests
 * also see which stream was written to.
 */
using Tamber.Desktop.App;
using Tamber.Engine;

namespace Tamber.Tests.Desktop.App;

public sealed class ProgramOptionsTests
{
    /// <summary>
    /// Splits the line at spaces and drops empty pieces, so an empty line becomes no arguments at
    /// all. A value that itself holds a space cannot be written this way.
    /// </summary>
    static (ProgramOptions? Options, int Code, string Output, string Error) Parse(string line)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        string[] args = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        ProgramOptions? options = ProgramOptions.Parse(args, output, error, out int code);
        return (options, code, output.ToString(), error.ToString());
    }

    /// <summary>
    /// The first two cases pin the defaults: no data directory, no size and a seed of 1. The last
    /// shows that order is free and that a seed may be negative.
    /// </summary>
    [Theory]
    [InlineData("", null, null, null, 1)]
    [InlineData("--data-dir /tmp/elsewhere", "/tmp/elsewhere", null, null, 1)]
    [InlineData("--size 540x960 --seed 42", null, 540, 960, 42)]
    [InlineData("--seed -7 --size 1242X2208", null, 1242, 2208, -7)]
    public void Good_lines_give_their_options(string line, string? dataDir, int? width, int? height, int seed)
    {
        var (options, code, _, error) = Parse(line);
        Assert.Equal(ExitCode.Ok, code);
        Assert.Equal("", error);
        Assert.NotNull(options);
        Assert.Equal(dataDir, options.DataDir);
        // Width and height are given together or not at all, so the width alone decides whether a
        // size is expected.
        Assert.Equal(width is null ? null : (width.Value, height!.Value), options.Size);
        Assert.Equal(seed, options.Seed);
    }

    /// <summary>
    /// A size of 10x20 is well formed and still refused, so the numbers are checked as well as the
    /// shape. The bare options fail for want of a value.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("play")]
    [InlineData("--size 540")]
    [InlineData("--size 10x20")]
    [InlineData("--size x960")]
    [InlineData("--size")]
    [InlineData("--seed many")]
    [InlineData("--data-dir")]
    [InlineData("--scene attic")]
    public void A_mistake_prints_the_usage_and_exits_2(string line)
    {
        var (options, code, output, error) = Parse(line);
        Assert.Null(options);
        Assert.Equal(ExitCode.Usage, code);
        Assert.Equal("", output);
        Assert.Contains("Usage:", error);
        Assert.Contains("--data-dir", error);
    }

    [Theory]
    [InlineData("", null)]
    [InlineData("--scene home", "home")]
    [InlineData("--scene puppet --seed 3", "puppet")]
    public void A_scene_to_start_in_is_one_the_launcher_knows(string line, string? scene)
    {
        var (options, code, _, _) = Parse(line);
        Assert.Equal(ExitCode.Ok, code);
        Assert.Equal(scene, options!.Scene);
    }

    /// <summary>
    /// Null options with the code Ok mean that the run is over without a mistake, so a caller has
    /// to look at both.
    /// </summary>
    [Theory]
    [InlineData("--help", "--size <WxH>")]
    [InlineData("-h", "--seed <N>")]
    [InlineData("--version", "1.0.0")]
    public void Help_and_version_print_and_end_the_run(string line, string expected)
    {
        var (options, code, output, _) = Parse(line);
        Assert.Null(options);
        Assert.Equal(ExitCode.Ok, code);
        Assert.Contains(expected, output);
        if (line == "--version")
            Assert.Equal(Application.version, output.Trim());
    }
}
