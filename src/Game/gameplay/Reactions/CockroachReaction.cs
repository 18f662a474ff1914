namespace TamberGame.Logic;

/// <summary>A cockroach in the mouth is thrown up like anything else disgusting.</summary>
public class CockroachReaction(Character character, Item item) : PoopReaction(character, item) { }
