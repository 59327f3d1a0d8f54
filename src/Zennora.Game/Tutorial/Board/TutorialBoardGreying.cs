/*
 * Swaps the material of the sprite renderers under a board item for the grey one. DisableAllCells
 * walks the whole board in one pass, while Grey handles a single item and can be repeated on it
 * tick after tick.
 */
using Zennora.Game.Match3.Views.Board;

namespace Zennora.Game.Tutorial.Board;

/// <summary>Turns board items grey, remembering each picture's own material for the clean-up.</summary>
public static class TutorialBoardGreying
{
    public const int Size = 9;

    public static Material GreyMaterial => CameraHelper.TutorialCameraComponent?.GrayMaterial ?? Material.Grey;

    /// <summary>Every item on the board, once.</summary>
    public static void DisableAllCells()
    {
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
                if (Match2Events.GetGameObjectElementByMatrixPos(x, y) is { } item)
                    Grey(item, exceptShineAndGrey: false);
    }

    /// <param name="exceptShineAndGrey">Leaves alone the glints, and what is grey already.</param>
    public static void Grey(Node item, bool exceptShineAndGrey)
    {
        var cleanup = Context.Managers.TutorialCleanupManager;
        foreach (var renderer in item.GetAllInChildren<SpriteRenderer>(includeInactive: true))
        {
            // A caller that greys on each tick passes true: without this skip, a second pass would
            // record grey as the picture's own material.
            if (exceptShineAndGrey && (renderer.Node.Name.Contains("shine", StringComparison.Ordinal)
                || renderer.Material?.Name.Contains("Grey", StringComparison.Ordinal) == true))
                continue;

            // Must come before the swap, or the clean-up would be handed grey.
            cleanup.AddForCleanup(renderer, renderer.Material);
            renderer.Material = GreyMaterial;
        }
    }

    /// <summary>
    /// Builds a new list of 81 points, column by column: (0, 0), (0, 1) and on to (8, 8).
    /// </summary>
    public static List<Vector2> AllCells()
    {
        var cells = new List<Vector2>(Size * Size);
        for (var x = 0; x < Size; x++)
            for (var y = 0; y < Size; y++)
                cells.Add(new Vector2(x, y));
        return cells;
    }
}
