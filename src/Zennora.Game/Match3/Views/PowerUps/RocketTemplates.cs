/*
 * Builds the rocket, the whirl in which it merges with a bomb, and the particles of both merges.
 * Rocket makes two containers, one across and one upright, and calls Half twice for each; the
 * halves all add their keys to one shared launch clip, which has to exist before them. Whirl is a
 * view of its own that plays by default: four rockets on a turning wheel around a bomb. Cross
 * supplies the bars of light for both merges, and the bomb's Explosion is reused for the second.
 */
using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views.Effects;
using Zennora.Game.Match3.Views.Rigs;
using static Zennora.Game.Match3.Views.ItemAnimationsConstants;
using static Zennora.Game.Match3.Views.PowerUps.PowerUpTemplates;

namespace Zennora.Game.Match3.Views.PowerUps;

/// <summary>The rocket, which flies off as two, and its merges with a rocket and with a bomb.</summary>
internal static class RocketTemplates
{
    /// <summary>
    /// HalfOffset sets each half's node off the centre, and its picture back by as much. For side 1
    /// that is 0.25 - 0.25 = 0; for side -1, which is mirrored, it is -0.25 + 0.25 = 0. The two
    /// pictures thus lie on each other at rest.
    /// </summary>
    private const float HalfOffset = 0.25f, LaunchSeconds = 0.3f;

    public static void Register()
    {
        Resources.RegisterTemplate(Folder + PowerUp.LinePowerUp, Rocket);
        Resources.RegisterTemplate($"{Folder}Effects/{ZNPrefabType.BombRocketMerge}", Whirl);
        EffectRig.Register($"{Folder}Effects/Merge/{ZNTypeParticle.FXRocketPURocketPUmerge}", () =>
        [
            Bang(3.2f), EffectRig.Ring(5.5f, 0.4f) with { Color = Gold }, EffectRig.Flash(5), Streaks(14, 2.6f),
            .. Cross(width: 1.3f),
        ]);
        // Cross sizes its bars at six times the width: 22.8 here, against 7.8 for two rockets.
        EffectRig.Register($"{Folder}Effects/Merge/{ZNTypeParticle.FXBombPURocketPUmerge}", () =>
            [.. BombTemplates.Explosion(reach: 2.5f), .. Cross(width: 3.8f)]);
    }

    private static ZNLinePowerUp Rocket()
    {
        var rig = new ItemRig(nameof(PowerUp.LinePowerUp));
        var (body, hull, shadow) = (rig.Body, rig.Child("RotationPart"), rig.Shadow());
        var (across, upright) = (rig.Child("Horizontal", parent: hull), rig.Child("Vertical", parent: hull));
        // Half builds along the x axis only. Turned by 90 degrees, that axis points up, so side 1
        // becomes the top half and side -1 the bottom one.
        upright.LocalAngle = 90;

        // The flight moves the halves' nodes and reads them back, so the launch keys only the pictures on them.
        var burst = rig.Part("fx_bang", order: 1, parent: hull).Hidden();
        var launch = rig.State(DESTROY, LaunchSeconds).Alpha(shadow, 0)
            .Active(burst.Node, true).Scale(burst.Node, 0.4f, (0.05f, 0.85f, Ease.OutQuad), (0.2f, 0, Ease.InQuad));
        // The same clip goes by two names. Half adds keys to it after this line and drops the
        // result, which works because the clip is changed in place; both names then play them.
        rig.Animator.Add(MERGE_DESTROY, launch);
        var parts = hull.Add(new RotationPartComponent
        {
            HContainer = across, LeftPart = Half(rig, launch, across, -1), RightPart = Half(rig, launch, across, 1),
            VContainer = upright, BottomPart = Half(rig, launch, upright, -1), TopPart = Half(rig, launch, upright, 1),
        });

        rig.Rest(2.2f).Breathe(body, 0.05f).Sway(body, 3);
        rig.State("LineToBombDestroy", 1.12f).Spin(body, -1080).Scale(body, 1, 2.2f);
        // State names are a prefix plus the direction's name, such as "ToVertical", so renaming a
        // direction renames its states too.
        foreach (var direction in Enum.GetValues<Direction>())
        {
            rig.Brief(IDLE + direction);
            rig.Brief(BORN + direction, BirthSeconds).Birth(body);
            rig.Brief(BORN_ON_START + direction, ArrivalSeconds).Arrival(body);
            // Starts from the look of the other direction and turns to 0. The upright container
            // stands at 90, so with the body at -90 the rocket still seems to lie across; the
            // horizontal one starts at 90 and seems upright. The matching container has to be
            // showing when this plays.
            rig.Brief("To" + direction, 0.32f).Scale(body, 1, 0.88f, 1.04f, 1)
                .Angle(body, direction == Direction.Vertical ? -90 : 90, (0.32f, 0, Ease.OutBack));
        }

        var view = rig.Finish(new ZNLinePowerUp(parts, shadow) { ToMergeGlow = rig.MergeGlow() });
        // Each container has been built with one visible half, so a direction must be chosen
        // before the view is used.
        view.ValidatePartsVisible(Direction.Horizontal);
        return view;
    }

