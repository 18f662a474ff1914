/*
 * Runs three independent passes over the loaded content and appends a Finding for each mismatch to
 * the caller's list, carrying on after a fault so that one run reports as many as it can.
 * Templates builds what is registered and Sounds measures clips against their catalogue; both
 * return a count for the caller. Tables compares catalogue and rows in both directions, since a
 * missing row and a surplus row need separate searches.
 */
using Config;
using Tamber.Content.Audio;
using Tamber.Content.Effects;
using Tamber.Engine;

namespace Tamber.Workbench.Check;

/// <summary>
/// Every template builds, every sound the catalogue names is a clip of the length it declares, and the sound and
/// particle tables name exactly what the catalogues make.
/// </summary>
static class ResourceRules
{
    public static int Templates(List<Finding> findings)
    {
        // Counts builds that did not throw, so a template that merely logged an error is still
        // included.
        int built = 0;
        // Ordinal order keeps findings stable between runs, and ToList takes a snapshot, so a
        // build that registers a path cannot disturb the loop.
        foreach (string path in Resources.Paths.Order(StringComparer.Ordinal).ToList())
        {
            if (Resources.TryLoad<Template>(path) is not { } template)
                continue;
            // The error count is cumulative, so only a rise during this build is blamed on this
            // path.
            int errors = Log.ErrorCount;
            try
            {
                GameObject made = template.Instantiate();
                GameObject.Destroy(made);
                built++;
            }
            catch (Exception e)
            {
                findings.Add(new Finding(path, $"does not build: {e.Message}"));
            }
            if (Log.ErrorCount > errors)
                findings.Add(new Finding(path, "logged an error while building"));
        }
        return built;
    }

    public static int Sounds(List<Finding> findings)
    {
        foreach (SoundEntry sound in SoundCatalogue.All)
        {
            string path = SoundResources.Folder + sound.Name;
            if (Resources.TryLoad<AudioClip>(path) is not { } clip)
                findings.Add(new Finding(path, $"sound {sound.Id} has no clip"));
            else if (clip.samples != sound.Frames || clip.channels != sound.Channels)
                findings.Add(new Finding(path, $"sound {sound.Id} is not the length it declares"));
        }
        // The number of sounds examined, including those that failed.
        return SoundCatalogue.All.Count;
    }

    /// <summary>The game finds sounds and effects by the tables' ids: a row and its catalogue entry must agree.</summary>
    public static void Tables(List<Finding> findings)
    {
        csv_table tables = csv_table.instance();
        // A missing row gives a null name, which differs from the catalogue's and is reported here
        // too.
        foreach (SoundEntry sound in SoundCatalogue.All)
            if (tables.get_info<audio>(sound.Id)?.name != sound.Name)
                findings.Add(new Finding("csv/audio", $"sound {sound.Id} is not listed as '{sound.Name}'"));
        foreach (audio row in tables.get_table<audio>().Values)
            if (!SoundCatalogue.All.Any(s => s.Id == row.id))
                findings.Add(new Finding("csv/audio", $"sound {row.id} is in no catalogue"));
        foreach (EffectEntry effect in EffectCatalogue.All)
        {
            particle? row = tables.get_info<particle>(effect.Id);
            if (row is null || row.name != effect.Name)
                findings.Add(new Finding("csv/particle", $"effect {effect.Id} is not listed as '{effect.Name}'"));
            else if (
                row.time != effect.Time
                || row.fade_out != (effect.FadesOut ? 1 : 0)
                || row.fade_out_time != effect.FadeOutTime
            )
                findings.Add(new Finding("csv/particle", $"effect {effect.Id} has other times than its template"));
        }
        foreach (particle row in tables.get_table<particle>().Values)
            if (!EffectCatalogue.All.Any(e => e.Id == row.id))
                findings.Add(new Finding("csv/particle", $"effect {row.id} is in no catalogue"));
    }
}
