namespace Tamber.Common;

/// <summary>The keys of a character's <see cref="Blackboard"/>.</summary>
public static class BBkeys
{
    /// <summary>float: the power promotion granted by a power-strengthen buff.</summary>
    public const int POWER_PROMOTE_VALUE = 1;

    /// <summary>int[3]: the effect ids of the normal, strong and perfect blow expressions.</summary>
    public const int BLOW_EFFECTS = 2;

    /// <summary>float, seconds: what is left of an adhesive-tape seal.</summary>
    public const int ADHESIVE_TAPE_SEAL_DURATION = 3;
}
