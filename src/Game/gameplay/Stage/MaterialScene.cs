using TamberGame.Signal;

namespace TamberGame.Logic;

/// <summary>A set of scene objects of which the first is switched on once the level's scene has loaded.</summary>
public sealed class MaterialScene : Entity
{
    public Tamber.Engine.GameObject[] m_GameObjects = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        SignalDispatcher.Get<SceneLoadCompleteSignal>().RegisterListener(OnSceneLoadComplete);
    }

    protected override void OnDestroy()
    {
        SignalDispatcher.Get<SceneLoadCompleteSignal>().UnRegisterListener(OnSceneLoadComplete);
        base.OnDestroy();
    }

    void OnSceneLoadComplete()
    {
        if (m_GameObjects.Length > 0)
            SetGameobjectActive(m_GameObjects[0], true);
    }
}
