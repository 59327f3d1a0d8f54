namespace Zennora.Game.Renovation.Characters.Figures;

/// <summary>The sprites of one character's figure that differ between its front and its back.</summary>
public sealed record FigureLook(string HeadFront, string HairFront, string TorsoFront, string HeadBack, string HairBack, string TorsoBack);
