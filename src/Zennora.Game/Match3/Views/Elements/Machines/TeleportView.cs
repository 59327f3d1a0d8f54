namespace Zennora.Game.Match3.Views.Elements.Machines;

/// <summary>Either end of a teleport. Each has an animator on a child of its own.</summary>
public sealed class TeleportView(Animator enter, Animator exit) : BaseItemView
{
    public void SetMode(bool isEnter)
    {
        Animator = isEnter ? enter : exit;
        (enter.Node.Active, exit.Node.Active) = (isEnter, !isEnter);
    }
}
