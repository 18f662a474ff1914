using Kavo;
using Tamber.Common;
using Tamber.Engine;
using TamberGame.Logic.AI;

namespace TamberGame.Logic;

/// <summary>
/// A duellist as logic: its numbers (blow power, breathing-in speed, lung capacity, what it has blown), its rig,
/// its behaviour tree with the working data the tree runs on, and a blackboard of buff values. The owner ticks it
/// once a frame, and it ticks its tree.
/// </summary>
public class Character
{
    public enum CharacterType
    {
        Leader = 0,
        Opponent = 1,
    }

    public enum Gender
    {
        Female = 0,
        Male = 1,
    }

    /// <summary>What the character is doing, as the AI's blow and breathing-in actions write it.</summary>
    public enum Status
    {
        Normal = 0,
        Blow = 1,
        Inhale = 2,
    }

    /// <summary>Which hint the head-up display shows.</summary>
    public enum Behavior
    {
        Blow = 0,
        Inhale = 1,
    }

    /// <summary>The effects of the normal, strong and perfect blow expressions.</summary>
    static readonly int[] BlowExpressionEffects = [1022, 1031, 1032];

    public CharacterType type;
    public Gender gender;
    public ActionWorkingData workingData;

    /// <summary>The role table's key of the rig.</summary>
    public int id;

    /// <summary>The power of one blow (the opponent's base; 0 for the leader, whose power lies in its stages).</summary>
    public float blow;

    /// <summary>Power breathed in per second.</summary>
    public float inhale;
    public int capacity;
    float m_CurrentCapacity;

    /// <summary>Everything blown in this level: each blow adds its power.</summary>
    public float totalCapacity;

    /// <summary>The factor of the opponent's next blow, used up by it (0: none).</summary>
    public float strength;
    public Status status;
    public CharacterEntity entity = null!;
    protected TBTAction? m_Action;
    protected readonly Blackboard m_Blackboard = new();

    public Character(int id, CharacterType type, Gender gender, CharacterEntity entity)
    {
        this.id = id;
        this.type = type;
        this.gender = gender;
        workingData = new ActionWorkingData(this);
        // Through the overridable operation, so a leader puts on its decorations here.
        SetEntity(id, entity);
        strength = 0;
        status = Status.Normal;
        m_Blackboard.SetValue(BBkeys.BLOW_EFFECTS, (int[])BlowExpressionEffects.Clone());
    }

    /// <summary>The power held now.</summary>
    public virtual float currentCapacity
    {
        get => m_CurrentCapacity;
        set => m_CurrentCapacity = value;
    }

    public virtual void Initialize(float blow, float inhale, int capacity)
    {
        this.blow = blow;
        this.inhale = inhale;
        this.capacity = capacity;
    }

    public virtual void SetEntity(int id, CharacterEntity entity)
    {
        this.id = id;
        this.entity = entity;
    }

    public void SetAction(TBTAction? value) => m_Action = value;

    public void SetStrength(float value) => strength = value;

    public void SetStatus(Status value) => status = value;

    public void SetInhale(float value) => inhale = value;

    public void SetCapacity(int value) => capacity = value;

    public void SetValue<T>(int key, T value) => m_Blackboard.SetValue(key, value);

    /// <summary>A blackboard value; a key never written reads as T's default (0 for a float).</summary>
    public T? GetValue<T>(int key) => m_Blackboard.GetValue<T>(key);

    public virtual void OnUpdate(float deltaTime, float gameTime) => UpdateAction(deltaTime, gameTime);

    /// <summary>One tick of the tree: the clock into the working data, then run the root or let it wind down.</summary>
    public void UpdateAction(float deltaTime, float gameTime)
    {
        if (m_Action is null)
            return;
        workingData.deltaTime = deltaTime;
        workingData.gameTime = gameTime;
        m_Action.Tick(workingData);
    }

    public void Play(string stateName, int layer, float normalizedTime) =>
        entity.Play(stateName, layer, normalizedTime);

    public void CrossFade(
        string stateName,
        float normalizedTransitionDuration,
        int layer,
        float normalizedTimeOffset
    ) => entity.CrossFade(stateName, normalizedTransitionDuration, layer, normalizedTimeOffset);

    /// <summary>The length in seconds of the rig's clip of that state.</summary>
    public float GetClipLength(string stateName) => Utils.GetClipLength(entity.animator, stateName);

    public Transform? GetBind(string tag) => entity.GetBind(tag);

    /// <summary>The face back to its plain look.</summary>
    public virtual void Recover() => entity.RecoverFace();

    public virtual void ReadyToBlow(IPowerTransformMedium medium) { }

    public virtual void StartBlow(float deltaPower, float speed, IPowerTransformMedium medium) =>
        totalCapacity += deltaPower;

    public virtual void StopBlow(IPowerTransformMedium medium) { }

    public float GetCapacityPercent() => currentCapacity / capacity;

    /// <summary>This character as a leader or an opponent, or none when it is the other kind.</summary>
    public T? As<T>()
        where T : Character => this as T;
}
