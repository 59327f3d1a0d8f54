namespace Zennora.Game.Renovation.Scene.Building;

/// <summary>How heavy a piece sounds when the renovation window sets it down.</summary>
public enum RenovationTypeSound { smallSound, mediumSound, heavySound, longSound }
