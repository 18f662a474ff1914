using System.Collections.Generic;
using System.Numerics;
using Tamber.Engine;

namespace JexDemo;

/// <summary>
/// The platformer's character: it runs by the axis, jumps from the ground, stomps enemies from above and is thrown
/// back and loses a life when one touches it otherwise, and ends the game when it falls off the level.
/// </summary>
public sealed class CharacterMove : Behaviour
{
    static readonly Static<CharacterMove?> current = new(() => null);

    /// <summary>Below this height the character has fallen off the level.</summary>
    const float FallHeight = -6;

    /// <summary>Seconds of game time between two looks at whether the character has fallen.</summary>
    const float FallCheckPeriod = 1;

    /// <summary>The ground counts as under the feet this far below the character's origin.</summary>
    const float GroundReach = 0.2f;

    /// <summary>How much steeper than level a touch must come down to be a stomp.</summary>
    const float StompSlope = 0.8f;

    /// <summary>Seconds of game time that a hurt character can neither move nor jump.</summary>
    const float HurtSeconds = 0.6f;

    internal float move_speed = 1;
    internal float jump_power = 2;
    internal float push_force = 1;
    public Rigidbody2D? rb;
    public SpriteRenderer? spriteRenderer;
    public Animator? animator;
    public int direct = 1;
    public bool can_move = true;
    public bool can_jump = true;

    public static CharacterMove? instance
    {
        get => current.Value;
        private set => current.Value = value;
    }

    protected override void OnCreate() => instance = this;

    protected override void Start()
    {
        StartRoutine(FallCheck());
        rb = GetComponent<Rigidbody2D>();
        spriteRenderer = GetComponentInChildren<SpriteRenderer>();
        animator = GetComponentInChildren<Animator>();
    }

    IEnumerator<object?> FallCheck()
    {
        while (true)
        {
            yield return new WaitSeconds(FallCheckPeriod);
            if (transform.position.Y < FallHeight)
                GameManager.instance!.GameOver();
        }
    }

    protected override void FixedUpdate()
    {
        if (!can_move)
            return;
        float x = InputManager.GetAxisX();
        transform.position += new Vector3(x * Time.fixedDeltaTime * move_speed, 0, 0);
        animator?.SetBool("run", x != 0);
        if (x != 0)
            direct = x > 0 ? 1 : -1;
        if (spriteRenderer is not null)
            spriteRenderer.flipX = direct == -1;
    }

    protected override void Update()
    {
        // In this order, so that a jump asked for in the air is used up.
        if (can_jump && InputManager.GetJump() && OnTheGround())
            rb?.AddForce(new Vector2(0, jump_power));
    }

    public bool OnTheGround()
    {
        int notCharacter = ~Layers.Mask(Layers.NameToLayer("Character"));
        Vector2 at = new(transform.position.X, transform.position.Y);
        RaycastHit2D hit = Physics2D.Raycast(at, -Vector2.UnitY, float.PositiveInfinity, notCharacter);
        return hit && hit.distance <= GroundReach;
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.gameObject.layer != Layers.NameToLayer("Enemy"))
            return;
        Vector3 from = collision.transform.parent?.position ?? collision.transform.position;
        Vector2 d = new(transform.position.X - from.X, transform.position.Y - from.Y);
        if (collision.collider.GetComponentInParent<EnemyBehav>() is not { } enemy)
            return;
        if (d.Y > 0 && MathF.Abs(d.Y) > StompSlope * MathF.Abs(d.X))
            Kill(enemy);
        else
            GetDamage(enemy);
    }

    public void GetDamage(EnemyBehav enemy)
    {
        can_move = false;
        can_jump = false;
        if (rb is not null)
        {
            rb.velocity = new Vector2(rb.velocity.X, 0);
            Vector2 away = enemy.transform.position.X > transform.position.X ? -Vector2.UnitX : Vector2.UnitX;
            rb.AddForce(away * push_force + new Vector2(0, push_force));
        }
        StartRoutine(EnableLater());
        animator?.SetTrigger("hurt");
        GameManager.instance!.GetDamage();
    }

    IEnumerator<object?> EnableLater()
    {
        yield return new WaitSeconds(HurtSeconds);
        EnableMoveAndJump();
    }

    public void EnableMoveAndJump()
    {
        can_move = true;
        can_jump = true;
    }

    public void Kill(EnemyBehav enemy) => enemy.Death();
}
