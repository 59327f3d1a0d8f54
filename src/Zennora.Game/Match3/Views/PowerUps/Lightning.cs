namespace Zennora.Game.Match3.Views.PowerUps;

/// <summary>A bolt from a compass to an item, stretched to reach it. Its sprite starts at the pivot and runs to the right.</summary>
public class Lightning(Sprite lightning) : Component
{
    public virtual void Init(BaseItemView headView, BaseItemView targetView)
    {
        Attach(headView);
        ShowLightning(headView.Position, targetView);
    }

    public void ShowLightning(Vector2 start, BaseItemView targetView) =>
        Node.LocalScale = Node.LocalScale with { X = Aim(start, targetView) / lightning.Bounds.Size.X };

    protected void Attach(BaseItemView headView)
    {
        Node.SetParent(headView.Node);
        (Node.LocalPosition, Node.LocalScale) = (Vector2.Zero, Vector2.One);
    }

    /// <returns>How far it has to reach.</returns>
    protected float Aim(Vector2 start, BaseItemView targetView)
    {
        Node.Angle = Maths.AngleOf(targetView.Position - start);
        return Vector2.Distance(start, targetView.Position);
    }
}
