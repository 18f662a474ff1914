/*
 * Checks the analytics log on real files, in a temporary folder that each test makes for itself
 * and deletes in a finally block, even when an assertion fails. One test appends far more than the
 * bound and reads both files back; the other appends a single record with unparsable parameters.
 */
using Tamber.Plugin;

namespace Tamber.Tests.Plugin;

public sealed class AnalyticsLogTests
{
    [Fact]
    public void The_file_rolls_over_before_it_passes_its_bound_and_keeps_one_older_file()
    {
        string folder = Directory.CreateTempSubdirectory("tamber-analytics-").FullName;
        try
        {
            // A record takes over 60 bytes, so 200 of them come to more than 12,000 and the file
            // has to roll over many times.
            const long bound = 1000;
            var log = new AnalyticsLog(folder, bound);
            for (int i = 0; i < 200; i++)
                log.Append(i, "event", [("name", $"event {i}")], "{\"level_id\":" + i + "}");

            string current = Path.Combine(folder, AnalyticsLog.FileName);
            string older = Path.Combine(folder, AnalyticsLog.OlderFileName);
            Assert.InRange(new FileInfo(current).Length, 1, bound);
            Assert.InRange(new FileInfo(older).Length, 1, bound);
            // Each roll replaces the older file, so the count stays at two however often it
            // happens.
            Assert.Equal(2, Directory.GetFiles(folder).Length);

            // Nothing between the two files is lost: the older one ends where the current one begins.
            string[] lines = [.. File.ReadAllLines(older), .. File.ReadAllLines(current)];
            Assert.EndsWith(
                "\"name\":\"event 199\",\"params\":{\"level_id\":199}}",
                lines[^1],
                StringComparison.Ordinal
            );
            for (int i = 1; i < lines.Length; i++)
                Assert.Contains($"\"at\":{199 - lines.Length + 1 + i},", lines[i], StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Parameters_that_are_not_a_JSON_object_are_kept_as_text()
    {
        string folder = Directory.CreateTempSubdirectory("tamber-analytics-").FullName;
        try
        {
            // The text does not parse, so it is written as a quoted JSON string and the whole line
            // remains valid JSON.
            new AnalyticsLog(folder, 1000).Append(1.5, "event", [("name", "odd")], "{not json");
            Assert.Equal(
                """{"at":1.5,"kind":"event","name":"odd","params":"{not json"}""",
                File.ReadAllText(Path.Combine(folder, AnalyticsLog.FileName)).TrimEnd()
            );
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
