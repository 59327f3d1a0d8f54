namespace Zennora.Game.UI.Kit;

/// <summary>Keeps its image just large enough to cover the parent, whatever the window's shape.</summary>
public sealed class CoverParent : Component
{
    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        if (Node.Parent is not { } parent || Node.Require<Image>().Sprite is not { } sprite)
            return;

        var ratio = parent.Size / sprite.Size;
        Node.Size = sprite.Size * Math.Max(ratio.X, ratio.Y);
    }
}
