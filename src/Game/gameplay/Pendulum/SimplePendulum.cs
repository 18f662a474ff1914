using System.Numerics;
using Tamber.Audio;
using Tamber.Common;
using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>
/// A medium that hangs the item from a pivot between the two duellists. The pushes turn into the item's angular
/// speed around the pivot, a push that drives the item down towards the bottom of its arc counts 80 % more, a stopped
/// push fades, and with nobody blowing the item swings freely and settles. The opponent's end of the arc is a win,
/// the leader's a defeat.
/// </summary>
/// <remarks>
/// Angles are degrees in the vertical x-y plane around the pivot: 270 hangs straight down, smaller angles lie on the
/// leader's side (−x) and larger ones on the opponent's (+x).
/// </remarks>
public class SimplePendulum : Entity, IPowerTransformMedium
{
    /// <summary>How the item is moving.</summary>
    public enum RunningType
    {
        Ready = 0,

        /// <summary>Swinging freely.</summary>
        None = 1,

        /// <summary>Both sides push.</summary>
        Multi = 2,

        /// <summary>One side pushes.</summary>
        Single = 3,
    }

    public const float GRAVITY = CustomConst.GRAVITY;

    /// <summary>The rest angle: straight down.</summary>
    public const float MEDIUM_ANGLE = 270;

    /// <summary>What a stopped push keeps each frame, and the extra share a push gets while it drives the item down.</summary>
    public const float DAMPING_FACTOR = 0.8f;

    /// <summary>The blow-direction bits: the opponent's push and the leader's.</summary>
    const int LEFT_BIT = 1,
        RIGHT_BIT = 2;

    /// <summary>Where the item hangs: exactly at the bottom, on the opponent's side, or on the leader's.</summary>
    const int AT_BOTTOM = 4,
        OPPONENT_SIDE = 2,
        LEADER_SIDE = 1;

    /// <summary>A faded push below this many degrees a second is gone.</summary>
    const float FADED_SPEED = 1;

    /// <summary>A free swing narrower than this has died out.</summary>
    const float SETTLED_SWING = 0.01f;

    /// <summary>The arc runs a quarter turn from the arm, about the world's forward axis.</summary>
    const float QuarterTurn = 90;

    const int END_SOUND = 1013;
    const int BLOW_EFFECT = 1036;
    static readonly Vector3 BLOW_EFFECT_POSITION = new(-0.091f, 0, -0.115f);
    static readonly Vector3 BLOW_EFFECT_EULER = new(-180, 0, 0);

    internal float m_Radius = 1;
    internal Transform? m_LEntranceTF;
    internal Transform? m_REntranceTF;
    internal Transform? m_Support;
    internal Transform[] m_Connects = [];

    float m_MaxAngle;
    float m_Length;
    Item? m_Item;
    int m_BlowDirection;
    internal float m_Angle;
    internal float m_LLimitAngle;
    internal float m_RLimitAngle;
    float m_Velocity;
    float m_Swing;
    internal float m_SwingDampingFactor = 0.7f;
    float m_TotalSwing;
    bool m_Complete;
    internal Vector3 m_Privot;
    internal RunningType m_RunningType;
    readonly List<VelocityHandler<float>> m_WeakenList = [];
    readonly Dictionary<PowerDirection, VelocityHandler<float>> m_VelocityDict = new()
    {
        [PowerDirection.Left] = new(-1),
        [PowerDirection.Right] = new(1),
    };

    public float length => m_Length;

    /// <summary>The arc's opening between the two end markers, as seen from the pivot.</summary>
    public float maxAngle => m_MaxAngle;

    public PowerTransformMediumType mediumType => PowerTransformMediumType.SimplePendulum;

    public Item? item => m_Item;

    public Vector3 lEntrance => m_LEntranceTF!.position;

    public Vector3 rEntrance => m_REntranceTF!.position;

    public void Initialize(Item item)
    {
        m_Item = item;
        m_Length = MathF.Abs(lEntrance.X - rEntrance.X);
        float a = m_Length * 0.5f / m_Radius;
        float h = MathF.Sqrt(1 - a * a);
        m_Privot = position + new Vector3(0, h * m_Radius, 0);
        m_MaxAngle = 2 * (90 - MathF.Acos(a) * MathX.Rad2Deg);

        item.position = m_Privot + new Vector3(0, -m_Radius, 0);
        if (m_Support is not null)
            m_Support.position = new Vector3(m_Privot.X, m_Privot.Y, m_Support.position.Z);
        foreach (Transform connect in m_Connects)
        {
            connect.position = connect.position with { Y = m_Privot.Y };
            connect.forward = new Vector3(0, -1, 0);
        }

        foreach (VelocityHandler<float> handler in m_VelocityDict.Values)
            handler.Reset();
        m_Complete = false;
        m_BlowDirection = 0;
        m_Angle = MEDIUM_ANGLE;
        m_LLimitAngle = MEDIUM_ANGLE - m_MaxAngle / 2;
        m_RLimitAngle = MEDIUM_ANGLE + m_MaxAngle / 2;
        m_RunningType = RunningType.Ready;
    }

