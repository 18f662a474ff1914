namespace TamberGame.Logic.AI;

/// <summary>
/// The crowd's one record, kept by the spectator singleton across levels; its bits are its own, below.
/// </summary>
public class SpectatorActionWorkingData : ActionWorkingData
{
    /// <summary>The crowd's precondition bits.</summary>
    public static class Precondition
    {
        /// <summary>Raised by the cloth as it is pulled away; the crowd's startle clears it.</summary>
        public const int TERRIFY = 1;
    }

    public SpectatorActionWorkingData() { }
}
