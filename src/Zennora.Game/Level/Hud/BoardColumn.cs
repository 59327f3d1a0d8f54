namespace Zennora.Game.Level.Hud;

/// <summary>The strip on one side of the board. It keeps its panel as large as fits, and near the board.</summary>
internal sealed class BoardColumn : Component
{
    private const float Margin = 20, WidestGap = 110, LargestScale = 1.1f;

    private static readonly float BoardWidth = 9 * Config.WidthCell + 0.6f;

    private readonly Vector2 _side;
    private Node? _panel;
    private float _headroom;
    private (float Width, float Height, Vector2 Panel) _fitted;

    public BoardColumn(Node node, Vector2 side)
    {
        _side = side;
        (node.AnchorMin, node.AnchorMax, node.Pivot) = (side with { Y = 0 }, side with { Y = 1 }, side);
        node.SetOffsets(Vector2.Zero, Vector2.Zero);
        node.Add(this);
    }

    /// <param name="headroom">Kept free above it.</param>
    public Node AddPanel(string name, float headroom)
    {
        _headroom = headroom;
        return _panel = Node.AddNode(name);
    }

    protected override void OnLateUpdate()
    {
        if (_panel == null || Node.Parent is not { } screen)
            return;

        // The cameras stand a little aside from the board's middle, which gives the left column more room.
        var boardEdge = BoardWidth / 2 + (_side == Anchor.Left ? Config.DeltaPosField.X : -Config.DeltaPosField.X);
        var (width, height) = (MathF.Round(screen.Size.X / 2 - boardEdge / screen.WorldScale.X), screen.Size.Y);
        if ((width, height, _panel.Size) == _fitted)
            return;

        _fitted = (width, height, _panel.Size);
        var fit = (new Vector2(width, height) - new Vector2(2 * Margin)) / (_panel.Size + new Vector2(0, _headroom));
        var scale = Math.Clamp(Math.Min(fit.X, fit.Y), 0.1f, LargestScale);
        var fromBoard = Math.Min(width / 2, _panel.Size.X * scale / 2 + WidestGap);
        Node.SizeDelta = new Vector2(width, 0);
        _panel.Scaled(scale)
            .At(_side with { X = 1 - _side.X }, _side == Anchor.Left ? -fromBoard : fromBoard, -_headroom * scale / 2);
    }
}
