using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>A spider in the pipe, whose body's animator plays its wriggles and its clamp on the loser's mouth.</summary>
public class Spider : Item
{
    internal GameObject? m_Body;

    protected override void OnCreate()
    {
        base.OnCreate();
        animator = m_Body?.GetComponent<Animator>();
    }
}
