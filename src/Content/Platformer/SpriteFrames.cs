using Tamber.Engine;

namespace Tamber.Content.Platformer;

/// <summary>A flip book: the clips of a sprite figure set its frame number, and it shows that frame.</summary>
sealed class SpriteFrames : Component
{
    internal IReadOnlyList<Sprite> frames = [];
    float shown = -1;

    public float frame
    {
        get => shown;
        set
        {
            if (value == shown || frames.Count == 0)
                return;
            shown = value;
            if (gameObject.GetComponent<SpriteRenderer>() is { } r)
                r.sprite = frames[Math.Clamp((int)value, 0, frames.Count - 1)];
        }
    }
}
