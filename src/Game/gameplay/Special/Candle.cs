using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>One candle of the candle ring: lit until the player's breath puts its flame out.</summary>
public class Candle : Entity
{
    internal GameObject m_fire = null!;

    /// <summary>True once it has been blown out.</summary>
    public bool slake;

    public void Recover()
    {
        slake = false;
        m_fire.SetActive(true);
    }

    public void BlowOut()
    {
        slake = true;
        m_fire.SetActive(false);
    }
}
