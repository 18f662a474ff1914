using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>
/// A scene object that the rest of the game reaches through its type: the last one created is the instance, and it
/// stays so (nothing clears it), so later code finds the object that a scene or template put there.
/// </summary>
public abstract class GameObjectSingleton<T> : View
    where T : GameObjectSingleton<T>
{
    static readonly Static<T?> m_Instance = new(() => null);

    public static T? instance => m_Instance.Value;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_Instance.Value = (T)this;
    }
}
