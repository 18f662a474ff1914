using System.Numerics;
using Kavo;
using Tamber.Common;
using Tamber.Engine;
using Tamber.UI;
using TamberGame.Logic.AI;

namespace TamberGame.Logic;

/// <summary>
/// The flying challenge's character as logic: its rig, its lung of power stages and how fast blowing drains it,
/// how far it has flown, its glide's velocity, the hold button's state, and the behaviour tree that flies it.
/// </summary>
public sealed class Jumper
{
    /// <summary>The role table's key of the rig.</summary>
    public int id;

    /// <summary>Power drained per second while blowing.</summary>
    public float blow;

    /// <summary>Horizontal distance flown since the glide began, for the distance bar.</summary>
    public float distance;
    public Vector3 velocity;
    public PointerState pointerState;
    public CharacterEntity entity = null!;
    public readonly JumperActionWorkingData workingData;

    /// <summary>Empty until the try starts.</summary>
    public readonly List<BlowPowerStage> powerStages = [];
    TBTAction? m_Action;
    readonly Blackboard m_Blackboard = new();

    public Jumper(int id)
    {
        velocity = Vector3.Zero;
        this.id = id;
        workingData = new JumperActionWorkingData(this);
    }

    public void Initialize(float blow) => this.blow = blow;

    /// <summary>Takes the rig, dresses it, and listens to its trigger for obstacles.</summary>
    public void SetEntity(int id, CharacterEntity entity)
    {
        this.id = id;
        this.entity = entity;
        entity.Equip();
        entity.GetComponent<JumperTrigger>()?.SetTriggerEnterCall(OnTriggerEnter);
    }

    void OnTriggerEnter(Collider other)
    {
        if (other.gameObject.tag == CustomTag.OBSTACLE)
            workingData.collide = true;
    }

    public void SetAction(TBTAction? action) => m_Action = action;

    public void SetPointerState(PointerState state) => pointerState = state;

    public void SetDistance(float value) => distance = value;

    public void SetValue<T>(int key, T value) => m_Blackboard.SetValue(key, value);

    /// <summary>A blackboard value; a key never written reads as T's default (0 for a float).</summary>
    public T? GetValue<T>(int key) => m_Blackboard.GetValue<T>(key);

    public void Update(float deltaTime, float gameTime) => UpdateAction(deltaTime, gameTime);

    /// <summary>One tick of the tree, as the characters tick theirs.</summary>
    void UpdateAction(float deltaTime, float gameTime)
    {
        if (m_Action is null)
            return;
        workingData.deltaTime = deltaTime;
        workingData.gameTime = gameTime;
        m_Action.Tick(workingData);
    }

    /// <summary>The glide's speed along the rig's forward axis, keeping the climb or fall.</summary>
    public void SetVelocityHorizontal(float v)
    {
        Vector3 forward = entity.forward;
        velocity.X = forward.X * v;
        velocity.Z = forward.Z * v;
    }

    public void SetVelocityVertical(float v) => velocity.Y = v;

    /// <summary>The power held now, over every stage.</summary>
    public float currentCapacity
    {
        get
        {
            float sum = 0;
            foreach (BlowPowerStage stage in powerStages)
                sum += stage.power;
            return sum;
        }
    }

    public bool IsFull() => powerStages[^1].full;

    /// <summary>The lung drains from its last stage to its first, so an empty first stage is an empty lung.</summary>
    public bool IsEmpty() => powerStages[0].empty;

    /// <summary>The stage that blowing drains now: the last one with power left, or none.</summary>
    public BlowPowerStage? GetNotEmptyPowerStage()
    {
        for (int i = powerStages.Count - 1; i >= 0; i--)
            if (!powerStages[i].empty)
                return powerStages[i];
        return null;
    }

    public BlowPowerStage? GetBlowPowerStage(int index) =>
        index >= 0 && index < powerStages.Count ? powerStages[index] : null;

    public void Play(string stateName, int layer, float normalizedTime) =>
        entity.Play(stateName, layer, normalizedTime);

    public void CrossFade(
        string stateName,
        float normalizedTransitionDuration,
        int layer,
        float normalizedTimeOffset
    ) => entity.CrossFade(stateName, normalizedTransitionDuration, layer, normalizedTimeOffset);

    public Transform? GetBind(string tag) => entity.GetBind(tag);
}
