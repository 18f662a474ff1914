using System.Numerics;
using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>
/// A hot iron that the leader blows cool: its thermometer falls and its colour turns from hot to cool as it fills.
/// A plate rises before it every few seconds and, while fully raised, holds the air off for a second.
/// </summary>
public class Iron : SpecialItem
{
    const string COLOR_PROPERTY = "_Color";

    /// <summary>How long the plate takes to rise or sink.</summary>
    const float PLATE_DURATION = 3;

    /// <summary>How long the raised plate holds the air off.</summary>
    const float BLOCKED_DURATION = 1;

    static readonly Vector3 PlateDown = new(1, 0, 1);

    internal Transform? _temperature;
    internal Transform? _plane;
    internal Color _sourceColor = Color.white;
    internal Color _targetColor = Color.white;
    internal Renderer? _ironRenderer;
    int m_ColorID;
    internal bool m_Unhindered;
    MaterialPropertyBlock m_PropertyBlock = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        m_ColorID = PropertyIds.Of(COLOR_PROPERTY);
        m_PropertyBlock = new MaterialPropertyBlock();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        m_Unhindered = true;
        _temperature!.localScale = Vector3.One;
        _plane!.localScale = PlateDown;
        SetColor(_sourceColor);
        StartRoutine(Plate(PLATE_DURATION));
    }

    /// <summary>Rise, hold the air off, sink, and again, for as long as the iron is out.</summary>
    IEnumerator<object?> Plate(float duration)
    {
        while (true)
        {
            Move(PlateDown, Vector3.One, duration);
            yield return new WaitSeconds(duration);
            m_Unhindered = false;
            yield return new WaitSeconds(BLOCKED_DURATION);
            m_Unhindered = true;
            Move(Vector3.One, PlateDown, duration);
            yield return new WaitSeconds(duration);
        }
    }

    void Move(Vector3 from, Vector3 to, float duration)
    {
        Transform plate = _plane!;
        Tween.To(gameObject, duration, t => plate.localScale = Vector3.Lerp(from, to, t)).SetEase(Ease.InOutQuad);
    }

    public override void OnBlow(float power, float percent)
    {
        _temperature!.localScale = new Vector3(1, 1 - percent, 1);
        SetColor(Color.Lerp(_sourceColor, _targetColor, percent));
    }

    void SetColor(Color color)
    {
        m_PropertyBlock.SetColor(m_ColorID, color);
        _ironRenderer?.SetPropertyBlock(m_PropertyBlock);
    }

    public override bool BlowForbide() => !m_Unhindered;
}
