using System.Numerics;
using Config;
using Tamber.Common;
using Tamber.Engine;
using TamberGame.Logic;

namespace Tamber.UI;

/// <summary>
/// The little lit stage with its own camera on which the screens show one character, opponent or skin element
/// turning slowly. It is made on first use, outlives scene changes, and keeps each model it has shown, by id, until
/// the screen that showed it unloads it.
/// </summary>
public sealed class BrowsePlatform : Entity
{
    public const string PATH = PrefabsPath.UI_CHALLENGE + "browsePlatform";
    public const string PIPELINE_PATH = PrefabsPath.GAME_MODEL + "guanzi";

    /// <summary>Degrees a second that a shown model turns.</summary>
    public const float ROATE_SPEED = 20;

    /// <summary>Seconds a shown pipe port takes to swing one way.</summary>
    public const float LOOP_ROATE_DURATION = 10;

    /// <summary>Where a port sits on the pipe, towards the mouth.</summary>
    static readonly Vector3 PortOnPipe = new(0, 0, -0.14f);

    /// <summary>A local placement: position, and rotation as Euler degrees.</summary>
    public sealed class TransformConfig
    {
        public Vector3 position;
        public Vector3 rotation;
    }

    public sealed class CameraConfig
    {
        public float fieldOfView;
        public TransformConfig transformConfig = new();
    }

    /// <summary>Where a shown model stands on the stage.</summary>
    public sealed class SkinConfig
    {
        public TransformConfig transformConfig = new();
    }

    public sealed class SkinShowConfig
    {
        public SkinConfig skinConfig = new();
        public CameraConfig cameraConfig = new();
    }

    /// <summary>One placement and view per skin category, in category order.</summary>
    public sealed class SkinShowCollections
    {
        public SkinShowConfig skin = new();
        public SkinShowConfig chair = new();
        public SkinShowConfig pipelinePort = new();
        public SkinShowConfig glasses = new();
        public SkinShowConfig eardrop = new();
        public SkinShowConfig earphone = new();
    }

    sealed class Holder
    {
        public BrowsePlatform? Stage;
    }

    static readonly Static<Holder> m_Instance = new(() => new Holder());

    internal Camera m_Camera = null!;
    internal SkinShowConfig m_OpponentShowConifg = new();
    internal SkinShowCollections m_SkinShowCollections = new();
    internal Entity? m_Pipeline;

    /// <summary>The models shown since the last unload, by id.</summary>
    internal readonly Dictionary<int, Entity> m_ShowEntityDict = [];

    /// <summary>The stage, made on first access; every access shows it.</summary>
    public static BrowsePlatform Instance
    {
        get
        {
            Holder holder = m_Instance.Value;
            BrowsePlatform? stage = holder.Stage;
            if (stage is null || !GameObject.Exists(stage.gameObject))
                holder.Stage = stage = Resources.Load<Template>(PATH).Instantiate().GetComponent<BrowsePlatform>()!;
            stage.SetActive(true);
            return stage;
        }
    }

    protected override void Start()
    {
        base.Start();
        GameObject.DontDestroyOnLoad(gameObject);
    }

    /// <summary>Shows a skin element of any category, turning or swinging, with the camera set for its category.</summary>
    public Entity? ShowSkin(SkinElementConfig config)
    {
        csv_table tables = csv_table.instance();
        (Entity? entity, SkinShowConfig show) = config.category switch
        {
            SkinCategory.SKIN => (
                InstantiateEntity(config.id, PrefabsPath.GAME_ROLE + tables.get_info<role>(config.id)?.model),
                m_SkinShowCollections.skin
            ),
            SkinCategory.CHAIR => (
                InstantiateEntity(config.id, PrefabsPath.GAME_CHAIR + tables.get_info<chair>(config.id)?.model),
                m_SkinShowCollections.chair
            ),
            SkinCategory.PIPELINE_PORT => (
                InstantiatePipelinePort(
                    config.id,
                    PrefabsPath.GAME_PIPELINE_PORT + tables.get_info<pipeline_port>(config.id)?.model
                ),
                m_SkinShowCollections.pipelinePort
            ),
            SkinCategory.GLASSES => (Decoration(config.id), m_SkinShowCollections.glasses),
            SkinCategory.EARDROP => (Decoration(config.id), m_SkinShowCollections.eardrop),
            SkinCategory.EARPHONE => (Decoration(config.id), m_SkinShowCollections.earphone),
            _ => (null, m_SkinShowCollections.skin),
        };
        if (entity is null)
            return null;
        SetCameraEntity(show.cameraConfig);
        SetSkinEntity(show.skinConfig, entity);
        if (config.category == SkinCategory.PIPELINE_PORT)
            AddLoopRoater(entity, LOOP_ROATE_DURATION);
        else
            AddRoater(entity, ROATE_SPEED, Space.Self);
        entity.SetActive(true);
        if (config.category == SkinCategory.SKIN)
            entity.Play(AnimationStateName.IDLE_STAND, 0, 0);
        return entity;
    }