    /// <param name="side">1 for the half that flies along its container's x axis; -1 for the other, unseen until then.</param>
    private static Node Half(ItemRig rig, Clip launch, Node container, int side)
    {
        var half = rig.Child("Half", side * HalfOffset, parent: container);
        // Mirrors everything below the node, so one layout serves both sides: the exhaust at -0.8
        // ends up behind the nose, at -0.55 from the container's centre for side 1 and at 0.55 for
        // side -1.
        half.LocalScale = new Vector2(side, 1);
        var picture = rig.Part("rocket", order: 0, x: -HalfOffset, parent: half).Node;
        // Showing one half is enough at rest, as the pictures coincide; the launch clip switches
        // on the other.
        picture.Active = side > 0;

        var exhaust = rig.Child("Exhaust", x: -0.8f, parent: half);
        // Streak, smoke and sparks all hang from the exhaust, so the one Active key in the launch
        // lights them together.
        exhaust.Active = false;
        var streak = rig.Part("rocket_streak", order: -2, parent: exhaust);
        exhaust.Add(new ParticleEmitter(EffectRig.Trail("fx_puff", rate: 70) with
        {
            Size = (0.55f, 0.95f),
            Angle = (0, 360),
            Life = (0.3f, 0.55f),
            Color = Gold,
            EndColor = Color.White,
        })
        { SortingOrder = -3 });
        rig.Child("Sparks", parent: exhaust).Add(new ParticleEmitter(EffectRig.Trail(rate: 50) with
        {
            Speed = (1, 3),
            Palette = [Color.White, Gold, Fire],
        })
        { SortingOrder = -2 });

        // The streak has no length until 0.03 s and reaches its full length at 0.24 s, within the
        // 0.3 s of the launch.
        launch.Active(picture, true).Scale(picture, (0, 0.8f, 1.15f), (0.1f, 1.2f, 1, Ease.OutQuad))
            .Active(exhaust, true).ScaleX(streak.Node, 0, (0.03f, 0), (0.24f, 1, Ease.Linear));
        return half;
    }

    /// <summary>Four rockets circle a swelling bomb, and line up with the cross that they are about to clear.</summary>
    private static PrefabItemView Whirl()
    {
        var rig = new ItemRig(ZNPrefabType.BombRocketMerge, "bomb");
        var (wheel, rays, heat) = (rig.Child("Wheel"), rig.Part("fx_rays", order: -4), rig.Part("bomb_heat", parent: rig.Main.Node));
        rays.Color = Gold;
        rig.DarkenBehind(rays);
        rig.Emitter("Inrush", Inrush(2), order: -3);

        // The wheel makes two full turns by 0.85 s and so stops at its starting angle, with the
        // arms along the lines of the cross. The last 0.15 s, in which bomb and rockets draw in,
        // pass without any turning of the wheel.
        var whirl = rig.State(IDLE, 1).Scale(rig.Body, 1, (0.25f, 1.45f, Ease.OutBack), (0.85f, 1.7f), (1, 1.25f, Ease.InQuad))
            .Angle(wheel, 0, (0.85f, -720, Ease.InOutQuad)).Tremble(rig.Main.Node, 12).Alpha(heat, 0, 0.5f, 0.1f, 0.7f, 0.3f, 1)
            .Spin(rays.Node, 120).Scale(rays.Node, 0.5f, (0.3f, 1.7f), 2.1f);
        for (var i = 0; i < 4; i++)
        {
            var arm = rig.Child("Arm", parent: wheel);
            // Arms at 0, 90, 180 and 270 degrees, so each rocket can be keyed along its own x axis
            // with the same numbers.
            arm.LocalAngle = 90 * i;
            var rocket = rig.Part("rocket", order: -1, parent: arm).Node;
            rocket.LocalScale = new Vector2(0.7f);
            rig.Child("Trail", x: -0.6f, parent: rocket)
                .Add(new ParticleEmitter(EffectRig.Trail(rate: 40) with { Color = Gold }) { SortingOrder = -2 });
            // Each rocket moves out along its arm and turns by -90 degrees, which points it along
            // the circle in the direction of the wheel. By 0.85 s, when the wheel stops, it is
            // back at 0 and points outwards, the way the blast will run.
            whirl.X(rocket, 0, (0.25f, 0.95f, Ease.OutBack), (0.85f, 1), (1, 0.75f, Ease.InQuad))
                .Angle(rocket, 0, (0.2f, -90), (0.6f, -90), (0.85f, 0));
        }

        // Lets the whirl start without being told to play a state.
        rig.Animator.DefaultState = IDLE;
        return rig.Finish(new PrefabItemView());
    }

    /// <summary>Two bars of light along the lines that will be cleared.</summary>
    private static IEnumerable<ParticleStyle> Cross(float width) => new[] { 0f, 90 }.Select(angle =>
        new ParticleStyle(BoardSprites.Get("fx_bar"))
        {
            Burst = 1, Angle = angle, Size = width * 6, Life = 0.35f, Color = Gold,
            SizeOverLife = ParticleStyle.Grow, AlphaOverLife = Curve.Through(1, 0.8f, 0),
        });
}
