using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>
/// The persistent host of the delayed routines of plain classes (controllers, the character manager, buffs,
/// reactions): it survives scene changes, so their routines outlive the objects of a scene.
/// </summary>
public sealed class CommonGameObject : View
{
    static readonly Static<CommonGameObject?> m_Instance = new(() => null);

    public static CommonGameObject Instance
    {
        get
        {
            CommonGameObject? known = m_Instance.Value;
            if (known is not null && GameObject.Exists(known.gameObject))
                return known;
            return m_Instance.Value = new GameObject(nameof(CommonGameObject)).AddComponent<CommonGameObject>();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GameObject.DontDestroyOnLoad(gameObject);
    }
}
