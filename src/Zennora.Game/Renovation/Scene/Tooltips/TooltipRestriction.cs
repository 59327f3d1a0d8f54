using System.Globalization;

namespace Zennora.Game.Renovation.Scene.Tooltips;

/// <summary>The screen that bubbles live on, and the areas of it that they keep clear of.</summary>
public sealed class TooltipRestriction : Component
{
    private const float Top = 1;

    public List<Restriction> allRestrictions = [];

    public RestrictionsGroup _leftSideRestriction = new(), _rightSideRestriction = new(), _leftBottomRestriction = new(),
        _rightBottomRestriction = new();

    private Node? _screen;

    /// <summary>The node whose rectangle is the whole screen in canvas units; its own node unless set.</summary>
    public Node Screen
    {
        get => _screen ?? Node;
        set => _screen = value;
    }

    public Node GetScreen() => Screen;

    public List<Restriction> GetRestrictions() => allRestrictions;

    public void UpdateRestriction(RestrictionData data)
    {
        var group = (data.isSide, data.isRight) switch
        {
            (true, false) => _leftSideRestriction,
            (true, true) => _rightSideRestriction,
            (false, false) => _leftBottomRestriction,
            (false, true) => _rightBottomRestriction,
        };
        group.ChangeRestrictionSize(data.isActive);
    }

    protected override void OnStart()
    {
        allRestrictions.AddRange(_leftSideRestriction.restrictions);
        allRestrictions.AddRange(_rightSideRestriction.restrictions);
        allRestrictions.AddRange(_leftBottomRestriction.restrictions);
        allRestrictions.AddRange(_rightBottomRestriction.restrictions);

        Layout.Rebuild(Screen);
        var size = Screen.Size;
        foreach (var restriction in allRestrictions)
            Reanchor(restriction.rect, size);
        Log.Info(Channel.Info, $"Resolution: {size.X.ToString(CultureInfo.InvariantCulture)}x{size.Y.ToString(CultureInfo.InvariantCulture)}");
    }

    // Bubbles measure from the lower left corner, so every area is anchored there; a zero length spans the screen.
    private static void Reanchor(Node rect, Vector2 screen)
    {
        var atTop = rect.AnchorMin.Y == Top && rect.AnchorMax.Y == Top;
        var (world, size) = (rect.Position, rect.Size);
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.Zero);
        rect.SizeDelta = size;
        rect.Position = world;

        if (size.X == 0)
            rect.SizeDelta = rect.SizeDelta with { X = screen.X };
        if (size.Y == 0)
            rect.SizeDelta = rect.SizeDelta with { Y = screen.Y };
        else if (atTop)
            rect.AnchoredPosition = rect.AnchoredPosition with { Y = screen.Y - size.Y / 2 };
    }
}
