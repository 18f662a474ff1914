using Tamber.Engine;

/// <summary>One shown instance of an effect and its countdown.</summary>
public sealed class EffectObj : TMObject
{
    public Transform? parent;
    public Transform? transform;
    public float m_Duration;
    public float m_CurrentTime;

    /// <summary>The countdown runs: the instance is one-shot, or fading out after its removal.</summary>
    public bool m_ReducedLifeTime;

    public void SetActive(bool active)
    {
        if (transform is not null && GameObject.Exists(transform.gameObject))
            transform.gameObject.SetActive(active);
    }

    /// <summary>Restarts the countdown with this duration.</summary>
    public void RemoveFadeOut(float duration)
    {
        m_Duration = duration;
        m_CurrentTime = 0;
        m_ReducedLifeTime = true;
    }

    public override void Reset()
    {
        parent = null;
        transform = null;
        m_Duration = 0;
        m_CurrentTime = 0;
    }
}
