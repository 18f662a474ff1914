using Tamber.Desktop;
using Tamber.Engine;
using Tamber.Workbench.Bots;
using TamberGame.Logic;

namespace Tamber.Workbench.Bench;

/// <summary>
/// The game as the program boots it, on the save of a player who stands at the heaviest duel with its upgrades,
/// has the flying challenge open and owns a few characters, so that the collection has previews to build.
/// </summary>
sealed class BenchBoot(GameBoot game) : IGameBoot
{
    /// <summary>Characters the player owns besides the first: each tile of them builds a figure.</summary>
    static readonly int[] OwnedCharacters = [1013, 1018, 1019];

    public string StartScene => game.StartScene;

    public void Register(World world, string dataFolder)
    {
        game.Register(world, dataFolder);
        Player player = Player.current;
        DuelRun.Prepare(player, WindowTour.HeaviestDuel);
        player.flyingChallengeConfig.enabled = true;
        player.flyingChallengeConfig.level = 1;
        foreach (SkinElementConfig element in player.skinElementConfigs)
            if (OwnedCharacters.Contains(element.id))
                element.status = SkinStatus.GET;
    }
}
