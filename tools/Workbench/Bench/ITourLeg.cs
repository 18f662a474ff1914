namespace Tamber.Workbench.Bench;

/// <summary>One part of the benchmark's run in the window, played by pointer as a player would.</summary>
interface ITourLeg
{
    /// <summary>The leg's name in the figures.</summary>
    string Name { get; }

    /// <summary>Looks at the screen and acts, before the game's next frame; true once the leg is over.</summary>
    bool Act();
}
