using System.Numerics;
using Config;
using Tamber.Common;
using Tamber.Engine;
using TamberGame.Signal;

namespace TamberGame.Logic;

/// <summary>
/// The place at a pipe's end that wears the player's chosen pipe port, and changes it when the skins change.
/// </summary>
public class PipelinePortSkinChange : Entity
{
    internal Vector3 m_SkinPosition;
    PipelinePort? m_Port;

    protected override void OnEnable()
    {
        base.OnEnable();
        SignalDispatcher.Get<SkinChangeSignal>().RegisterListener(SkinChangeCallback);
        // Every placing of a pooled pipe shows the port again, once the level has put the pipe where it belongs.
        StartRoutine(ShowPortWhenPlaced());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SignalDispatcher.Get<SkinChangeSignal>().UnRegisterListener(SkinChangeCallback);
    }

    IEnumerator<object?> ShowPortWhenPlaced()
    {
        yield return Wait.EndOfFrame;
        SkinChangeCallback();
    }

    void SkinChangeCallback()
    {
        if (Player.current.GetSkin(SkinCategory.PIPELINE_PORT) is { } worn)
            ChangePortSkin(worn.id);
    }

    public void ChangePortSkin(int id)
    {
        // A port that the level's end took back may be out in another place by now: it is not this pipe's to put away.
        if (m_Port is not null && m_Port.transform.parent == transform)
            m_Port.Unload();
        m_Port = EntityFactory.CreateEntity<PipelinePort>(
            PrefabsPath.GAME_PIPELINE_PORT + csv_table.instance().get_info<pipeline_port>(id)!.model
        );
        m_Port.Initialize(id);
        m_Port.position = transform.TransformPoint(m_SkinPosition);
        m_Port.forward = new Vector3(1, 0, 0);
        // Held by the pipe, so that the port goes away with it when the pipe goes back to its pool.
        m_Port.SetParent(transform, true);
    }
}
