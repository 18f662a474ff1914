using Tamber.Content.Audio;
using Tamber.Engine;

namespace Tamber.Workbench.Check;

/// <summary>Every template builds, and every sound the catalogue names is a clip of the length it declares.</summary>
static class ResourceRules
{
    public static int Templates(List<Finding> findings)
    {
        int built = 0;
        foreach (string path in Resources.Paths.Order(StringComparer.Ordinal).ToList())
        {
            if (Resources.TryLoad<Template>(path) is not { } template)
                continue;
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
        return SoundCatalogue.All.Count;
    }
}
