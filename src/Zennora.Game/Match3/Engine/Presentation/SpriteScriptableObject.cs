namespace Zennora.Game.Match3.Engine.Presentation;

/// <summary>A sprite as a resource.</summary>
public sealed record SpriteScriptableObject(Sprite Sprite);
