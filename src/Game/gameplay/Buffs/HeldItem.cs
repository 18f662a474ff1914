using System.Numerics;
using Tamber.Engine;

namespace TamberGame.Logic;

/// <summary>The things the buffs put on a duellist: a food or a roll of tape in the hand, a fan, a strip of tape.</summary>
public static class HeldItem
{
    /// <summary>
    /// An entity made from the template and held at the character's bind point, at the local pose given; a rig that
    /// lacks the bind holds it at its root.
    /// </summary>
    public static T Hold<T>(Character character, string path, string bind, Vector3 localPosition, Vector3 localEuler)
        where T : class =>
        EntityFactory.CreateEntity<T>(
            path,
            localPosition,
            localEuler,
            Vector3.One,
            character.GetBind(bind) ?? character.entity.transform
        );
}
