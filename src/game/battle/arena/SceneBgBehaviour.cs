namespace Hearthline.Game;

/// <summary>A marker that the root of a battlefield may carry.</summary>
public sealed class SceneBgBehaviour : Component;
