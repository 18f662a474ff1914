using System.Numerics;
using Tamber.Content.Kits.Modelling;

namespace Tamber.Content.Home;

/// <summary>
/// One object the room can be decorated with: its row of the decoration table, its model, and how its icon is
/// painted. Every object of a category stands on the category's spot.
/// </summary>
sealed record HomeDecoration(int id, string model, string name, int money, Func<Toy> sculpt, IconStyle icon)
{
    public int category => id / 100;
}
