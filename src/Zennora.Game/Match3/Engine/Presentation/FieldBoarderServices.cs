namespace Zennora.Game.Match3.Engine.Presentation;

/// <summary>Draws the frame around the playable cells.</summary>
public class FieldBoarderServices : BaseService;
