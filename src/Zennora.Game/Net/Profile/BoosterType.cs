namespace Zennora.Game.Net.Profile;

/// <summary>Stored by number, and by name as a key.</summary>
public enum BoosterType { RadialBomb, LinePowerUp, ColorCompass, Hammer, ColorMagnet, CrossFireworks, LinePowerUpMaker }
