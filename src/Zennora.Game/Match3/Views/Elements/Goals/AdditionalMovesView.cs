/*
 * Shows the count of extra moves as text and offers a node for particles.
 */
namespace Zennora.Game.Match3.Views.Elements.Goals;

public sealed class AdditionalMovesView(WorldLabel additionalMovesCount, Node particlesContainer) : BaseItemView
{
    public string AdditionalMovesCountText { set => additionalMovesCount.Text = value; }

    public Node ParticlesContainer => particlesContainer;
}
