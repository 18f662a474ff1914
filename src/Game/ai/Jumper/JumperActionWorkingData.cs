using System.Numerics;

namespace TamberGame.Logic.AI;

/// <summary>
/// The flying jumper's record: whether it touched an obstacle, the target and where the glide began, why it is
/// falling, and the jumper itself. A new try brings a new jumper and so a fresh record.
/// </summary>
public sealed class JumperActionWorkingData : BaseWorkingData
{
    public bool collide;
    public float targetDistance;
    public Vector3 startPoint;
    public DropSource dropSource;
    public Jumper jumper;

    public JumperActionWorkingData(Jumper jumper) => this.jumper = jumper;
}
