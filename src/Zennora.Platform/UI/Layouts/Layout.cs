using Zennora.Platform.Scenes;

namespace Zennora.Platform.UI.Layouts;

/// <summary>Something that knows how much room it would like: a label, a layout group.</summary>
public interface ILayoutContent
{
    /// <summary>Asked in every frame, so it should be cached.</summary>
    float PreferredWidth { get; }

    /// <summary>At the node's present width.</summary>
    float PreferredHeight { get; }
}

/// <summary>Runs the layout groups and size fitters. That happens by itself late in every frame.</summary>
public static class Layout
{
    /// <summary>Lays out a branch, and the groups and fitters around it, right now. It need not be active.</summary>
    public static void Rebuild(Node node)
    {
        var top = node;
        for (var above = node.Parent; above != null; above = above.Parent)
            if (above.Get<LayoutRule>() != null)
                top = above;

        var rules = top.GetAllInChildren<LayoutRule>();
        if (!rules.Exists(rule => rule.Node.IsWithin(node)))
            node.Collect(rules);
        rules.RemoveAll(static rule => !rule.Enabled);
        Run(rules);
    }

    /// <summary>What a node's content asks for; a group on the node speaks before a label does.</summary>
    internal static float? ContentSize(Node node, int axis)
    {
        var content = node.Get<LayoutGroup>() is { Enabled: true } group ? group : node.Get<ILayoutContent>();
        return content is Component { Enabled: false } ? null : axis == Axes.X ? content?.PreferredWidth : content?.PreferredHeight;
    }

    // Widths are settled first, because the height of a text depends on its width.
    internal static void Run(List<LayoutRule> rules)
    {
        SortParentsFirst(rules);
        for (var axis = Axes.X; axis <= Axes.Y; axis++)
        {
            for (var i = rules.Count - 1; i >= 0; i--)
                rules[i].Fit(axis);
            foreach (var rule in rules)
                rule.Arrange(axis);
        }
    }

    // An insertion sort: the list is in order already in nearly every frame.
    private static void SortParentsFirst(List<LayoutRule> rules)
    {
        for (var i = 0; i < rules.Count; i++)
        {
            rules[i].Depth = 0;
            for (var node = rules[i].Node; node != null; node = node.Parent)
                rules[i].Depth++;
            for (var j = i; j > 0 && rules[j - 1].Depth > rules[j].Depth; j--)
                (rules[j - 1], rules[j]) = (rules[j], rules[j - 1]);
        }
    }
}
