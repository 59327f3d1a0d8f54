using Zennora.Game.Match3.Engine.Goals;

namespace Zennora.Game.Match3.Views.Hud;

/// <summary>What the board needs of the HUD: the places that things fly to and from.</summary>
public sealed class ViewHud(Template stepBonusEffect, Node transformTargetCreateEffect, Node movesCountTransform) : Component
{
    /// <summary>What flies to the board for each move that a won level has left.</summary>
    public Template StepBonusEffect => stepBonusEffect;

    /// <summary>Where that starts.</summary>
    public Node TransformTargetCreateEffect => transformTargetCreateEffect;

    public Vector2 MovesCountPosition => movesCountTransform.Position;

    /// <summary>Each goal icon enters itself here.</summary>
    public List<GoalInfo> ListTarget { get; } = [];

    public GoalInfo? TargetOf(ElementTypes type) => ListTarget.Find(target => target.LevelGoalInfo.Type == type);

    public GoalInfo? TargetOf(ElementColors color) => ListTarget.Find(target => target.LevelGoalInfo.Color == color);

    public void Initialized() => Match2Events.SetHudView(this);
}
