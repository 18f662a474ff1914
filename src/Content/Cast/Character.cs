using Tamber.Common;
using Tamber.Content.Kits.Figure;

namespace Tamber.Content.Cast;

/// <summary>
/// One of the game's people: the key of its row in the role table, the model name its template is registered
/// under, how it looks, and what its introduction bubble says about it and to the player.
/// </summary>
public sealed record Character(int id, string model, string name, string description, string taunt, FigureSpec figure)
{
    public const string TemplateFolder = PrefabsPath.GAME_ROLE;

    public string templatePath => TemplateFolder + model;
}
