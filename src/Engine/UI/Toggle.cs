namespace Tamber.Engine;

/// <summary>
/// A switch that a click turns on or off, showing <see cref="graphic"/> while on. In a group, turning one on turns the
/// others off.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    bool on;
    ToggleGroup? groupValue;

    /// <summary>Shown while the toggle is on.</summary>
    public Graphic? graphic;

    public readonly UiEvent<bool> onValueChanged = new();

    public bool isOn
    {
        get => on;
        set => Set(value, notify: true);
    }

    public ToggleGroup? group
    {
        get => groupValue;
        set
        {
            groupValue?.Unregister(this);
            groupValue = value;
            value?.Register(this);
            if (on)
                value?.NotifyToggleOn(this);
        }
    }

    /// <summary>Changes the state without raising <see cref="onValueChanged"/>, for code that restores a setting.</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable())
            isOn = !on;
    }

    protected override void OnEnable() => ShowState();

    void Set(bool value, bool notify)
    {
        // A group that must keep one toggle on refuses to turn its last one off.
        if (!value && on && groupValue is { allowSwitchOff: false } g && g.IsOnlyOneOn(this))
            return;
        if (on == value)
        {
            ShowState();
            return;
        }
        on = value;
        ShowState();
        if (value)
            groupValue?.NotifyToggleOn(this, notify);
        if (notify)
            onValueChanged.Invoke(value);
    }

    void ShowState()
    {
        if (graphic is not null)
            graphic.enabled = on;
    }
}