    /// <summary>A ping at the item as the leader starts a blow; the opponent's blows show nothing here.</summary>
    public void ReadyToBlow(PowerDirection direction)
    {
        if (direction != PowerDirection.Right || m_Item is null)
            return;
        EffectManager.Instance.Add(BLOW_EFFECT, Utils.INDEX, BLOW_EFFECT_POSITION, BLOW_EFFECT_EULER, m_Item.transform);
    }

    /// <summary>The side's angular speed becomes its direction times speed; the blown power is not used here.</summary>
    public void Blow(PowerDirection direction, float deltaPower, float speed)
    {
        if (m_Item is null)
            return;
        VelocityHandler<float> handler = m_VelocityDict[direction];
        handler.SetVelocity(handler.direction * speed);
        m_WeakenList.Remove(handler);
        AddBlowDir(BitOf(direction));
    }

    /// <summary>The side's push starts to fade.</summary>
    public void Stop(PowerDirection direction)
    {
        if (m_Item is null)
            return;
        VelocityHandler<float> handler = m_VelocityDict[direction];
        if (!m_WeakenList.Contains(handler))
            m_WeakenList.Add(handler);
        RemoveBlowDir(BitOf(direction));
    }

    static int BitOf(PowerDirection direction) => direction == PowerDirection.Left ? LEFT_BIT : RIGHT_BIT;

    public float GetCoefficientFromLEntrance() => FromEntrance(lEntrance);

    public float GetCoefficientFromREntrance() => FromEntrance(rEntrance);

    /// <summary>0 at that end, 1 under the middle, 2 at the far end.</summary>
    float FromEntrance(Vector3 entrance) =>
        Math.Clamp(MathF.Abs(entrance.X - m_Item!.position.X), 0, m_Length) / (m_Length * 0.5f);

    /// <summary>4 hanging exactly straight down, 2 past it on the opponent's side, 1 on the leader's.</summary>
    public int GetOrientation() =>
        m_Angle == MEDIUM_ANGLE ? AT_BOTTOM
        : m_Angle > MEDIUM_ANGLE ? OPPONENT_SIDE
        : LEADER_SIDE;

    /// <summary>The angle in radians between the arm and straight down.</summary>
    public float GetIncludedAngle() => IncludedAngle(m_Item!.position);

    public void AddBlowDir(int direction) => m_BlowDirection |= direction;

    public void RemoveBlowDir(int direction) => m_BlowDirection &= ~direction;

    public bool ContainsBlowDir(int direction) => (m_BlowDirection & direction) != 0;

    protected override void Update()
    {
        base.Update();
        // A pooled pendulum can wake before its level has hung an item on it.
        if (m_Item is null)
            return;
        float dt = Time.deltaTime;
        if (m_Complete)
        {
            // The item keeps swinging after the end, until the swing dies out.
            if (m_RunningType == RunningType.None)
                HandleNoneMotion(dt);
            return;
        }

        for (int i = m_WeakenList.Count - 1; i >= 0; i--)
        {
            VelocityHandler<float> handler = m_WeakenList[i];
            float faded = handler.velocity * DAMPING_FACTOR;
            // Signed on purpose: the opponent's speeds are negative, so its stop takes effect at once.
            if (faded < FADED_SPEED)
            {
                m_WeakenList.RemoveAt(i);
                handler.Reset();
            }
            else
                handler.SetVelocity(faded);
        }

        if (Utils.Approximately(m_Angle, m_LLimitAngle) || Utils.Approximately(m_Angle, m_RLimitAngle))
        {
            Complete();
            return;
        }

        float right = m_VelocityDict[PowerDirection.Right].velocity;
        float left = m_VelocityDict[PowerDirection.Left].velocity;
        bool rightPushes = !Utils.Approximately(right, 0);
        bool leftPushes = !Utils.Approximately(left, 0);
        if (rightPushes && leftPushes)
        {
            m_RunningType = RunningType.Multi;
            UpdateSimplePendulumState(m_Angle + dt * (right + left));
        }
        else if (rightPushes || leftPushes)
        {
            m_RunningType = RunningType.Single;
            UpdateSimplePendulumState(m_Angle + dt * SinglePushSpeed(right, left));
        }
        else
        {
            if (m_RunningType != RunningType.None)
                HandleNoneMotionReady();
            HandleNoneMotion(dt);
        }
    }

