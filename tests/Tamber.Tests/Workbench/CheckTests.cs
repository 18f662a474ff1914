/*
 * Runs the workbench's table and resource rules over small pieces of registered content and
 * compares the findings they add to a list. A test first constructs an EngineHost and drops the
 * instance, as only its construction is wanted, then registers content in the static Resources,
 * then runs one rule on an empty list.
 */
using Tamber.Engine;
using Tamber.Workbench.Check;

namespace Tamber.Tests.Workbench;

public sealed class CheckTests
{
    /// <summary>
    /// The column line stands twice, so a text of just those two lines has no rows. An empty
    /// expectation means no findings at all.
    /// </summary>
    [Theory]
    [InlineData("id,name\r\nid,name\r\n1,pop\r\n", "")]
    [InlineData("id,name\nid,name\n1,pop\n", "ends without CR LF")]
    [InlineData("id,name\r\nid,name\r\n", "has no rows")]
    [InlineData("id,name\r\nid,name\r\n1,pop\r\n1,bang\r\n", "csv/audio")]
    [InlineData("id,name\r\nid,name\r\nx,pop\r\n", "csv/audio")]
    public void A_shipped_table_is_read_as_the_game_reads_it(string text, string expected)
    {
        new EngineHost();
        Resources.DataFolder = CheckFixtures.EmptyFolder;
        Resources.Register("csv/audio", () => new TextAsset("audio", text));
        var findings = new List<Finding>();
        // The count is 1 for the sound table and the faulty ones alike, so it tells what was
        // looked at, not what was wrong.
        Assert.Equal(1, TableRules.Check(findings));
        // The reader logs what it finds wrong, and the check hears it there.
        ExpectedErrors.Allow(Log.ErrorCount);
        if (expected.Length == 0)
            Assert.Empty(findings);
        else
            Assert.Contains(findings, f => f.ToString().Contains(expected));
    }

    [Fact]
    public void A_template_that_fails_to_build_is_named()
    {
        new EngineHost();
        Resources.RegisterTemplate("Prefabs/Game/Broken", () => throw new InvalidOperationException("no mesh"));
        var findings = new List<Finding>();
        ResourceRules.Templates(findings);
        Assert.Equal("Prefabs/Game/Broken: does not build: no mesh", Assert.Single(findings).ToString());
    }

    [Fact]
    public void A_sound_or_effect_table_that_drifts_from_its_catalogue_is_named()
    {
        new EngineHost();
        // Id 1001 is there under the wrong name and 1003 is absent, yet both get the same wording;
        // 77 tests the opposite direction, from table to catalogue.
        Resources.Register("csv/audio", () => new TextAsset("audio", "id,name\r\nid,name\r\n1001,cheer\r\n77,hum\r\n"));
        var findings = new List<Finding>();
        ResourceRules.Tables(findings);
        List<string> said = [.. findings.Select(f => f.ToString())];
        Assert.Contains("csv/audio: sound 1001 is not listed as 'crowd_cheer'", said);
        Assert.Contains("csv/audio: sound 1003 is not listed as 'win_sting'", said);
        Assert.Contains("csv/audio: sound 77 is in no catalogue", said);
        // The shipped particle table agrees with the effects' catalogue.
        Assert.DoesNotContain(said, f => f.StartsWith("csv/particle", StringComparison.Ordinal));
    }
}
