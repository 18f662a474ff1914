namespace TamberGame.Logic.AI;

/// <summary>Why the jumper's glide ended in a fall: out of breath, an obstacle, or the target reached.</summary>
public enum DropSource
{
    NoEnergy = 0,
    Collide = 1,
    Victory = 2,
}
