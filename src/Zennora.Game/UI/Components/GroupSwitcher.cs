/*
 * Turns one list of nodes on and the other off, passing over nodes that do not exist.
 */
namespace Zennora.Game.UI.Components;

/// <summary>Shows one of two groups of nodes.</summary>
public sealed class GroupSwitcher : Component
{
    public List<Node?> GroupActive { get; set; } = [];

    public List<Node?> GroupDeactive { get; set; } = [];

    /// <summary>
    /// Judged by the first existing node of GroupActive alone; false when there is none.
    /// </summary>
    public bool IsActive => GroupActive.Find(static node => node.Exists())?.Active == true;

    public void Switch(bool flag)
    {
        SetActive(GroupActive, flag);
        SetActive(GroupDeactive, !flag);
    }

    private static void SetActive(List<Node?> group, bool active)
    {
        foreach (var node in group)
            if (node.Exists())
                node.Active = active;
    }
}