    void Complete()
    {
        m_Complete = true;
        HandheldVibrate.Vibrate();
        AudioManager.Instance.PlayAudio(END_SOUND);
        HandleNoneMotionReady();
        CharacterManager.Instance.OnComplete(Utils.Approximately(m_Angle, m_RLimitAngle));
        Recorder.Instance.SetGameRunningState(GameRunningState.Finished);
    }

    /// <summary>
    /// One side's push, boosted while it drives the item down towards the bottom: the leader's on the leader's side,
    /// the opponent's on the opponent's side.
    /// </summary>
    float SinglePushSpeed(float right, float left)
    {
        float plain = right + left;
        int orientation = GetOrientation();
        if (orientation == LEADER_SIDE && ContainsBlowDir(RIGHT_BIT))
            return ContainsBlowDir(LEFT_BIT) ? left * DAMPING_FACTOR + plain : right * DAMPING_FACTOR + plain;
        if (orientation == OPPONENT_SIDE && ContainsBlowDir(LEFT_BIT))
            return left * DAMPING_FACTOR + plain;
        return plain;
    }

    /// <summary>Hangs the item at the angle, kept within the arc, with it and the arm looking along the arm.</summary>
    void UpdateSimplePendulumState(float angle)
    {
        m_Angle = Math.Clamp(angle, m_LLimitAngle, m_RLimitAngle);
        (float sin, float cos) = MathF.SinCos(m_Angle * MathX.Deg2Rad);
        Vector3 at = m_Privot + m_Radius * new Vector3(cos, sin, 0);
        Item item = m_Item!;
        item.position = at;
        Quaternion along = MathX.LookRotation(Vector3.Normalize(at - m_Privot), Vector3.UnitZ);
        item.rotation = along;
        foreach (Transform connect in m_Connects)
            connect.rotation = along;
    }

    void HandleNoneMotionReady()
    {
        m_Velocity = 0;
        m_RunningType = RunningType.None;
        m_Swing = m_Radius * MathF.Abs(MathF.Sin(GetIncludedAngle()));
        m_TotalSwing = m_Swing * (1 + m_SwingDampingFactor);
    }

    /// <summary>
    /// One step of the free swing: gravity along the arc speeds the item up towards the bottom; each half swing may
    /// travel sideways only its own width and the damped width beyond, where it turns.
    /// </summary>
    void HandleNoneMotion(float dt)
    {
        Item item = m_Item!;
        float x0 = item.position.X;
        Vector3 d = ArmDirection(item.position);
        float phi = IncludedAngle(item.position);
        m_Velocity += MathF.Sin(phi) * GRAVITY * dt * SideSign(d);

        // Along the arc: the arm's direction turned a quarter about the world's forward axis.
        Vector3 tangent = Utils.Rotate(d, Vector3.UnitZ, QuarterTurn);
        Vector3 tentative = item.position + tangent * m_Velocity * dt;
        float nextPhi = IncludedAngle(tentative);
        UpdateSimplePendulumState(MEDIUM_ANGLE - nextPhi * MathX.Rad2Deg * SideSign(ArmDirection(tentative)));

        m_TotalSwing -= MathF.Abs(x0 - item.position.X);
        if (m_TotalSwing < 0)
        {
            m_Velocity = 0;
            m_Swing = m_Radius * MathF.Sin(nextPhi);
            m_TotalSwing = m_Swing * (1 + m_SwingDampingFactor);
            if (m_Swing < SETTLED_SWING)
                m_RunningType = RunningType.Ready;
        }
    }

    /// <summary>The unit direction from the pivot to a point, in the x-y plane.</summary>
    Vector3 ArmDirection(Vector3 point) => Utils.GetDirectionXY(point, m_Privot);

    /// <summary>The angle in radians between the pivot-to-point direction and straight down.</summary>
    float IncludedAngle(Vector3 point)
    {
        float cos = Vector3.Dot(ArmDirection(point), new Vector3(0, -1, 0));
        return MathF.Acos(Math.Clamp(cos, -1, 1));
    }

    /// <summary>
    /// The sign of the z of the arm's direction crossed with down: +1 on the leader's side, −1 on the opponent's.
    /// </summary>
    static float SideSign(Vector3 d) => MathF.Sign(Vector3.Cross(d, new Vector3(0, -1, 0)).Z);
}
