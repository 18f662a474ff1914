using Tamber.Engine;

namespace Tamber.Content.Effects;

/// <summary>
/// One effect of the game: its id and template name, as the particle table lists them, the lifetime of a showing
/// that does not loop, and how long it takes to die out once its looping is switched off (0 when it is removed at
/// once).
/// </summary>
public sealed record EffectEntry(int Id, string Name, float Time, float FadeOutTime, Func<GameObject> Build)
{
    public bool FadesOut => FadeOutTime > 0;

    public string Path => EffectCatalogue.Folder + Name;
}
