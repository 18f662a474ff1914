using System.Numerics;
using Tamber.Audio;
using Tamber.Common;
using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>
/// A turning ring of lit candles at the pipe's end: each blow puts out the candles that are passing the leader's
/// side just then, and the level is won when the last one is out. The stored power only paces the blows.
/// </summary>
public class CandlePlatform : SpecialItem
{
    const int BlowOutSound = 1017;

    /// <summary>How high above the platform a candle stands.</summary>
    const float CandleHeight = 0.2f;

    /// <summary>The ring turns one and a half candle spacings a second: a candle passes the pipe every 2/3 s.</summary>
    const float SpacingsPerSecond = 1.5f;

    /// <summary>How far from straight in front of the pipe a candle may be and still go out.</summary>
    const float AimDegrees = 3;

    internal int m_Count = 10;
    internal float m_Radius = 0.45f;
    internal Template m_CandlePrefab = null!;
    internal float m_RotateSpeed;
    internal readonly List<Candle> m_Candles = [];

    protected override void Start()
    {
        base.Start();
        if (m_Candles.Count > 0)
            return;
        float spacing = MathF.Tau / m_Count;
        for (int i = 0; i < m_Count; i++)
        {
            Candle candle = m_CandlePrefab.Instantiate(transform).GetComponent<Candle>()!;
            (float sin, float cos) = MathF.SinCos(spacing * i);
            candle.transform.localPosition = new Vector3(m_Radius * cos, CandleHeight, m_Radius * sin);
            m_Candles.Add(candle);
        }
        m_RotateSpeed = spacing * MathX.Rad2Deg * SpacingsPerSecond;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (Candle candle in m_Candles)
            candle.Recover();
    }

    protected override void Update()
    {
        base.Update();
        Quaternion turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, m_RotateSpeed * Time.deltaTime * MathX.Deg2Rad);
        transform.rotation = turn * transform.rotation;
    }

    public override void OnBlow(float power, float percent)
    {
        Vector3 centre = transform.position;
        foreach (Candle candle in m_Candles)
        {
            if (candle.slake)
                continue;
            // Only a candle on the leader's side, with the centre straight to its right, is in the breath's way.
            Vector3 towardsCentre = -Utils.GetDirectionXZ(candle.transform.position, centre);
            if (Utils.GetIncludedAngle(towardsCentre, Vector3.UnitX) >= AimDegrees)
                continue;
            candle.BlowOut();
            AudioManager.Instance.PlayAudio(BlowOutSound);
        }
    }

    public override bool CheckBlowComplete()
    {
        foreach (Candle candle in m_Candles)
            if (!candle.slake)
                return false;
        return true;
    }
}
