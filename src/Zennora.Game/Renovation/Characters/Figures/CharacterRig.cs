namespace Zennora.Game.Renovation.Characters.Figures;

/// <summary>
/// The parts of a figure that clips move. It is drawn facing right, and "near" limbs are those on the viewer's left, which
/// are nearer when it is seen from the front; from the back the figure swaps which of them is drawn over the body.
/// </summary>
public sealed record CharacterRig(
    Node Body,
    Node Head,
    Node Torso,
    Node ArmNear,
    Node ArmFar,
    Node LegNear,
    Node LegFar,
    Node ShoeNear,
    Node ShoeFar,
    Node EyesShut);
