namespace Zennora.Game.Tutorial.Pointers;

/// <summary>Render layers of the scene, by number.</summary>
public enum Layer { Default = 0, UI = 5, Tutorial = 24 }
