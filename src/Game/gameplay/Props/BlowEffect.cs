using System.Numerics;
using Tamber.Common;
using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>
/// The behaviour of a blow puff: shown at the blower's end of the medium, it either drifts away from the blower and
/// fades, or stays for its particle time, and then takes itself away. A challenge opponent's puffs take the colour of
/// their level.
/// </summary>
public class BlowEffect : Entity
{
    /// <summary>How long a drifted puff goes on moving while its particles die out.</summary>
    const float FADE_SECONDS = 1;

    /// <summary>The world distance that a moving puff travels before it fades.</summary>
    internal float _distance = 0.4f;

    /// <summary>World units a second.</summary>
    internal float m_MoveSpeed = 0.5f;
    internal bool m_MoveEnabled;
    internal bool m_ChangeColorEnabled;
    internal List<Color> _colors = [];

    int m_Id;
    int m_Key;
    readonly List<ParticleSystem> m_Particles = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (ParticleSystem system in gameObject.GetComponentsInChildren<ParticleSystem>())
            // Sparkles tagged so keep their own colour when the puff is recoloured.
            if (!system.CompareTag(CustomTag.THUNDER))
                m_Particles.Add(system);
    }

    public void Initialize(BlowEffectData data)
    {
        m_Id = data.id;
        m_Key = data.key;
        if (m_MoveEnabled)
        {
            // From the blower towards the other side.
            Vector3 away = data.sourceType == Character.CharacterType.Leader ? Vector3.UnitX : -Vector3.UnitX;
            Utils.EnableParticleLoop(transform, true);
            StartMove(away * m_MoveSpeed);
        }
        else
            StartRoutine(RemoveAfter(data.duration));
        if (m_ChangeColorEnabled)
            ChangeColor(data.colorIndex - 1);
    }

    public void StartMove(Vector3 velocity) => StartRoutine(Drift(velocity));

    IEnumerator<object?> Drift(Vector3 velocity)
    {
        float remaining = _distance;
        while (remaining > 0)
        {
            yield return null;
            Vector3 step = velocity * Time.deltaTime;
            position += step;
            remaining -= step.Length();
        }
        Utils.EnableParticleLoop(transform, false);
        float fading = FADE_SECONDS;
        while (fading > 0)
        {
            yield return null;
            position += velocity * Time.deltaTime;
            fading -= Time.deltaTime;
        }
        Remove();
    }

    IEnumerator<object?> RemoveAfter(float seconds)
    {
        yield return new WaitSeconds(seconds);
        Remove();
    }

    /// <summary>Entry <paramref name="index"/> of the puff's colours, or white outside the list.</summary>
    public void ChangeColor(int index) => SetColor(index >= 0 && index < _colors.Count ? _colors[index] : Color.white);

    /// <summary>The colour's red, green and blue on every recoloured layer, each keeping its own alpha.</summary>
    public void SetColor(Color color)
    {
        foreach (ParticleSystem system in m_Particles)
        {
            ColorRange start = system.main.startColor;
            system.main.startColor = new ColorRange(color with { a = start.min.a }, color with { a = start.max.a });
        }
    }

    public void Remove() => EffectManager.Instance.Remove(m_Id, m_Key);
}
