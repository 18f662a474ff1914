namespace Tamber.Engine;

/// <summary>Fades a whole subtree and switches its touches and controls on or off at once.</summary>
public sealed class CanvasGroup : Component
{
    public float alpha = 1;
    public bool interactable = true;
    public bool blocksRaycasts = true;

    /// <summary>Groups above this one are ignored, for a dialog that stays opaque over a faded screen.</summary>
    public bool ignoreParentGroups;

    /// <summary>Whether every group over a transform lets its controls be used.</summary>
    public static bool AllowsInteraction(Transform t)
    {
        for (Transform? at = t; at is not null; at = at.parent)
            if (at.gameObject.GetComponent<CanvasGroup>() is { } group)
            {
                if (!group.interactable)
                    return false;
                if (group.ignoreParentGroups)
                    break;
            }
        return true;
    }
}
