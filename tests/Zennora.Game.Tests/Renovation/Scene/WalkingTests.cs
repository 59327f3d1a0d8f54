/*
 * Sends Oliver from one path node to another in the living room and checks him on each frame of
 * the walk. Go hands him a one-action package and steps the stage until its callback reports the
 * end; for a walk it calls Watch after each step. Watch compares his depth with that of the
 * standing pieces and his facing with the direction he moved in, which it works out from the feet
 * position kept since the frame before.
 */
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Characters.Figures;
using Zennora.Game.Renovation.Characters.Paths;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Platform.Drawing;
using Zennora.Platform.Geometry;
using Zennora.Platform.Scenes;

namespace Zennora.Game.Tests.Renovation.Scene;

/// <summary>Oliver walking the living room's paths among its pieces, watched frame by frame.</summary>
public sealed class WalkingTests : HouseFixture
{
    // The pieces that stand on the floor, and the two that hang on the walls.
    private static readonly int[] Standing = [2, 3, 4, 5, 6, 9, 7, 8];

    private CharacterGameObject Oliver => DataAgregator.GetCharactersManager()!.GetCharacter(CharacterId.Oliver)!;

    /// <summary>
    /// Returns once the action has reported its end. A walk that gets stuck fails after 1800 frames
    /// instead of hanging the run.
    /// </summary>
    private void Go(int node, MovingType type)
    {
        var done = false;
        var package = new CharacterActionsPackage(CharacterId.Oliver, ResetType.Reset);
        package.AddAction(new CharacterTransformData(1, node, 0, type, WaypointType.Ground, wait: true));
        Oliver.InvokeCharacterActions(package, () => done = true, GameMode.cutscene);
        for (var frame = 0; !done && frame < 60 * 30; frame++)
        {
            Step();
            // A teleport is not watched, since its jump is no direction that he could be expected
            // to face.
            if (type == MovingType.walk)
                Watch(node);
        }

        Assert.True(done, $"The walk to 1_{node} never ended.");
    }

    /// <summary>
    /// Kept between calls of Watch: where his feet were, the direction of his last real movement,
    /// and how many moving frames have passed since he set off or met a bend.
    /// </summary>
    private Vector2? _last;
    private float? _way;
    private int _turning;

    /// <summary>Where his picture and a piece's overlap, the one whose feet are further back is drawn behind.</summary>
    private void Watch(int target)
    {
        var feet = Oliver.Node.Position;
        var body = Oliver.Node.GetInChildren<SpriteRenderer>()!.Bounds;
        // His figure may consist of several sprites, so their bounds are joined; the first alone
        // could miss an arm or a leg that overlaps a piece.
        foreach (var renderer in Oliver.Node.GetAllInChildren<SpriteRenderer>())
            body = body.Union(renderer.Bounds);

        foreach (var id in Standing)
        {
            var piece = Piece(id).GameObject.Node;
            var picture = piece.Find(RoomTemplates.PictureName)!.Require<SpriteRenderer>();
            // Depth is only visible where the pictures overlap, and feet less than 0.05 apart in
            // height are too close to call either order wrong.
            if (!picture.Bounds.Overlaps(body) || MathF.Abs(feet.Y - piece.Position.Y) < 0.05f)
                continue;

            // A smaller Z is drawn in front, and so is the one standing lower in the picture. The
            // two comparisons must therefore agree.
            var inFront = Oliver.Node.Z < piece.Z;
            Assert.True(inFront == feet.Y < piece.Position.Y,
                $"Walking to 1_{target}, Oliver at {feet} (z {Oliver.Node.Z}) is drawn {(inFront ? "before" : "behind")} piece {id} at {piece.Position} (z {piece.Z}).");
        }

        // He turns within a few frames of setting off or of a bend, and faces his way from then on.
        if (_last is { } last && Vector2.Distance(last, feet) > 0.015f)
        {
            var way = CharacterFigure.AngleOf(feet - last);
            // A change of direction over 20 degrees counts as a bend and restarts the count. The
            // next seven moving frames, 1 to 7 after the increment, pass unchecked; from the
            // eighth on he must face within 45 degrees of his way.
            if (_way is { } before && MathF.Abs(Maths.DeltaAngle(before, way)) > 20)
                _turning = 0;
            var facing = Oliver.Node.Children[0].Children[0].LocalAngle;
            Assert.True(++_turning < 8 || MathF.Abs(Maths.DeltaAngle(way, facing)) < 45,
                $"Walking to 1_{target} at {feet}, Oliver faces {facing} but goes {way}.");
            _way = way;
        }

        // Stored on every frame, even when the step was too short to judge, so that the distance
        // is always that of a single frame.
        _last = feet;
    }

    [Theory]
    [InlineData(7, 5)]
    [InlineData(5, 7)]
    [InlineData(3, 10)]
    [InlineData(10, 3)]
    [InlineData(11, 9)]
    [InlineData(9, 11)]
    [InlineData(6, 4)]
    public void HeGoesBeforeAndBehindThePiecesAndFacesHisWay(int from, int to)
    {
        Start();
        Go(from, MovingType.teleportation);
        (_last, _way, _turning) = (null, null, 0);
        Go(to, MovingType.walk);
        // Reporting the end is not enough: he must also stand at the target node, across to three
        // decimals.
        Assert.Equal(Stage.Find<Pathfinding>()!.GetNode(1, to, WaypointType.Ground)!.position.X, Oliver.Node.Position.X, 3);
    }
}
