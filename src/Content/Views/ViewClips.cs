using Tamber.Engine;

namespace Tamber.Content.Views;

/// <summary>Clip channels for widget colours, which the clips drive through the graphic's own colour.</summary>
static class ViewClips
{
    /// <summary>The alpha of the graphic at the path.</summary>
    public static AnimationClip GraphicAlpha(this AnimationClip clip, string path, AnimationCurve alpha) =>
        clip.Float<Graphic>(path, "alpha", g => g.color.a, (g, v) => g.color = g.color with { a = v }, alpha);

    /// <summary>The graphic's colour, blended from one colour (0) to another (1) along the curve.</summary>
    public static AnimationClip GraphicTint(
        this AnimationClip clip,
        string path,
        Color from,
        Color to,
        AnimationCurve blend
    ) => clip.Float<Graphic>(path, "tint", g => 0, (g, v) => g.color = Color.Lerp(from, to, v), blend);
}