    Entity Decoration(int id) =>
        InstantiateEntity(id, PrefabsPath.GAME_PROP + csv_table.instance().get_info<decorate>(id)?.model);

    /// <summary>Shows a rival turning on the stage, in the opponents' own view.</summary>
    public CharacterEntity? ShowOpponent(int id)
    {
        if (!m_ShowEntityDict.TryGetValue(id, out Entity? entity))
        {
            entity = InstantiateEntity(id, PrefabsPath.GAME_ROLE + csv_table.instance().get_info<role>(id)?.model);
            SetSkinEntity(m_OpponentShowConifg.skinConfig, entity);
            AddRoater(entity, ROATE_SPEED, Space.Self);
            Utils.ChangeLayer(entity.transform, LayerName.BROWSE);
        }
        entity.SetActive(true);
        SetCameraEntity(m_OpponentShowConifg.cameraConfig);
        return entity as CharacterEntity;
    }

    /// <summary>Hides the stage and lets go of every model it has shown.</summary>
    public override void Unload()
    {
        SetActive(false);
        DestroyAllOpponent();
    }

    /// <summary>The cached model of the id, or a new one from the template under the stage, on the stage's layer.</summary>
    public Entity InstantiateEntity(int id, string path)
    {
        if (m_ShowEntityDict.TryGetValue(id, out Entity? known))
            return known;
        GameObject made = Resources.Load<Template>(path).Instantiate(transform, false);
        Utils.ChangeLayer(made.transform, LayerName.BROWSE);
        return m_ShowEntityDict[id] = made.GetComponent<Entity>()!;
    }

    /// <summary>A port is shown mounted on a short length of pipe, which is what the cache keeps and turns.</summary>
    public Entity InstantiatePipelinePort(int id, string path)
    {
        if (m_ShowEntityDict.TryGetValue(id, out Entity? known))
            return known;
        GameObject pipe = Resources.Load<Template>(PIPELINE_PATH).Instantiate(transform, false);
        GameObject port = Resources.Load<Template>(path).Instantiate(transform, false);
        port.transform.SetParent(pipe.transform, false);
        port.transform.localRotation = Quaternion.Identity;
        port.transform.localPosition = PortOnPipe;
        // The pipe is on the stage too, so the port is moved with it.
        Utils.ChangeLayer(pipe.transform, LayerName.BROWSE);
        return m_ShowEntityDict[id] = pipe.GetComponent<Entity>()!;
    }

    public static void SetSkinEntity(SkinConfig config, Entity entity)
    {
        entity.transform.localPosition = config.transformConfig.position;
        entity.transform.localRotation = MathX.Euler(config.transformConfig.rotation);
    }

    public void SetCameraEntity(CameraConfig config)
    {
        m_Camera.fieldOfView = config.fieldOfView;
        m_Camera.transform.localPosition = config.transformConfig.position;
        m_Camera.transform.localRotation = MathX.Euler(config.transformConfig.rotation);
    }

    public static void AddRoater(Entity target, float speed, Space space)
    {
        Roater roater = target.GetComponent<Roater>() ?? target.gameObject.AddComponent<Roater>();
        roater.SetRoateSpeed(speed);
        roater.SetSpace(space);
    }

    /// <summary>The swing starts at its middle, so a port first faces the camera square on.</summary>
    public static void AddLoopRoater(Entity target, float duration)
    {
        if (target.GetComponent<LoopRoater>() is null)
            target.gameObject.AddComponent<LoopRoater>().SetDuration(duration).SetTime(duration / 2);
    }

    public void DestroyAllOpponent()
    {
        foreach (Entity entity in m_ShowEntityDict.Values)
            GameObject.Destroy(entity.gameObject);
        m_ShowEntityDict.Clear();
    }
}
