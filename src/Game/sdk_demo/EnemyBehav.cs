using System.Numerics;
using Tamber.Engine;

namespace JexDemo;

/// <summary>An enemy that patrols back and forth and, stomped, dies and may leave a gem behind.</summary>
public sealed class EnemyBehav : Behaviour
{
    internal float x_dis = 5;
    internal float move_speed = 1;
    internal Vector3 gem_spawn_offset_pos = new(0, 0.42f, 0);
    internal Template? gem;
    public int move_direct = 1;
    public float start_x;
    public SpriteRenderer? spriteRenderer;
    public Animator? animator;
    public bool died;

    protected override void Start()
    {
        spriteRenderer = GetComponentInChildren<SpriteRenderer>();
        animator = GetComponentInChildren<Animator>();
        start_x = transform.position.X;
        Face();
    }

    protected override void FixedUpdate()
    {
        if (died)
            return;
        transform.position += new Vector3(move_direct * Time.fixedDeltaTime * move_speed, 0, 0);
        if (MathF.Abs(start_x - transform.position.X) >= x_dis)
        {
            move_direct = -move_direct;
            start_x = transform.position.X;
            Face();
        }
    }

    void Face()
    {
        if (spriteRenderer is not null)
            spriteRenderer.flipX = move_direct == 1;
    }

    public void Death()
    {
        // A dying enemy touches nothing more, so it is stomped, and drops its gem, once.
        if (died)
            return;
        died = true;
        foreach (Collider2D c in gameObject.GetComponentsInChildren<Collider2D>())
            c.enabled = false;
        animator?.SetTrigger("die");
        // The gem drops at once; the enemy goes once its death has played.
        if (GameManager.instance!.gameConfig.enemy_drop && gem is not null)
        {
            GameObject dropped = gem.Instantiate(transform.parent);
            dropped.transform.SetPositionAndRotation(transform.position + gem_spawn_offset_pos, Quaternion.Identity);
        }
        StartRoutine(PlayedOut.ThenDestroy(gameObject, animator, "enemy_die"));
    }
}
