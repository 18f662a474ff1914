/*
 * Checks how the remote configuration is read from two files: a base file beside the test program
 * and an overriding one, which each test writes to its own temporary folder. Malformed overriding
 * files must raise a FormatException that names the fault, and a good one must merge with the
 * base.
 */
using Tamber.Plugin;

namespace Tamber.Tests.Plugin;

public sealed class RemoteConfigFileTests
{
    /// <summary>
    /// Each expected text is only the start of the message. For the truncated JSON of the last case
    /// just the file name is fixed, as the rest comes from the parser.
    /// </summary>
    [Theory]
    [InlineData("""{ "game": { "a": "1" }, "extra": {} }""", "remote-config.json: unknown section \"extra\"")]
    [InlineData(
        """{ "placements": { "p": { "noFill": "yes" } } }""",
        "remote-config.json: \"p\".\"noFill\" must be true or false"
    )]
    [InlineData(
        """{ "placements": { "p": { "slow": true } } }""",
        "remote-config.json: placement \"p\" has no setting \"slow\""
    )]
    [InlineData(
        """{ "placements": { "p": { "failLoads": "two" } } }""",
        "remote-config.json: \"p\".\"failLoads\" must be a whole number, 0 or more"
    )]
    [InlineData(
        """{ "placements": { "p": { "failLoads": -1 } } }""",
        "remote-config.json: \"p\".\"failLoads\" must be a whole number, 0 or more"
    )]
    [InlineData("[1]", "remote-config.json: the file must be a JSON object")]
    [InlineData("""{ "config": """, "remote-config.json: ")]
    public void A_malformed_file_names_its_fault(string text, string fault)
    {
        string folder = Directory.CreateTempSubdirectory("tamber-rc-").FullName;
        try
        {
            string overriding = Path.Combine(folder, PluginOptions.RemoteConfigFileName);
            File.WriteAllText(overriding, text);
            FormatException e = Assert.Throws<FormatException>(() =>
                RemoteConfigFile.Read(
                    Path.Combine(AppContext.BaseDirectory, PluginOptions.RemoteConfigFileName),
                    overriding
                )
            );
            Assert.StartsWith(fault, e.Message, StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_data_folder_file_overrides_entry_by_entry_and_placements_behave_as_it_says()
    {
        string folder = Directory.CreateTempSubdirectory("tamber-rc-").FullName;
        try
        {
            string overriding = Path.Combine(folder, PluginOptions.RemoteConfigFileName);
            File.WriteAllText(
                overriding,
                """{ "game": { "extra": 2, "on": true }, "placements": { "p": { "noFill": true, "rewardAfterClose": true } } }"""
            );
            RemoteConfigFile read = RemoteConfigFile.Read(
                Path.Combine(AppContext.BaseDirectory, PluginOptions.RemoteConfigFileName),
                overriding
            );
            // The overriding file does not name this entry, so the value comes from the base file.
            // Had the whole "game" section been replaced, the entry would be missing.
            Assert.Equal("12", read.game["fly_begin_level"]);
            // JSON numbers and booleans are kept as text, so 2 reads as "2" and true as "true".
            Assert.Equal(("2", "true"), (read.game["extra"], read.game["on"]));
            // The file sets two of the three values for "p", and the middle one, left out, stays
            // false. A placement that is not listed gets Normal.
            Assert.Equal(new PlacementBehaviour(true, false, true), read.Behaviour("p"));
            Assert.Equal(PlacementBehaviour.Normal, read.Behaviour("other"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
