namespace Zennora.Game.Tutorial.Block;

/// <summary>Lets taps through the darkening only inside the one piece of the UI that the lesson wants pressed.</summary>
public sealed class RaycastOnTargetMask : Component, ITapFilter
{
    /// <summary>None: the darkening takes every tap.</summary>
    public Node? Target { get; set; }

    /// <summary>Also refuses a tap while another control holds the selection.</summary>
    public bool IsExtendedVerification { get; set; }

    public bool TakesTapAt(Vector2 screen)
    {
        if (Target is not { IsAlive: true } target)
            return true;

        if (!target.Rect.Contains(Canvas.ScreenToLocal(target, screen)))
            return true;

        if (!IsExtendedVerification || PointerRouter.Selected is not { } selected)
            return false;

        return !(selected.Node == Node || selected.Node == target);
    }
}
