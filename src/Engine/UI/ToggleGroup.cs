/*
 * Keeps the list that Toggle's group setter fills and empties; a toggle that turns on calls back
 * here so the others are turned off.
 */
namespace Tamber.Engine;

/// <summary>Toggles of which at most one is on; unless it allows switching off, exactly one stays on.</summary>
public sealed class ToggleGroup : Component
{
    readonly List<Toggle> toggles = [];
    public bool allowSwitchOff;

    internal void Register(Toggle toggle)
    {
        if (!toggles.Contains(toggle))
            toggles.Add(toggle);
    }

    internal void Unregister(Toggle toggle) => toggles.Remove(toggle);

    internal void NotifyToggleOn(Toggle chosen, bool notify = true)
    {
        // The chosen toggle is already on, so IsOnlyOneOn lets the others go off; the copy allows
        // listeners to change the list.
        foreach (Toggle t in toggles.ToArray())
            if (t != chosen && t.isOn)
            {
                if (notify)
                    t.isOn = false;
                else
                    t.SetIsOnWithoutNotify(false);
            }
    }

    internal bool IsOnlyOneOn(Toggle toggle)
    {
        foreach (Toggle t in toggles)
            if (t != toggle && t.isOn)
                return false;
        return true;
    }
}
