using Tamber.Engine;

namespace Tamber.Desktop;

/// <summary>
/// What the program runs: the content it makes known and the scene it opens with. The program boots a fresh world,
/// calls <see cref="Register"/> and loads <see cref="StartScene"/>.
/// </summary>
public interface IGameBoot
{
    /// <summary>The scene loaded first; <see cref="Register"/> must have made it known.</summary>
    string StartScene { get; }

    /// <summary>Registers the content, and the native services (which keep their files in the data folder).</summary>
    void Register(World world, string dataFolder);
}
