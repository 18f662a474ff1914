using Tamber.Engine;

namespace Tamber.Audio;

/// <summary>Gives a button its click sound, or a toggle its sound when switched on.</summary>
public sealed class AddAudio : Behaviour
{
    public const int DEFAULT_CLICK = 10101;

    internal int m_ID = DEFAULT_CLICK;

    protected override void OnCreate()
    {
        if (GetComponent<Button>() is { } button)
            button.onClick.AddListener(Play);
        else if (GetComponent<Toggle>() is { } toggle)
            toggle.onValueChanged.AddListener(on =>
            {
                if (on)
                    Play();
            });
    }

    void Play() => AudioManager.Instance.PlayAudio(m_ID);
}
