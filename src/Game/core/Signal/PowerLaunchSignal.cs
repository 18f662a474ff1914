using TamberGame.Logic;

namespace TamberGame.Signal;

/// <summary>A power to show at a character: a blow's power, or what a breath took in.</summary>
public sealed class PowerLaunchSignal : Signal<Character.Behavior, int, Character> { }
