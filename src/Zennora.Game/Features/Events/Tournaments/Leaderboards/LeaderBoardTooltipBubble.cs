namespace Zennora.Game.Features.Events.Tournaments.Leaderboards;

/// <summary>
/// The bubble that a board's tooltip is drawn in. It is drawn over the rows and out of the list's clip, below and to the left
/// of the row's reward that it is shown under, so that it stays inside the window.
/// </summary>
public static class LeaderBoardTooltipBubble
{
    private const float Right = 40, Below = 60;

    public static Node Build(string name)
    {
        var root = new Node(name);
        root.AddBubble("Bubble").Stretched();
        root.Add(new Canvas { OverrideSorting = true, SortingLayer = "UI_TOOLTIP" });
        root.Active = false;
        return root;
    }

    public static void Place(Node root, float width, float height)
    {
        root.Sized(width, height);
        root.LocalPosition = new Vector2(-width / 2 + Right, -height / 2 - Below);
    }
}
