using Zennora.Game.Match3.Engine.Goals;

namespace Zennora.Game.Match3.Views.Hud;

/// <summary>What the board needs to know of the HUD: where things fly to, and from.</summary>
public sealed class ViewHud(Template stepBonusEffect, Node transformTargetCreateEffect, Node movesCountTransform) : Component
{
    /// <summary>Each goal icon adds itself when it gets its picture.</summary>
    public List<GoalInfo> ListTarget { get; } = [];

    /// <summary>Flies from the moves counter to a cube that becomes a power-up in the bonus show.</summary>
    public Template StepBonusEffect => stepBonusEffect;

    public Node TransformTargetCreateEffect => transformTargetCreateEffect;

    public Vector2 MovesCountPosition => movesCountTransform.Position;

    public GoalInfo? TargetOf(ElementTypes type) => ListTarget.Find(target => target.LevelGoalInfo.Type == type);

    public void Initialized() => Match2Events.SetHudView(this);
}
