namespace JexDemo;

/// <summary>The platformer's settings as remote configuration gives them.</summary>
public readonly record struct GameConfig(int life, bool enemy_drop, bool show_ads);
