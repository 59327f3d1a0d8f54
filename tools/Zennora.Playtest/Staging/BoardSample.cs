/*
 * Lays out a fixed nine by nine board by hand: the border first, then one cube view for each
 * filled cell outside row 6. The pattern in Shape drives both steps, and the cube's sprite name is
 * worked out from its column and row. The stage, the config and the contexts come first, since the
 * board and the views are made from them.
 */
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Engine.Items;
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Model;
using Zennora.Game.Match3.Model.Levels.Authoring;
using Zennora.Game.Match3.Views.Board;
using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;

namespace Zennora.Playtest.Staging;

/// <summary>Every face of every cube, in a border that has every kind of corner. No rules run.</summary>
internal static class BoardSample
{
    private static readonly string[] Faces = ["", "line", "range", "color"];

    /// <summary>
    /// The string index is y and the character index is x; an 'o' is a cell, and a dot leaves a
    /// hole that the border has to follow.
    /// </summary>
    private static readonly string[] Shape =
    [
        "ooooooo.o",
        "ooooooo..",
        "ooooooooo",
        "ooooooooo",
        "oo.ooo.oo",
        "ooo.o.ooo",
        ".ooooooo.",
        "o.oo.oo.o",
        "oooo.oooo",
    ];

    public static void Show(FieldBorderStyle style)
    {
        foreach (var root in Match2Scene.BuildStage())
            Stage.Add(root);

        Match2Events.SetConfig(LevelText.Parse("moves 5\ngoals red 3\ngrid\n. . ."));
        var (contexts, services) = (Contexts.sharedInstance, new ZNMatch2ServiceContext());
        services.Initialize(contexts);
        var board = contexts.game.SetGameBoard(9, 9, Config.WidthCell, Config.HeightCell, Config.LeftUpPosField, default).gameBoard;
        Camera.Main!.Node.Position = board.CentreOf(new Vector2(4)) + Config.DeltaPosField;

        var cells = Shape
            .SelectMany((row, y) => row.Index().Where(cell => cell.Item == 'o').Select(cell => new Vector2(cell.Index, y)));
        ZNFieldBoarderServices.SetBorderStyle(style);
        services.FieldFieldBorder.CreateBorderField([.. cells.Select(cell => new ItemEntityService.ListBusy(cell))]);

        // Row 6 gets its border but no cubes, so the bare field shows there.
        foreach (var cell in cells.Where(cell => cell.Y != 6))
        {
            var (x, y, view) = ((int)cell.X, (int)cell.Y, services.ItemViews.Pool.Create("cell")!);
            // Columns 0 to 6 of the first four rows pair a face with a colour: x 2, y 1 gives
            // "line" and colour 2. Elsewhere the plain face cycles through six colours: x 3, y 8
            // gives (1 + 8) % 6 = 3.
            var name = x < 7 && y < Faces.Length ? $"{Faces[y]}cell{(ElementColors)x}" : $"cell{(ElementColors)((x / 2 + y) % 6)}";
            view.Sprite = services.Sprite.GetSprite(x == 8 && y == 0 ? "supercell" : name.ToLowerInvariant());
            (view.Position, view.Order) = (board.CentreOf(cell), -y);
        }
    }
}
