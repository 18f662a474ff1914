namespace Tamber.Engine;

/// <summary>
/// A widget that keeps sprites of its own to swap into an image later (a pressed look, a result's picture), so that
/// the painter can make their pictures ahead instead of on the frame they first show.
/// </summary>
public interface ISpriteHolder
{
    /// <summary>Adds the sprites that the widget may show later to the list.</summary>
    void CollectHeldSprites(List<Sprite> into);
}
