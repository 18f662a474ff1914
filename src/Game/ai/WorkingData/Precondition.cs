namespace TamberGame.Logic.AI;

/// <summary>The precondition bits of a duelling character, the one language of gameplay, controls and trees.</summary>
public static class Precondition
{
    public const int BLOW = 1;
    public const int INHALE = 2;
    public const int TERRIFY = 4;
    public const int OVER = 8;
    public const int VICTORY = 16;
    public const int WAIT = 32;
    public const int RELAX = 64;
    public const int EAT_STRENGTHEN_FOOD = 128;
    public const int THROW_ADHESIVE_TAPE = 256;
    public const int ADHESIVE_TAPE_SEAL = 512;
}
