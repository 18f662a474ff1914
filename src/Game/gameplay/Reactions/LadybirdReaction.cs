namespace TamberGame.Logic;

/// <summary>A ladybird in the mouth is thrown up like anything else disgusting.</summary>
public class LadybirdReaction(Character character, Item item) : PoopReaction(character, item) { }
