namespace Zennora.Game.Match3.Engine.Levels;

/// <summary>Switches the colour chances as the level's conditions come and go.</summary>
public sealed class ColorsChancesConditionsService : BaseService;
